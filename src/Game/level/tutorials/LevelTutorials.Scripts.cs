/*
 * Holds the scripts of the single tutorials, each a short list of Tap and Say steps shown through
 * Guide. Some wait for a customer first, so that a step can point at what that customer wants;
 * others wait for the cooker in between. A script ends by calling Finish or MarkDone, directly or
 * through a helper. Those that pause the game must let it run again wherever food has to cook or
 * customers have to come.
 */
using static Rivuzav.Levels.GuideStep;

namespace Rivuzav.Levels;

public sealed partial class LevelTutorials
{
    private const float Large = 1.5f;
    private const int Sorbet = 2;

    /// <summary>
    /// Looked up anew at each use, so it gives the first machine of group 0 as it stands at that
    /// moment.
    /// </summary>
    private static Node Cooker => Group(0).GetFirstMechine();

    private static GuideStep TapBig(Node target) => Tap(target, FingerPosition.Bottom_Right).SetTargetScale(Large);

    private static GuideStep TapBread(string? text, TextPosition position) =>
        Tap(Dispenser(0), FingerPosition.Top_Right).SetStep(text, position);

    private void Toast()
    {
        // The guide starts in the callback. The bread tap leads to WatchToaster, and the serving
        // steps are built only when the toast is done.
        hud._customerMgr.PreGetCharacter(_ =>
            Guide(Say(Words.Of("g_dis1"), TextPosition.Middle_Center), TapBread(Words.Of("g_toast1"), TextPosition.Middle_Center))
                .OnComplete(() => WatchToaster(tapsIfIdle: true, () => Guide(
                    TapBig(Cooker).SetStep(Words.Of("g_toast2"), TextPosition.Top_Right, TextEmotion.Happy),
                    TapBig(Plate(0)).SetStep(Words.Of("g_toast3"), TextPosition.Top_Center, TextEmotion.Happy),
                    Tap(Group(1).Node, FingerPosition.Bottom_Left)
                        .ResetTargetPos(Group(1).GetFirstMechine().ScreenPosition + new Vector2(0, 24))
                        .SetStep(Words.Of("g_coffee"), TextPosition.Middle_Left),
                    Say(Words.Of("g_goal"), TextPosition.Middle_Center).AddRoll(hud.coin_icon)))));
        hud._customerMgr.PreGetCharacter(null);
    }

    /// <summary>
    /// Differs from Toast in that the script never puts the bread in itself. The customer can be
    /// null, in which case the cheese step gets a null roll.
    /// </summary>
    private void CheeseToast() => hud._customerMgr.PreGetCharacter(customer =>
        Guide(TapBread(Words.Of("g_cheese1"), TextPosition.Top_Right)).OnComplete(() => WatchToaster(tapsIfIdle: false, () => Guide(
            TapBig(Cooker),
            TapBig(Dispenser(1))
                .SetStep(Words.Of("g_cheese2"), TextPosition.Middle_Right, TextEmotion.Happy)
                .AddRoll(customer?.need),
            Tap(Plate(0), FingerPosition.Bottom_Right)))));

    /// <summary>
    /// Lights the toaster up, untappable, until its toast is done, and then keeps that from burning. A toaster that stands
    /// idle may be given its bread by the script itself.
    /// </summary>
    private void WatchToaster(bool tapsIfIdle, Func<GuidePopup> next)
    {
        // Kept in a local so that Ready switches the pointer back on for the very picture that was
        // switched off.
        var picture = Cooker.Need<Picture>();
        picture.BlocksPointer = false;
        Guide(Tap(Cooker, null).SetTargetScale(Large));
        if (tapsIfIdle && Cooker.Need<MechineBase>().GetCurrentState() == StateID.Idle_State)
        {
            // Clicks the first selection for the player, so that there is toast to wait for.
            Table.selections[0].OnClick();
        }

        // The order matters: the next guide asks for a tap on the cooker, so it must be tappable
        // again, and the old guide must be closed before the new one opens.
        void Ready()
        {
            picture.BlocksPointer = true;
            Cooker.Need<MechineBase>().IsPause = true;
            GuidePopup.CloseGuide();
            next().OnComplete(Finish);
        }

        // With instant cook the toast is done before anyone can listen for it.
        if (Cooker.Need<MechineBase>().GetCurrentState() == StateID.Comlpete_State)
        {
            Ready();
        }
        else
        {
            // The toaster is still busy, so Ready waits for the cooking to end.
            WhenCooked(Ready);
        }
    }

    private void Sauce(int topping, int sauce, string sauceName)
    {
        // Replaces whatever marks are showing with a new set, added in the order given, and starts
        // it.
        GuidePopup1 Mark(params Node[] targets)
        {
            GuidePopup1.CloseGuide();
            return targets.Aggregate(GuidePopup1.CreateGuiPopup1(hud.Parent), (marks, target) => marks.AddStep(target)).DoStep();
        }

        // The mark moves on before the tap itself acts, so the plate is looked for a moment later.
        void MarkPlate() => hud.Node.After(0, () =>
            Mark(Plate(0).Search(sauceName) is not null || !Plate(1).Visible ? Plate(0) : Plate(1)).OnComplete(MarkDone));

        hud._customerMgr.StartCustomers();
        Mark(Dispenser(0));
        // Once the cooker is done, the marks lead over it, the topping and the sauce in turn.
        // MarkPlate then picks the first plate if the sauce is on it or the second plate is
        // hidden, and otherwise the second.
        WhenCooked(() => Mark(Cooker, Dispenser(topping), Dispenser(sauce)).OnComplete(MarkPlate));
    }

