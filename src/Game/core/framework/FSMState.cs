namespace Rivuzav.Core;

/// <summary>One state of an <see cref="FSMSystem"/>.</summary>
public abstract class FSMState(FSMSystem machine)
{
    protected readonly FSMSystem m_fsm = machine;
    protected readonly Node go = machine.OwnerGo;

    public virtual void OnEnter()
    {
    }

    /// <summary>The work of a frame while this state is current.</summary>
    public virtual void OnAction()
    {
    }

    /// <summary>The test for a switch, after the frame's work.</summary>
    public virtual void OnCheck()
    {
    }

    public virtual void OnExit()
    {
    }
}
