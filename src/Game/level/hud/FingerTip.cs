/*
 * Runs an idle timer and, when it is spent, moves a tapping hand to whatever serves the chosen
 * customer's dish next. Events drive the timer: starting or resuming the game begins a full wait,
 * and RESET_FINGER_TIP begins it again. Update then asks FindPlate for a target, which falls back
 * on FindSelection, and both end in SetTarget. isShowingFinger records that a target was found,
 * and it is kept apart from the hand's own visibility.
 */
namespace Rivuzav.Levels;

/// <summary>After a while without a tap, points at the next step for the least patient customer.</summary>
public sealed class FingerTip : Component
{
    private const float IdleSeconds = 6;

    private Node finger = null!;
    private CustomerMgr customerMgr = null!;
    private bool isStartTimer;
    private bool isShowingFinger;
    private float timer;

    private static TableMgr Table => GameLogic.Current.CurrentTable!;

    internal static void AddTo(Node scene, CustomerMgr customers)
    {
        var tip = scene.Group("FingerTip").Add(new FingerTip { customerMgr = customers });
        tip.finger = tip.Node.TappingHand("Finger").Hidden();
    }

    protected override void OnStart()
    {
        this.Listen(EventType.START_GAME, () => PauseGame(false));
        this.Listen(EventType.RESET_FINGER_TIP, ResetTimer);
        // The timer is left spent, so the next Update looks for a new target at once instead of
        // waiting another six seconds.
        this.Listen(EventType.REFRESH_FINGER_TIP, () => isShowingFinger = false);
        this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, PauseGame);
    }

    protected override void Update()
    {
        if (!isStartTimer)
        {
            return;
        }

        // A tutorial points on its own, and two hands at once would leave the player to guess which one counts.
        if (GuidePopup.IsShowingGuide || GuidePopup1.IsShowingGuide)
        {
            // If the hand was out, it is hidden and a full wait follows the guide. Otherwise the
            // timer just stands still and goes on from where it was.
            if (finger.Visible)
            {
                ResetTimer();
            }

            return;
        }

        timer -= Clock.Delta;
        if (timer <= 0 && !isShowingFinger)
        {
            // Stays false when no customer, dish or source turns up, so the search is repeated on
            // the next frame.
            isShowingFinger = customerMgr.GetMinWaitCharacher()?.GetMostNeedFood() is { } dish && FindPlate(dish);
        }
    }

    private void PauseGame(bool isPause)
    {
        isStartTimer = !isPause;
        ResetTimer();
    }

    private void ResetTimer()
    {
        timer = IdleSeconds;
        finger.Visible = isShowingFinger = false;
    }

    /// <summary>
    /// Points at the plate if its check accepts the dish. If not, it looks for the ingredient
    /// reported missing or, with no plate or no such report, for the dish's first one, so the dish
    /// must have at least one.
    /// </summary>
    private bool FindPlate(Food dish)
    {
        ExtendFood first = dish.extendFoods[0];
        PlateMechine? plate = Table.mechineMgrs.OfType<PlateMechineMgr>()
            .FirstOrDefault(plates => plates.baseFood?.extendFoods[0] == first)?.GetMinOperationMechine(dish.extendFoods.Count);
        ExtendFood? missing = null;
        return plate?.CheckFoodOrGetLessExtend(dish, out missing) == true
            ? SetTarget(plate.Node, false)
            : FindSelection(missing ?? first);
    }

    private bool FindSelection(ExtendFood ingredient)
    {
        foreach (MechineMgr group in Table.mechineMgrs)
        {
            // A group marked isPointerTotal is pointed at as a whole. Another counts only if it
            // can name a machine, or else the loop moves on, and dispensers come last.
            if (group.GetExtendFood() == ingredient
                && (group.isPointerTotal ? group : (Component?)group.GetRivuzavOrCompleteMechine()) is { } source)
            {
                return SetTarget(source.Node, false);
            }
        }

        return Table.GetSelection(ingredient.id) is { IsStocked: true } dispenser && SetTarget(dispenser.Node, true);
    }

    private bool SetTarget(Node target, bool turned)
    {
        finger.Turned(turned ? 90 : 0).ScreenPosition = target.ScreenRect.Center;
        return finger.Visible = true;
    }
}
