/*
 * Keeps the score of the running level and moves the goal bar toward it. The handlers for coins,
 * combo coins, dishes and likes add to their own counters, and raise currCount when the goal is of
 * their kind. CountUp then tweens shownCount toward currCount through ShowProgress, so currCount
 * is the true score at once while shownCount trails it for the eye. Winnings reads the same
 * counters to split a win's pay into a plain and a doubled part.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    private const int CoinsPerDish = 5;
    private const int CoinsPerLike = 10;

    private ProgressBar progress_coin = null!;
    private Particles complete_Anim = null!;
    private Tween? goalAnim;
    private float shownCount;
    /// <summary>
    /// Stays set after the first celebration, so gains beyond the goal do not replay the sound and
    /// the effect.
    /// </summary>
    private bool isGoalCelebrated;
    private int foodCoins;
    private int doubleBoostCoins;
    private int dishDoubleCoins;
    private int likeDoubleCoins;
    private int comboCoins;

    public int targetCount { get; private set; }

    /// <summary>How much of the goal has been reached: coins, dishes or likes.</summary>
    public int currCount { get; private set; }

    private static bool IsDoublePrice => Level.BoostInfo.isDoublePriceOn;

    private void OnGetCoins(int count)
    {
        foodCoins += count;
        DebugCoinsInfo.Active?.foodsCoins = foodCoins;
        // The doubled share is kept apart from foodCoins because Winnings returns the two
        // separately. With the double price on, a count of 5 adds 5 to both, so a coin goal
        // advances by 10.
        doubleBoostCoins += IsDoublePrice ? count : 0;
        AddCoinsAnim();
    }

    private void OnGetComboCoins(int count)
    {
        comboCoins += count;
        DebugCoinsInfo.Active?.comboCoins = comboCoins;
        text_ComboCoins.Text = $"Combo金币:{comboCoins}";
        AddCoinsAnim();
    }

    private void AddCoinsAnim()
    {
        if (Target.coin > 0)
        {
            currCount = foodCoins + comboCoins + doubleBoostCoins;
            CountUp(0.3f);
        }
    }

    private void OnGetDish(Node icon, Action<int>? showCombo)
    {
        // The combo runs before the goal is checked, so served dishes build it on levels with
        // other goals too.
        int combo = comboBar.OnCombo();
        showCombo?.Invoke(combo);
        if (Player.Gifts.dinnerPeakData is { } dinner)
        {
            dinner.AddCollectNum();
            EventType.ADD_DSIH_COLLECT.Send();
        }

        if (Target.GoalType() != TargetType.GetDishes)
        {
            return;
        }

        // The bonus depends on the combo at this moment: a combo of 3 adds 3 + 5 = 8 coins, which
        // Winnings pays as the doubled part.
        dishDoubleCoins += IsDoublePrice ? combo + CoinsPerDish : 0;
        // Counted before the icon flies, though the bar moves when it lands. Dishes in flight
        // together are thus all in currCount by the first landing.
        currCount++;
        Sfx.Play("dish_effect");
        icon.SetParent(flightLayer, keepPlace: true);
        icon.Scaled(0).Visible = true;
        icon.Child("xx").Visible = false;
        Tween.Sequence(icon)
            .At(0.2f, icon.ScaleTo(0.8f, 0.2f))
            .At(0.5f, () => icon.Child("xx").Visible = true)
            .At(0.5f, icon.JumpTo(icon2Trans.ScreenPosition, 0.5f, 0.6f).Eased(Ease.InOutSine))
            .At(0.5f, icon.ScaleTo(GoalIconScale, 0.6f))
            .OnComplete(() =>
            {
                Sfx.Play("objective");
                PulseGoal(0.05f);
                CountUp(0.1f);
                icon.Destroy();
            });
    }

    private void OnGetLike()
    {
        if (Target.GoalType() == TargetType.GetLikes)
        {
            currCount++;
            likeDoubleCoins += IsDoublePrice ? ComboBar.CurrentCount + CoinsPerLike : 0;
            CountUp(0.1f);
        }
    }

    private void CountUp(float seconds)
    {
        // One tween at a time may write shownCount. The new one starts from wherever the old one
        // left the bar, so quick gains do not make it jump.
        goalAnim?.Kill();
        goalAnim = Node.To(() => shownCount, ShowProgress, currCount, seconds).OnComplete(() =>
        {
            // Tests the shown count, not currCount, so that the celebration waits until the bar
            // has arrived.
            if (!isGoalCelebrated && shownCount >= targetCount)
            {
                isGoalCelebrated = true;
                Sfx.Play("level_pass");
                complete_Anim.Visible = true;
                progress_coin.Fill.Sprite = Art.Piece("bar", Accent.Green);
            }
        });
    }

    private void ShowProgress(float count)
    {
        shownCount = count;
        // The cast drops the fraction, so 4.9 still shows as 4 and the goal is not shown as met
        // early.
        progress_coin.Show((int)count, targetCount);
    }

    /// <summary>
    /// The coins that a win pays for the goal itself and for the double price. A part without a goal counts nothing, so it
    /// pays its combos alone.
    /// </summary>
    private (int Food, int Double) Winnings() => Target.HasCoinGoal()
        ? (foodCoins, doubleBoostCoins)
        : Target.GoalType() switch
        {
            TargetType.GetDishes => (CoinsPerDish * currCount, dishDoubleCoins),
            _ => (CoinsPerLike * currCount, likeDoubleCoins),
        };
}
