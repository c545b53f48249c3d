namespace Rivuzav.DevTools;

/// <summary>A driver for a whole scene, told when the automated test starts and stops.</summary>
public abstract class SceneViewController : ViewController
{
    protected override void OnStart()
    {
        Hear<StartAutoTestEvent>(_ => OnStartAutoTest());
        Hear<StopAutoTestEvent>(_ => OnStopAutoTest());
        if (IsTesting)
        {
            OnStartAutoTest();
        }
    }

    protected abstract void OnStartAutoTest();

    protected virtual void OnStopAutoTest()
    {
    }
}
