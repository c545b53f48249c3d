/*
 * Picks at most one tutorial when the hub settles and plays it on the hub's own controls.
 * CheckGuide asks PickGuide which one applies and starts it; Teach holds isShowingGuide up until
 * its guide completes. PickGuide only reads state, so IsBoxTaught can also ask it whether a full
 * box has to wait. The tap on such a box ends in TryOpenWaitingBox, which opens it.
 */
namespace Rivuzav.Home;

// The tutorials that run on the hub.
public sealed partial class LevelPopup
{
    private const int PlayGuideLevel = 1;
    private const int MechineGuideLevel = 4;
    private const int SecondPartGuideLevel = 7;
    private const int ChapterBoxGuideLevel = 9;
    private const int GiftBoxGuideLevel = 15;

    /// <summary>A tutorial runs, or the hub has not yet looked for one.</summary>
    public bool isShowingGuide = true;

    /// <summary>Points at something until the next tap, after which the hub goes on as told.</summary>
    public void ShowFinger(Node target, Action? onTapped = null)
    {
        // Replaces the target and callback of an earlier call. The mask hides itself and drops the
        // callback on the first tap, so each use needs a new call. It leaves isShowingGuide alone.
        fingerMask.SetTarget(target);
        fingerMask.onTapped = onTapped;
        fingerMask.Visible = true;
    }

    private static GuideStep Click(Component target, FingerPosition? finger = FingerPosition.Bottom_Right) =>
        GuideStep.Tap(target.Node, finger, PointerType.PointClick);

    private static GuideStep Click(Component target, string key, TextPosition place) =>
        Click(target).SetStep(Words.Of(key), place);

    /// <summary>The tutorials that the hub may run when it settles, of which the first that applies is chosen.</summary>
    private enum HubGuide
    {
        None,
        Play,
        Upgrades,
        SecondPart,
        ChapterBox,
        GiftBox,
        BoxFinger,
        Boost,
    }

    /// <summary>A full box that a tutorial is about to point at opens on the tutorial's tap, and not by itself.</summary>
    private bool IsBoxTaught => PickGuide(out _) is HubGuide.ChapterBox or HubGuide.GiftBox or HubGuide.BoxFinger;

    private void CheckGuide()
    {
        // Lowered first, so that it stays down when no tutorial applies; those that need it raise
        // it again.
        isShowingGuide = false;
        // OpenBox is about to hide the hub for the reward, which would take a tutorial's target
        // away.
        if (isOpeningBox)
        {
            return;
        }

        TimeData seen = Player.Times;
        switch (PickGuide(out BoostItem? newBoost))
        {
            case HubGuide.Play:
                // Marked as seen only on completion, so a guide that is broken off is offered
                // again. The next two are marked before they start and aren't.
                GuidePopup.CreateGuide(Parent)
                    .Append(Click(levelPage.btn_Play, FingerPosition.Top_Right).SetTargetScale(2))
                    .OnComplete(() => seen.GameGuide0 = true);
                break;
            case HubGuide.Upgrades:
                seen.levelGuide1 = true;
                TeachUpgrades();
                break;
            case HubGuide.SecondPart:
                seen.levelGuide2 = true;
                TeachSecondPart();
                break;
            case HubGuide.ChapterBox:
                // The box stands at the end of the list, so its row is brought into view before
                // the guide points at it.
                ScrollToCurrentLevel(LastRow, ScrollSeconds);
                TeachBox(Click(BoxSlot));
                break;
            case HubGuide.GiftBox:
                TeachBox(Click(BoxSlot, "g_giftbox", TextPosition.Bottom_Right));
                break;
            case HubGuide.BoxFinger:
                ShowFinger(BoxSlot.Node, () => TryOpenWaitingBox());
                break;
            case HubGuide.Boost:
                // Never null here, as PickGuide returns Boost only when it has found one.
                TeachBoost(newBoost!);
                break;
        }
    }

