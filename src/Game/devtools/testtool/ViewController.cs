using Framework;

namespace Rivuzav.DevTools;

/// <summary>A view of the test tool, on the tool's own panel or on a screen of the game.</summary>
public abstract class ViewController : AbstractView
{
    protected const float SlideSeconds = 0.3f;

    protected IAutoTestModel AutoTest => field ??= this.GetModel<IAutoTestModel>();

    protected IToolGlobalControllSystem Tool => field ??= this.GetSystem<IToolGlobalControllSystem>();

    protected bool IsTesting => AutoTest.IsTesting.Value;

    public override IArchitecture GetArchitecture() => RivuzavToolApp.Interface;
}
