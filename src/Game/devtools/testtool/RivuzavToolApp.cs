using Framework;

namespace Rivuzav.DevTools;

/// <summary>The test tool: it wins a level at once, plays the game by itself, and keeps the errors that it meets.</summary>
public sealed class RivuzavToolApp : Architecture<RivuzavToolApp>
{
    protected override void Init()
    {
        RegisterModel<ITestToolGlobalModel>(new TestToolGlobalModel());
        RegisterModel<IFastPassModel>(new FastPassModel());
        RegisterModel<IAutoTestModel>(new AutoTestModel());
        RegisterSystem<ITouchCheckSystem>(new TouchCheckSystem());
        RegisterSystem<IGlobalLogCheckSystem>(new GlobalLogCheckSystem());
        RegisterSystem<IToolGlobalControllSystem>(new ToolGlobalControllSystem());
    }
}
