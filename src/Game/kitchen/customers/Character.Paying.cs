/*
 * Takes dishes for a waiting customer and pays for the order. SetFoodComplete matches a dish
 * against the open entries, gives back patience, adds to earnedCoins and flies a copy of the icon
 * to the order. Once all entries are served, CheckAllFoodComplete sends the like, handles the
 * surprise packs, pays the coins and moves the state machine to AllComplete_State. RunOutState
 * also calls SendEarnedCoins, for a customer who leaves with part of the order.
 */
namespace Rivuzav.Kitchen;

public sealed partial class Character
{
    /// <summary>The share of full patience that a served dish gives back.</summary>
    private const float PatiencePerDish = 0.25f;
    private const int SmallestShownCombo = 3;

    /// <summary>The height of the counter's ledge, in layout units from the screen's middle.</summary>
    private const float CounterY = -40;

    private int earnedCoins;

    public static int GetFoodCoins(Food dish) => dish.extendFoods.Sum(static food => food.upgradeInfo[food.Level()].rewardCoins);

    /// <summary>Offers a dish, and tells whether it was one that this customer still waits for.</summary>
    public bool SetFoodComplete(Food dish, Node? icon)
    {
        float scale = 1;
        // Find stops at the first entry that accepts, so one dish fills one entry even if the
        // order holds it twice, and scale keeps that entry's value. A customer who is walking in
        // or out refuses the dish.
        CustomerFood? order = IsWaiting
            ? customerFoods.Find(wanted => !wanted.IsSetComplete && wanted.SetFoodComplete(dish, out scale))
            : null;
        if (order is null)
        {
            return false;
        }

        // With a WaitTime of 30 a dish gives 7.5 s: 10 s left become 17.5, while 27 are capped at
        // 30.
        currTime = Math.Min(WaitTime, currTime + PatiencePerDish * WaitTime);
        // Added before CheckAllFoodComplete, which pays out the sum if this dish was the last.
        earnedCoins += GetFoodCoins(dish);
        DebugCoinsInfo.Active?.AddDish(dish);
        FlyIn(icon, order, scale);
        Node.After(ServedDishGone, FitBubble);
        CheckAllFoodComplete();
        return true;
    }

    public void OnShowCombo(int count)
    {
        // The call can come after the dish's flight, when the customer may already be destroyed.
        if (count >= SmallestShownCombo && this)
        {
            need.Child("Combo").Need<Rig>().Play($"combo{count}");
        }
    }

    private void FlyIn(Node? icon, CustomerFood order, float scale)
    {
        void Report() => EventMgr.TriggerEvent<Node, Action<int>>(EventType.GAME_GET_DISH, order.dishIcon, OnShowCombo);

        if (icon is null)
        {
            Report();
            return;
        }

        // It flies in front of the kitchen, where the HUD's own flights are.
        Node flying = icon.Copy(GameUI.FlightLayer);
        flying.ScreenPosition = icon.ScreenPosition;
        flying.TakesPointer = false;
        flying.Scaled(1).Visible = true;
        Sfx.Play("food_trigger");
        // Along the counter to below the order, then up to it: the way up lies beside the faces, never across one.
        Vector2 target = order.Node.ScreenPosition;
        // A dish at -200 first travels to the ledge's height of -40; one at -10 keeps its own.
        Vector2 below = new(target.X, Math.Max(flying.ScreenPosition.Y, CounterY));
        Tween.Sequence(flying)
            .Then(flying.FlyTo(below, 0.15f).Eased(Ease.OutSine))
            .Then(flying.FlyTo(target, 0.15f).Eased(Ease.InSine))
            .With(flying.ScaleTo(scale, 0.15f))
            .Call(Report)
            .Then(flying.ScaleTo(0, 0.2f))
            .OnComplete(() => flying.Destroy());
    }

    private void CheckAllFoodComplete()
    {
        if (!customerFoods.TrueForAll(static wanted => wanted.IsSetComplete))
        {
            return;
        }

        // Moods follow the bar in Update, so the one from before this dish counts: patience raised
        // from 0.45 to 0.7 still earns no like.
        if (FSM.Is(StateID.WaitHappy_State) && GameLogic.Current.LevelConfig.winTarget.likesCount > 0)
        {
            SendLike();
        }

        if (foods.Contains(OrderBook.GoldPack))
        {
            Player.Gifts.surpriseGoldData = new SurpriseGoldData();
            Player.Save();
        }

        GameLogic.Current.showSliverPack |= foods.Contains(OrderBook.SliverPack);
        Player.Gifts.taskData?.CountEvent(TaskType.ServiceCustomer);
        // Stops Update, and keeps RunOutState from paying a second time.
        allComplete = true;
        SendEarnedCoins();
        OrvaneSdk.Instance.LevelServered++;
        FSM!.ChangeStste(StateID.AllComplete_State);
    }

    private void SendLike()
    {
        Node like = likeObj;
        // Outside the customer's node, the flight does not depend on how long the customer stays.
        like.SetParent(GameUI.FlightLayer, keepPlace: true);
        Tween.Sequence(like)
            .Wait(0.2f)
            .Call(() => Sfx.Play("love_effect"))
            .Call(() => like.Child("heartTrail").Visible = true)
            .Then(like.JumpTo(GameUI.icon2Trans.ScreenPosition, -1, 0.5f).Eased(Ease.OutSine))
            .With(like.ScaleTo(GameUI.GoalIconScale, 0.5f))
            .OnComplete(() =>
            {
                Sfx.Play("objective");
                like.Destroy();
                GameUI.PulseGoal(0.1f);
                EventType.GAME_GET_LIKE.Send();
            });
    }

    private void SendEarnedCoins()
    {
        int coins = earnedCoins;
        if (!GameLogic.Current.LevelConfig.winTarget.HasCoinGoal())
        {
            EventType.GAME_GET_COINS.Send(coins);
            return;
        }

        Node pile = coinAnim.Node;
        pile.Visible = true;
        pile.SetParent(GameUI.FlightLayer, keepPlace: true);
        // Map 0 plays CoinAppear, map 2 plays CoinAppear3.
        coinAnim.Play(Player.Values.SelectMap is > 0 and int map ? $"CoinAppear{map + 1}" : "CoinAppear");
        Sfx.Play("drop_coin");
        // The pile flies from 0.7 to 1.3 s, and the coins are sent at 1 s, before it lands.
        Tween.Sequence(pile)
            .At(0.15f, () => pile.Child("Trail").Visible = true)
            .At(0.7f, pile.FlyTo(GameUI.icon2Trans.ScreenPosition, 0.6f).Eased(Ease.InOutQuart))
            .At(1, () => EventType.GAME_GET_COINS.Send(coins))
            .OnComplete(() =>
            {
                GameUI.PulseGoal(0.1f);
                pile.Destroy();
            });
    }
}
