using Framework;

namespace Rivuzav.DevTools;

/// <summary>Presses the button that moves on from a popup. The energy popup also ends the test.</summary>
public sealed class PopupViewController(Func<Button?> btn_NextButton, bool isStopTest = false) : ViewController
{
    private const float PressDelay = 0.5f;

    private bool clicked;
    private bool isDue;

    protected override void OnStart()
    {
        Follow(AutoTest.IsTesting, OnTestingChanged);
        if (IsTesting)
        {
            clicked = true;
            Node.After(AutoTest.StepSeconds + PressDelay, () => isDue = true);
            StopIfMarked();
        }
    }

    /// <summary>The press waits for a tutorial on the popup, which may well close the popup itself.</summary>
    protected override void Update()
    {
        if (isDue && !GuidePopup.IsShowingGuide && Node.Get<PopupBase>() is not { IsClosing: true }
            && btn_NextButton() is { } next)
        {
            isDue = false;
            next.Click();
        }
    }

    private void OnTestingChanged(bool isTesting)
    {
        if (isTesting && !clicked)
        {
            clicked = isDue = true;
        }

        // Later, so that every other listener has heard of this change before it hears of the stop.
        Node.After(0, StopIfMarked);
    }

    private void StopIfMarked()
    {
        if (isStopTest)
        {
            this.SendCommand(new ShowAutoTestStopCommand("没有体力"));
        }
    }
}