    /// <summary>
    /// The steps are built inside the callback because the second one points at the customer's
    /// likeObj.
    /// </summary>
    private void Likes() => WithCustomer(customer =>
    [
        Say(Words.Of("g_heartlevel1"), TextPosition.Bottom_Right).AddRoll(hud.icon2.Node),
        Say(Words.Of("g_heartlevel2"), TextPosition.Bottom_Right).AddRoll(customer?.likeObj),
    ]);

    private void Limit(string key, string? secondKey = null) => Explain(key, hud.icon3.Node, secondKey);

    /// <summary>
    /// Shared by the rules shown with an icon. The game is paused for the reading, and Finish is
    /// called when the guide completes.
    /// </summary>
    private void Explain(string key, Node icon, string? secondKey = null)
    {
        GameUI.SetPaused(true);
        GuidePopup guide = Guide(Say(Words.Of(key), TextPosition.Bottom_Left).AddRoll(icon)).OnComplete(Finish);
        if (secondKey is not null)
        {
            // Added right after the guide is created, so that it becomes part of the same run and
            // Finish comes after both.
            guide.Append(Say(Words.Of(secondKey), TextPosition.Middle_Center));
        }
    }

    private void Toss()
    {
        // Index 3 is the fourth food, so the level needs at least four. It is placed twice in
        // group 2 before the steps begin, so there is something to toss. The cast demands that
        // group 2 is a PlateMechineMgr.
        Food unwanted = GameLogic.Current.FoodConfig.totalFoods[3];
        ((PlateMechineMgr)Group(2)).SetDefaultFoods([unwanted, unwanted]);
        WithCustomer(_ =>
        [
            Tap(Plate(0), FingerPosition.Bottom_Right, PointerType.PointDoubleClick)
                .SetStep(Words.Of("g_toss1"), TextPosition.Top_Right),
            Say(Words.Of("g_toss2"), TextPosition.Bottom_Left).AddRoll(Table.Node.Child("Trush")),
        ]);
    }

    private void IceCream()
    {
        // Paused until the player has tapped the first dispenser.
        GameUI.SetPaused(true);
        hud._customerMgr.PreGetCharacter(customer =>
        {
            Badge(Dispenser(0));
            Guide(TapBread(Phrases.Get("Guide/Let's make an Ice cream!"), TextPosition.Middle_Center)).OnComplete(() =>
            {
                // The game has to run again while the cone is made.
                GameUI.SetPaused(false);
                if (Cooker.Need<MechineBase>().GetCurrentState() == StateID.Comlpete_State)
                {
                    // A cone that is already done would give no later signal to wait for, so it is
                    // served directly.
                    ServeCone(customer);
                }
                else
                {
                    WhenCooked(() => ServeCone(customer));
                }
            });
        });
    }

    private void ServeCone(Character? customer)
    {
        // Paused again for the three serving steps, and released only when they are complete.
        GameUI.SetPaused(true);
        Guide(
            Tap(Cooker, FingerPosition.Bottom_Right)
                .SetStep(Phrases.Get("Guide/The cone is ready!"), TextPosition.Middle_Center, TextEmotion.Happy),
            Tap(Dispenser(1), FingerPosition.Top_Right)
                .SetStep(Phrases.Get("Guide/Add different ice cream balls"), TextPosition.Middle_Right, TextEmotion.Happy)
                .AddRoll(customer?.need),
            Tap(Plate(0), FingerPosition.Bottom_Right)).OnComplete(() =>
            {
                // The listener is in place before customers start, so that the first one to wait
                // is not missed. The tutorial is not marked as done yet; that is left to the
                // handler.
                hud.Listen<Node>(EventType.WAIT_CUSTOMER_WAIT, WaitCustomerWait1);
                GameUI.SetPaused(false);
                hud._customerMgr.StartCustomers();
            });
    }

    private void WaitCustomerWait1(Node node)
    {
        var customer = node.Need<Character>();
        // Can be called for many customers and lets through only the first suitable one. Just the
        // first food counts: an order of 2 and 1 passes, 1 and 2 does not. The order is read last,
        // after the cheaper reasons to stop.
        if (running.Done(Player.Times) || GuidePopup.IsShowingGuide || hud.IsPause || customer.GetFoods()[0] != Sorbet)
        {
            return;
        }

        // The pause follows 0.05 seconds later, while the guide itself opens at once.
        hud.Node.After(0.05f, static () => GameUI.SetPaused(true));
        Guide(Tap(Group(1).Node, FingerPosition.Bottom_Right).AddRoll(customer.need)).OnComplete(() =>
        {
            GameUI.SetPaused(false);
            // Only here does the ice cream tutorial count as done, after the sorbet step.
            MarkDone();
        });
    }

    private void Sundae() =>
        WithCustomer(_ => [Tap(Table.Node.Child("MultiCooker/SaladMaker"), FingerPosition.Top_Left, PointerType.PointClick)]);

    private void HotPot() => WithCustomer(customer =>
    {
        // Placed inside the callback, so the badge appears together with the step and not before a
        // customer is there.
        Badge(Dispenser(5));
        return [Tap(Dispenser(5), FingerPosition.Bottom_Right, PointerType.PointClick).AddRoll(customer?.need)];
    });

    /// <summary>
    /// The phrase is the last part of a "Guide/" key and must match an existing one. The group is
    /// optional and gets a badge of its own when given.
    /// </summary>
    private void NewIngredient(int dispenser, string phrase, TextPosition position, Node? group = null) =>
        WithCustomer(customer =>
        {
            Badge(Dispenser(dispenser));
            if (group is not null)
            {
                Badge(group);
            }

            GuideStep step = Say(Phrases.Get($"Guide/{phrase}"), position);
            // The step points at the dispenser, the customer's need and the group, in that order;
            // the last two may be null.
            return [step.AddRoll(Dispenser(dispenser)).AddRoll(customer?.need).AddRoll(group)];
        });
}
