namespace Rivuzav.Kitchen;

/// <summary>Says where a group's food goes.</summary>
public static class Wiring
{
    /// <summary>A tap on a finished machine delivers its ingredient to the receiver.</summary>
    public static void Feeds(this MechineMgr cookers, IIngredientReceiver receiver) =>
        Array.ForEach(cookers._mechines, cooker => cooker.onDeliverFood = receiver.OnGetFood);

    /// <summary>A tap on a mixer, or on a cooked dish that nobody wants, sends the whole dish on to the next group.</summary>
    public static void SendsTo(this MechineMgr group, MechineMgr next)
    {
        group.Node.GetAllBelow<FoodMixMachine>().ForEach(mixer => mixer.onSendFood = next.OnGetFood);
        group.Node.GetAllBelow<FoodCookMachine>().ForEach(cooker => cooker.onSendFood = next.OnGetFood);
    }
}
