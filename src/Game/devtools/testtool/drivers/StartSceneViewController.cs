/*
 * Polls the start panel in every frame of a test and clicks its start button once, as soon as the
 * panel allows it.
 */
namespace Rivuzav.DevTools;

/// <summary>Presses the start button as soon as it is ready.</summary>
public sealed class StartSceneViewController(StartPanel startPanel) : SceneViewController
{
    private bool isClicked;

    protected override void Update()
    {
        if (IsTesting)
        {
            OnStartAutoTest();
        }
    }

    protected override void OnStartAutoTest()
    {
        if (startPanel.canClickStartButton && !isClicked)
        {
            // Update comes back here each frame, so this flag keeps the click to one.
            isClicked = true;
            startPanel.btn_Start.Click();
        }
    }
}
