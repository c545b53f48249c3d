namespace Rivuzav.DevTools;

/// <summary>Presses the hub's play button, once its tutorials and its box are done. A box that waits for a tap gets it.</summary>
public sealed class LevelPopupViewController(LevelPopup _levelPopup) : ViewController
{
    private const float PressDelay = 0.5f;

    private bool clicked;

    private bool IsReady =>
        _levelPopup is { canClickPlay: true, isShowingGuide: false, IsBusy: false, IsClosing: false, Visible: true }
        && !GuidePopup.IsShowingGuide;

    protected override void Update()
    {
        if (IsTesting && !GuidePopup.IsShowingGuide && _levelPopup.TryOpenWaitingBox())
        {
            return;
        }

        if (!clicked && IsTesting && IsReady)
        {
            clicked = true;
            Node.After(AutoTest.StepSeconds + PressDelay, Press);
        }
    }

    private void Press()
    {
        clicked = IsReady;
        if (clicked)
        {
            _levelPopup.levelPage.btn_Play.Click();
        }
    }
}
