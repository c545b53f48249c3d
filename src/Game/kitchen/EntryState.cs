namespace Rivuzav.Kitchen;

/// <summary>A state that only does something when it is entered, if even that.</summary>
internal sealed class EntryState(FSMSystem machine, Action? onEnter = null) : FSMState(machine)
{
    public override void OnEnter() => onEnter?.Invoke();
}
