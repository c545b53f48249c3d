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

    private protected override FSMState LockedState(FSMSystem machine) => new FoodPlateLocked(machine, this);

    private protected override FSMState IdleState(FSMSystem machine) => new FoodPlateIdle(machine, this);

    private protected override FSMState CompleteState(FSMSystem machine) => new FoodPlateComplete(machine);

    private sealed class FoodPlateLocked(FSMSystem machine, FoodPlateMachine plate) : PlateLocked(machine, plate);

    private sealed class FoodPlateIdle(FSMSystem machine, FoodPlateMachine plate) : PlateIdle(machine, plate);

    private sealed class FoodPlateComplete(FSMSystem machine) : PlateComplete(machine);
}
