namespace Rivuzav.Kitchen;

/// <summary>Cooks a whole dish and serves it, or passes it on when no customer takes it.</summary>
public sealed class FoodCookMachine : CookMechine
{
    /// <summary>The dish's node, a copy of which flies to the customer.</summary>
    public Node food = null!;
    public Food? currFood;
    public SendDishEvent? onSendFood;

    public void SetFood(Food dish)
    {
        currFood = dish;
        Enter(StateID.Cook_State);
    }

    public override void OnDeliverFood()
    {
        EventMgr.TriggerEvent(EventType.SEND_FOOD_TO_CUSTOMER, m_fsmSystem, currFood, food);
        if (m_fsmSystem.Is(StateID.Comlpete_State))
        {
            onSendFood?.Invoke(m_fsmSystem, currFood!);
        }
    }
}
