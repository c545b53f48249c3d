/*
 * Moves the tool between its modes and ends automated runs. EnterModeCommand stores the mode and
 * tells both bars whether to show; its subclasses choose the mode and add what that mode needs
 * afterwards.
 */
using Framework;

namespace Rivuzav.DevTools;

/// <summary>Switches the tool's mode, and with it the bar that shows.</summary>
public abstract class EnterModeCommand(TestState state) : AbstractCommand
{
    protected override void OnExcute()
    {
        // Stored before the events go out, since handlers run at once and may read the mode.
        this.GetModel<ITestToolGlobalModel>().TestState = state;
        // FastPassState sends true here and false below; IdleState sends false to both bars.
        this.SendEvent(new OpenFastPassToolEvent(state == TestState.FastPassState));
        this.SendEvent(new OpenAutoTestEvent(state == TestState.AutoTestState));
    }
}

public sealed class EnterDefaultCommand() : EnterModeCommand(TestState.IdleState)
{
    protected override void OnExcute()
    {
        base.OnExcute();
        this.SendEvent<OpenToolEvent>();
    }
}

public sealed class EnterFastPassCommand() : EnterModeCommand(TestState.FastPassState);

public sealed class EnterAutoTestingCommand() : EnterModeCommand(TestState.AutoTestState)
{
    protected override void OnExcute()
    {
        base.OnExcute();
        // Entering the mode does not start a run: the test stays off until IsTesting is set.
        this.GetModel<IAutoTestModel>().IsTesting.Value = false;
    }
}

/// <summary>Stops the automated test and says why.</summary>
public sealed class ShowAutoTestStopCommand(string stopReason) : AbstractCommand
{
    protected override void OnExcute()
    {
        this.GetModel<IAutoTestModel>().IsTesting.Value = false;
        this.SendEvent(new ShowStopReasonEvent(stopReason));
    }
}
