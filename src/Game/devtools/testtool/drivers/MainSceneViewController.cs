using Framework;

namespace Rivuzav.DevTools;

/// <summary>Tells the home screen that a test is running, and stops the test when the home screen says so.</summary>
public sealed class MainSceneViewController(MainPanel _mainPanel) : SceneViewController
{
    /// <summary>Longer than any gap between two popups of the entry queue.</summary>
    private const float Patience = 2;

    private float idleSeconds;

    public void StopTest(string StopReason) => this.SendCommand(new ShowAutoTestStopCommand(StopReason));

    protected override void OnCreate() => _mainPanel.TestEnded += StopTest;

    protected override void OnStartAutoTest() => _mainPanel.isAutoTesting = true;

    protected override void OnStopAutoTest() => _mainPanel.isAutoTesting = false;

    /// <summary>With nothing open there is nothing for the other drivers to press, so this one presses Play.</summary>
    protected override void Update()
    {
        idleSeconds = IsTesting && _mainPanel.IsIdle ? idleSeconds + Clock.Delta : 0;
        if (idleSeconds >= Patience)
        {
            idleSeconds = 0;
            _mainPanel.OnQuickStartClick();
        }
    }
}
