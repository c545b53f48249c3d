namespace Rivuzav.Kitchen;

/// <summary>A plate that is handed a finished dish whole, and only serves it.</summary>
public sealed class FoodPlateMachine : PlateMechine
{
    public Food? currFood => HasDish ? _food : null;

    public void GetFood(Food dish)
    {
        _food = dish;
        m_fsmSystem!.ChangeStste(StateID.Comlpete_State);
        dish.extendFoods.ForEach(ingredient => SetExFood(ingredient, ingredient.SavedLevel()));
    }

    /// <summary>Serves as a tap does, but without a step towards throwing the dish away.</summary>
    public override void OnAutoSend()
    {
        PlateDropCheck? dropCheck = Node.Get<PlateDropCheck>();
        dropCheck?.IsSuspended = true;
        OnClick();
        dropCheck?.IsSuspended = false;
    }
}
