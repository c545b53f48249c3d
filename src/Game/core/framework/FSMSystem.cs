namespace Rivuzav.Core;

/// <summary>The state machine of a station or a customer. It has no transition table: the states switch it themselves.</summary>
public sealed class FSMSystem(Node owner)
{
    private readonly Dictionary<StateID, FSMState> m_states = [];

    public Node OwnerGo { get; set; } = owner;

    public StateID CurrentStateID { get; set; }

    public FSMState? CurrentState { get; set; }

    /// <summary>The first state added becomes current at once.</summary>
    public void AddState(StateID id, FSMState state)
    {
        if (CurrentState is null)
        {
            Enter(id, state);
        }

        if (!m_states.TryAdd(id, state))
        {
            DebugMgr.LogWarning($"已存在 Key [{id}]");
        }
    }

    /// <summary>A switch to the current state does nothing. One asked for during a switch happens at once, inside it.</summary>
    public void ChangeStste(StateID id)
    {
        if (id == CurrentStateID)
        {
            return;
        }

        if (!m_states.TryGetValue(id, out FSMState? next))
        {
            DebugMgr.LogWarning($"不存在 Key [{id}]");
            return;
        }

        CurrentState?.OnExit();
        Enter(id, next);
    }

    public void Update()
    {
        CurrentState?.OnAction();
        CurrentState?.OnCheck();
    }

    private void Enter(StateID id, FSMState state)
    {
        CurrentStateID = id;
        CurrentState = state;
        state.OnEnter();
    }
}
