namespace Rivuzav.Kitchen;

/// <summary>Leads machines that cook whichever ingredient they are given.</summary>
public sealed class MixCookMgr : MechineMgr
{
    public override void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj)
    {
        if (LastIn(StateID.Idle_State) is { } mechine)
        {
            mechine._food = food;
            mechine.RefreshFoodIndex();
            mechine.Enter(StateID.Cook_State);
        }
    }
}
