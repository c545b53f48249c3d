/*
 * Shows as many of the group's mixers as are owned, counted from the last, and offers them food in
 * that same order.
 */
namespace Rivuzav.Kitchen;

/// <summary>Leads a group of mixers and hands each ingredient to the last one that takes it.</summary>
public sealed class FoodMixMechineMgr : MechineMgr
{
    public FoodMixMachine[] machines = [];

    public override void Init()
    {
        machines = [.. Node.GetAllBelow<FoodMixMachine>()];
        for (int k = 1; k <= machines.Length; k++)
        {
            machines[^k].Visible = k <= _mechineInfo.Owned();
        }
    }

    public override Node GetFirstMechine() => machines[^1].Node;

    public override ExtendFood? GetExtendFood() => machines.FirstOrDefault()?.baseFood;

    /// <summary>
    /// The search does the work: OnGetFoodCheck adds the ingredient when it returns true, so
    /// FindLast stops at the taker and skips hidden mixers.
    /// </summary>
    public override void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj) =>
        Array.FindLast(machines, mixer => mixer.Visible && mixer.OnGetFoodCheck(level, food));

    public override void ClearAllFoods() =>
        Array.ForEach(machines, static mixer => mixer.m_fsmSystem?.ChangeStste(StateID.Idle_State));
}
