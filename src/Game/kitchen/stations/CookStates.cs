/*
 * Holds the states that a CookMechine moves through, each of which drives the dish view and the
 * progress ring. CookIdle waits, CookMake counts up to CookTime, CookComplete counts up to
 * CompleteTime and OvercookedState marks the food as burnt. The two counting states move on by
 * themselves; the others wait for a change from outside. All reach their machine through the state
 * machine's owner node, and share its progress, fill and flags.
 */
namespace Rivuzav.Kitchen;

/// <summary>A state of a <see cref="CookMechine"/>.</summary>
internal abstract class CookState(FSMSystem machine) : FSMState(machine)
{
    protected const float ProgressPopSeconds = 0.15f;

    protected CookMechine Mechine { get; } = machine.OwnerGo.Need<CookMechine>();

    protected Node Progress => Mechine.progress.Node;
}

internal sealed class CookLocked(FSMSystem machine) : CookState(machine)
{
    public override void OnEnter()
    {
        Mechine.instantAnim.Visible = false;
        Mechine.CookElement.OnLocked();
        Progress.Visible = false;
    }
}

internal sealed class CookIdle(FSMSystem machine) : CookState(machine)
{
    public override void OnEnter()
    {
        Mechine.instantAnim.Visible = false;
        Mechine.CookElement.OnIdle();
        // Stops a pop or wave that is still running, so that it cannot go on changing the scale of
        // the hidden ring.
        Progress.KillTweens();
        Progress.Visible = false;
    }
}

/// <summary>Cooking goes by the calendar clock, so it runs on while the window sleeps, unless the level is paused.</summary>
internal sealed class CookMake(FSMSystem machine) : CookState(machine)
{
    private double currentTime;
    private DateTime lastTime;

    public override void OnEnter()
    {
        EventMgr.TriggerEvent(EventType.REFRESH_FINGER_TIP);
        Mechine.CookElement.OnCook();
        if (Mechine.IsInstantCook)
        {
            // Moves to the complete state from within this entry, so the method must return at
            // once: the code below would restart the green ring over the finished dish.
            Mechine.FinishInstantly();
            return;
        }

        AudioMgr.Instance.PlayEffect(Mechine.rivuzavClip);
        lastTime = Clock.UtcNow;
        currentTime = 0;
        Mechine.ShowCookingProgress();
        Progress.Scaled(0).ScaleTo(Mechine.ProgressScale, ProgressPopSeconds);
    }

    public override void OnAction()
    {
        DateTime now = Clock.UtcNow;

        // A clock that is set back must not hold the cook up for as long.
        currentTime += Mechine.IsPause ? 0 : Math.Max(0, (now - lastTime).TotalSeconds);
        // Also set while paused. Otherwise a pause of 30 seconds would be added to the cook in one
        // go when play resumes.
        lastTime = now;
        Mechine.fill.Fill = (float)currentTime / Mechine.CookTime;
        if (!Mechine.IsPause && currentTime >= Mechine.CookTime)
        {
            m_fsm.ChangeStste(StateID.Comlpete_State);
        }
    }
}

internal sealed class CookComplete(FSMSystem machine) : CookState(machine)
{
    private const float AlarmFrom = 0.8f;

    private float currentTime;
    private Tween? waveAnim;

    public override void OnEnter()
    {
        AudioMgr.Instance.PlayEffect("meat_complete");
        Mechine.CookElement.OnComplete();
        currentTime = 0;
        // Clears tweens and scale left from an earlier entry, which matters when
        // FillCompletedProgress enters this state again without OnExit.
        StopAlarm();
        Progress.Visible = !Mechine.IsUltraCooker;
        // The ring shrinks to nothing, changes its sprites while it cannot be seen, and grows
        // back.
        Tween.Sequence(Progress)
            .Then(Progress.ScaleTo(0, ProgressPopSeconds))
            .Call(ShowWaiting)
            .Then(Progress.ScaleTo(Mechine.ProgressScale, ProgressPopSeconds));
    }

    public override void OnAction()
    {
        if (Mechine.IsPause)
        {
            return;
        }

        // An ultra cooker holds the time at zero, so its food never burns. Otherwise, with a
        // CompleteTime of 10, the alarm starts at 8 seconds and the food burns at 10.
        currentTime = Mechine.IsUltraCooker ? 0 : currentTime + Clock.Delta;
        Mechine.fill.Fill = currentTime / Mechine.CompleteTime;
        if (Mechine.fill.Fill >= AlarmFrom && waveAnim is null)
        {
            Mechine.fill.Sprite = Mechine.f_red;
            // The stored tween also serves as the sign that the alarm is on, so the loop is
            // started once and not on each update.
            waveAnim = Progress.ScaleThrough((1.1f * Mechine.ProgressScale, 0.2f), (Mechine.ProgressScale, 0.2f)).Loop();
        }
        else if (Mechine.fill.Fill < AlarmFrom && waveAnim is not null)
        {
            // Reached when the time falls back during an alarm, as when the ultra cooker is
            // switched on: the fill drops to zero, and the ring gets its calm look back.
            StopAlarm();
            ShowWaiting();
        }

        if (currentTime >= Mechine.CompleteTime)
        {
            m_fsm.ChangeStste(StateID.Overcook_State);
        }
    }

    /// <summary>
    /// The wave loops without end, so it has to be stopped when the food is served or burns.
    /// </summary>
    public override void OnExit() => StopAlarm();

    private void ShowWaiting()
    {
        Mechine.progress.Sprite = Mechine.p_red;
        Mechine.fill.Sprite = Mechine.f_yellow;
    }

    private void StopAlarm()
    {
        Progress.KillTweens();
        Progress.SetScale(Mechine.ProgressScale);
        waveAnim = null;
    }
}

internal sealed class OvercookedState(FSMSystem machine) : CookState(machine)
{
    public override void OnEnter()
    {
        EventMgr.TriggerEvent(EventType.REFRESH_FINGER_TIP);
        AudioMgr.Instance.PlayEffect("cook_failed");
        EventMgr.TriggerEvent(EventType.GAME_OVERCOOK, go);
        Mechine.CookElement.OnOvercooked();
        Progress.Visible = false;
        // Raised only for burnt food, and lowered again in OnExit.
        Mechine.CanDrop = true;
    }

    public override void OnExit() => Mechine.CanDrop = false;
}
