using Framework;

namespace Rivuzav.DevTools;

public enum TestState
{
    IdleState,
    FastPassState,
    AutoTestState,
}

public interface ITestToolGlobalModel : IModel
{
    bool IsDebugMode { get; }

    TestState TestState { get; set; }
}

public interface IFastPassModel : IModel
{
    BindableProperty<bool> CanPressPass { get; }
}

public interface IAutoTestModel : IModel
{
    BindableProperty<bool> IsTesting { get; }

    /// <summary>The step time, in twentieths of a second.</summary>
    BindableProperty<int> OperationTimeIndex { get; }

    float StepSeconds => OperationTimeIndex.Value / 20f;
}

/// <summary>The tool's mode.</summary>
public sealed class TestToolGlobalModel : AbstractModel, ITestToolGlobalModel
{
    public bool IsDebugMode => DebugMgr.isDebugMode;

    public TestState TestState { get; set; }

    protected override void OnInit() => TestState = TestState.IdleState;
}

/// <summary>Whether a level is running that could be won at once.</summary>
public sealed class FastPassModel : AbstractModel, IFastPassModel
{
    public BindableProperty<bool> CanPressPass { get; private set; } = null!;

    protected override void OnInit() => CanPressPass = new BindableProperty<bool>();
}

/// <summary>Whether the game is playing itself, and how fast. The pace is kept between runs.</summary>
public sealed class AutoTestModel : AbstractModel, IAutoTestModel
{
    private const string StepPreference = "AUTOTEST_TIMEINDEX";

    public BindableProperty<bool> IsTesting { get; } = new();

    public BindableProperty<int> OperationTimeIndex { get; } = new();

    protected override void OnInit()
    {
        OperationTimeIndex.Value = Math.Max(0, Prefs.GetInt(StepPreference));
        Store(OperationTimeIndex.Value);
        OperationTimeIndex.mOnValueChanged += Store;
    }

    private static void Store(int index) => Prefs.SetInt(StepPreference, index);
}