    private HubGuide PickGuide(out BoostItem? newBoost)
    {
        newBoost = null;
        if (!levelPage.Visible || IsClosing)
        {
            return HubGuide.None;
        }

        int part = 0;
        int level = Player.Values.GetCurrentLevel(ref part);
        TimeData seen = Player.Times;
        bool isBoxWaiting = selectIndex == 0 && IsBoxReady;
        // Finds the boost that unlocks at exactly the current level; on later levels its tutorial
        // no longer applies.
        newBoost = levelPage._boostItems.All.FirstOrDefault(item => item._boostType.UnlockLevel() == level);
        // The first matching arm wins, so a full box goes before a new boost. Level 9, part 0 with
        // a full box in restaurant 0 gives ChapterBox; in part 1 the same box gets BoxFinger if it
        // is the current restaurant's own, and otherwise no tutorial.
        return (level, part) switch
        {
            (PlayGuideLevel, 0) when !seen.GameGuide0 => HubGuide.Play,
            (MechineGuideLevel, 0) when !seen.levelGuide1 && mechineScroll.Items.Take(2).All(item => item.SavedLevel == 0)
                => HubGuide.Upgrades,
            (SecondPartGuideLevel, 0) when !seen.levelGuide2 => HubGuide.SecondPart,
            (ChapterBoxGuideLevel, 0) when isBoxWaiting => HubGuide.ChapterBox,
            (GiftBoxGuideLevel, _) when isBoxWaiting => HubGuide.GiftBox,
            _ when IsCurrentRestaurant && IsAtRestaurantBox && IsBoxReady => HubGuide.BoxFinger,
            (_, 0) when newBoost is not null && !FreeBoostPopup.IsGiven(newBoost._boostType) => HubGuide.Boost,
            _ => HubGuide.None,
        };
    }

    private void TeachBox(GuideStep step)
    {
        Teach(step);
        // Lowers the flag itself as well, so it comes down whether this callback replaces the one
        // from Teach or joins it.
        GuidePopup.Active?.OnComplete(() =>
        {
            isShowingGuide = false;
            TryOpenWaitingBox();
        });
    }

    private void Teach(params GuideStep[] steps)
    {
        isShowingGuide = true;
        GuidePopup guide = GuidePopup.CreateGuide(Parent).OnComplete(() => isShowingGuide = false);
        Array.ForEach(steps, step => guide.Append(step));
    }

    /// <summary>
    /// The steps upgrade slots 0 and 1, which is why PickGuide wants both still at level 0. The
    /// last step goes back to the level page, without which PickGuide finds no tutorial.
    /// </summary>
    private void TeachUpgrades() => Teach(
        Click(tog_Mechine, "g_up1", TextPosition.Top_Right),
        Click(mechineScroll.SlotOf(0), "g_up2", TextPosition.Bottom_Right),
        GuideStep.Say(Words.Of("g_up3"), TextPosition.Bottom_Left)
            .AddRoll(mechinePage.Node.Child("CanvasGroup/UnlockView/Content")),
        Click(mechinePage.btn_Upgrade),
        Click(mechineScroll.SlotOf(1)),
        Click(mechinePage.btn_Upgrade),
        Click(tog_Level));

    private void TeachSecondPart() => Teach(
        Click(SlotAt(SecondPartGuideLevel - 1)!, "g_star2level1", TextPosition.Top_Right),
        Click(levelPage.btn_Play, finger: null)
            .SetStep(Words.Of("g_star2level2"), TextPosition.Middle_Left)
            .AddRoll(levelPage.keys[1]));

    private void TeachBoost(BoostItem boost)
    {
        // Raised by hand, as this guide isn't built by Teach. It stays up while the gift popup
        // opens, until the Teach call below completes and lowers it.
        isShowingGuide = true;
        boost.SetAddEnabled(false);
        GuidePopup.CreateGuide(Parent)
            .Append(GuideStep.Say(Words.Of("g_boost1"), TextPosition.Top_Center).AddRoll(boost.Node))
            .OnComplete(() =>
            {
                boost.SetAddEnabled(true);
                var gift = Popups.Open<FreeBoostPopup>(Parent);
                gift.SetBoostType(boost._boostType);
                // The last link of the chain: the first guide explains the boost, the second has
                // the gift taken, and this one has the boost switched on.
                gift.onComplete = () => GuidePopup.CreateGuide(Parent).Append(Click(boost, "g_boost3", TextPosition.Top_Center));
                // Off for the half second before the guide points at it, so that an early tap
                // can't take the gift and leave the guide without its step.
                gift.btn_Get.Enabled = false;
                gift.Node.After(0.5f, () =>
                {
                    gift.btn_Get.Enabled = true;
                    Teach(Click(gift.btn_Get, "g_boost2", TextPosition.Top_Left));
                });
            });
    }
}
