/*
 * Gives a machine the full cycle of idle, cook, complete and overcook, or a single locked state.
 * AddStates binds the view first and then adds the states, which read times and flags back from
 * this machine. The boosts act on the complete state, where food waits and can burn.
 */
namespace Rivuzav.Kitchen;

/// <summary>Cooks its ingredient, keeps it warm for a while and then burns it.</summary>
public class CookMechine : MechineBase
{
    /// <summary>The effect that a cook starts with.</summary>
    public string rivuzavClip = "meat_making";

    public CookElementBase CookElement { get; private set; } = null!;

    public override void FillCompletedProgress()
    {
        if (m_fsmSystem.Is(StateID.Comlpete_State))
        {
            // Runs the entry again without leaving the state, which sets the waiting time back to
            // zero and so puts off the burning.
            m_fsmSystem!.CurrentState!.OnEnter();
        }
    }

    public override void SetUltraCooker(bool isOn)
    {
        if (isOn == IsUltraCooker)
        {
            return;
        }

        IsUltraCooker = isOn;
        if (m_fsmSystem.Is(StateID.Comlpete_State))
        {
            // Outside the complete state only the flag changes; CookComplete reads it when it is
            // entered.
            CookElement.OnSetUltraCooker(isOn);
        }
    }

    public override void RefreUltraCooker(bool isOn) => CookElement.RefreUltraCookerView(isOn);

    protected override void AddStates(FSMSystem machine, bool isLocked)
    {
        CookElement = Node.Need<CookElementBase>();
        CookElement.SetMechine(this);
        if (isLocked)
        {
            machine.AddState(StateID.Lock_Mechine, new CookLocked(machine));
            return;
        }

        machine.AddState(StateID.Idle_State, new CookIdle(machine));
        machine.AddState(StateID.Cook_State, new CookMake(machine));
        machine.AddState(StateID.Comlpete_State, new CookComplete(machine));
        machine.AddState(StateID.Overcook_State, new OvercookedState(machine));
    }
}
