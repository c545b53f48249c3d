namespace Rivuzav.Levels;

/// <summary>
/// Catches all input on the tutorial overlay, lets it through to one target, and reports the kind that is waited for.
/// </summary>
public sealed class EventPermeate : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    private const float ResetDuration = 0.5f;

    private GuideStep? step;
    private Action? onDone;
    private Node? held;
    private bool pressReached;
    private int currClickCount;
    private double lastPress;

    /// <summary>Waits for a step's input, or ignores all input without one.</summary>
    public void Await(GuideStep? awaited, Action? done = null)
    {
        step = awaited;
        onDone = done;
        currClickCount = 0;
        pressReached = false;
    }

    public void OnPress(PointerEvent pointer)
    {
        // A target that is missing, or gone since, leaves a tap anywhere to go on.
        if (step is not null && !step.clickTarget)
        {
            onDone?.Invoke();
        }
        else if (Reaches(pointer))
        {
            Press();
        }
    }

    public void OnRelease(PointerEvent pointer)
    {
        LetGo();
        if (pressReached && Reaches(pointer))
        {
            DoneIf(PointerType.PointUp);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (pressReached && Reaches(pointer))
        {
            Click();
        }
    }

    /// <summary>Does what the step waits for, wherever the pointer is.</summary>
    internal void Simulate()
    {
        GuideStep? played = step;
        for (int taps = 0; taps < Player.Settings.dropClickCount && step == played && played?.clickTarget is not null; taps++)
        {
            Press();
            LetGo();
            Click();
        }

        if (step == played)
        {
            onDone?.Invoke();
        }
    }

    protected override void OnHide() => LetGo();

    /// <summary>A button that is still locked would swallow the click, and the step would be lost with it.</summary>
    private bool Reaches(PointerEvent pointer) => step?.clickTarget is { } target
        && target.Get<Button>() is null or { Enabled: true, Interactable: true }
        && Hits.All(pointer.Position).Exists(hit => hit.IsWithin(target));

    private void Press()
    {
        GuideStep pressed = step!;
        pressReached = true;
        held = pressed.clickTarget;
        Pointer.SendPress(held);
        currClickCount = Clock.Elapsed - lastPress <= ResetDuration ? currClickCount + 1 : 1;
        lastPress = Clock.Elapsed;
        if (step == pressed)
        {
            DoneIf(currClickCount >= Player.Settings.dropClickCount && pressed.PointerType != PointerType.PointDown
                ? PointerType.PointDoubleClick
                : PointerType.PointDown);
        }
    }

    private void Click()
    {
        GuideStep? clicked = step;
        Pointer.SendClick(clicked?.clickTarget);
        if (step == clicked)
        {
            DoneIf(PointerType.PointClick);
        }
    }

    private void LetGo()
    {
        Node? released = held;
        held = null;
        Pointer.SendRelease(released);
    }

    private void DoneIf(PointerType happened)
    {
        if (step?.PointerType == happened)
        {
            onDone?.Invoke();
        }
    }
}
