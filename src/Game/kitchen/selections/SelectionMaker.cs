/*
 * Runs a station that fills a row of slots with one ingredient at a time. OnCreate sets up slots,
 * markers and view, and then StartWorking builds the three states from the factories below. A tap
 * leads from idle to cooking; when the time is up, BatchMaker calls HandOutBatch and returns to
 * idle. The view on the node is optional and is told of each change.
 */
namespace Rivuzav.Kitchen;

/// <summary>Makes a batch of one ingredient on a tap, and fills its slots with it.</summary>
public sealed class SelectionMaker : BatchMaker
{
    public ExtendFood _foodInfo = null!;
    public Selection[] _selections = [];

    /// <summary>A marker for each slot, shown while that slot is not yet bought.</summary>
    public Node[] lockObjs = [];

    public int MechineLevel => _mechineInfo.Level();

    public int FoodLevel => _foodInfo.Level();

    public int SelectionCount => _mechineInfo.Owned();

    private SelectionMakerElementBase? ElementBase => Node.Get<SelectionMakerElementBase>();

    public void OnPauseGame(bool isPause) => IsPauseGame = isPause;

    public void RefreshInstantCookState() => FinishIfInstant();

    protected override void OnCreate()
    {
        this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, OnPauseGame);
        this.Listen(EventType.REFRESH_INSTANTCOOK_STATE, RefreshInstantCookState);
        bool unlocked = _mechineInfo.IsUnlocked();
        Array.ForEach(_selections, static slot => slot.Visible = false);
        foreach ((int index, Node marker) in lockObjs.Index())
        {
            // With two slots owned out of three, only the marker at index 2 shows. A locked
            // station shows no markers.
            marker.Visible = unlocked && index >= SelectionCount;
        }

        if (unlocked)
        {
            // Must come before StartWorking, which enters the idle state at once and so already
            // calls the view through ShowIdle.
            ElementBase?.SetMechine(this);
            StartWorking(takesTaps: true);
        }
        else
        {
            ElementBase?.Locked();
            // No state machine is built here, so m_fsm stays null and Update does nothing.
            Visible = false;
        }
    }

    protected override void ShowIdle() => ElementBase?.OnIdle();

    protected override void ShowMaking() => ElementBase?.OnMaking();

    protected override void HandOutBatch()
    {
        // Slots that are still full just stay visible, so a new batch tops up the empty ones and
        // never stacks portions. Slots not owned stay hidden.
        foreach (Selection slot in _selections.Take(SelectionCount))
        {
            slot.Visible = true;
        }
    }

    private protected override FSMState IdleState(FSMSystem machine) => new SelectionIdle(machine, this);

    private protected override FSMState MakingState(FSMSystem machine) => new SelectionMaking(machine, this);

    private protected override FSMState CompleteState(FSMSystem machine) => new SelectionComplete(machine, this);

    private sealed class SelectionIdle(FSMSystem machine, BatchMaker maker) : Resting(machine, maker);

    private sealed class SelectionMaking(FSMSystem machine, BatchMaker maker) : Making(machine, maker);

    private sealed class SelectionComplete(FSMSystem machine, BatchMaker maker) : Finishing(machine, maker);
}
