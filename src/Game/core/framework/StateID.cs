namespace Rivuzav.Core;

/// <summary>The states of kitchen stations, then those of customers.</summary>
public enum StateID
{
    Lock_Mechine,
    Idle_State,
    Cook_State,
    Comlpete_State,
    Overcook_State,
    WalkIn_State,
    WalkOut_State,
    WaitHappy_State,
    WaitNormal_State,
    WaitAngry_State,
    AllComplete_State,
}
