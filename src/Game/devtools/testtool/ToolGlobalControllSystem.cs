/*
 * Gives the tool's views one place to call: most methods turn a call into an event, and OnUpdate
 * passes the frame on to the swipe check.
 */
using Framework;

namespace Rivuzav.DevTools;

public interface IToolGlobalControllSystem : ISystem
{
    void InitSystem();

    void OnUpdate();

    void ShowTip(string text, float time);

    void StartAutoTest();

    void StopAutoTest();
}

/// <summary>Sends the tool's events on behalf of its views.</summary>
public sealed class ToolGlobalControllSystem : AbstractSystem, IToolGlobalControllSystem
{
    private ITestToolGlobalModel testToolGlobalModel = null!;
    private ITouchCheckSystem _touchCheckSystem = null!;

    /// <summary>
    /// Needs OnInit to have run, which fetches the model. The tip keeps the event's default
    /// duration of 5.
    /// </summary>
    public void InitSystem()
    {
        if (testToolGlobalModel.IsDebugMode)
        {
            this.SendEvent(new ShowTipEvent("双指下滑打开测试工具面板！"));
        }
    }

    /// <summary>
    /// Meant for one call per frame, because the swipe check clears its collected distance each
    /// time.
    /// </summary>
    public void OnUpdate() => _touchCheckSystem.OnUpdate();

    public void ShowTip(string text, float time) => this.SendEvent(new ShowTipEvent(text, time));

    public void StartAutoTest() => this.SendEvent<StartAutoTestEvent>();

    public void StopAutoTest() => this.SendEvent<StopAutoTestEvent>();

    protected override void OnInit()
    {
        testToolGlobalModel = this.GetModel<ITestToolGlobalModel>();
        _touchCheckSystem = this.GetSystem<ITouchCheckSystem>();
    }
}
