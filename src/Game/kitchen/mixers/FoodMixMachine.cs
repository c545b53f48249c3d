namespace Rivuzav.Kitchen;

/// <summary>
/// Gathers ingredients on its base into a raw dish, which a click sends on. Clicks that send nothing throw it away.
/// </summary>
public sealed class FoodMixMachine : Component, IClickHandler, IIngredientReceiver
{
    public ExtendFood baseFood = null!;

    /// <summary>The ids of the main ingredients, of which a mix takes only one.</summary>
    public int[] mainFoods = [];
    public FSMSystem? m_fsmSystem;
    public SendDishEvent? onSendFood;

    private FoodUnit[] foodUnits = [];
    private PlateDropCheck dropCheck = null!;

    public Food? currFood { get; private set; }

    public bool HasMainFood(int id) => mainFoods.Contains(id);

    /// <summary>Offers an ingredient, which is taken if the mix stays a recipe with it.</summary>
    public bool OnGetFoodCheck(int level, ExtendFood food)
    {
        bool taken = Admits(food) && currFood!.TryAdd(food);
        if (taken)
        {
            foodUnits.Show(food.id, level);
        }

        return taken;
    }

    /// <summary>A delivery wired to this one mixer, which skips the test of the recipe.</summary>
    public void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj)
    {
        if (Admits(food))
        {
            currFood!.extendFoods.Add(food);
            foodUnits.Show(food.id, level);
        }
    }

    public void OnPointerClick()
    {
        if (currFood is { } mix && mix.IsRecipe())
        {
            onSendFood?.Invoke(m_fsmSystem, mix);
        }

        // An empty mixer has nothing to throw away.
        if (currFood is null)
        {
            dropCheck.Reset();
        }
        else
        {
            dropCheck.AddClickCount();
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick();

    protected override void OnCreate()
    {
        foodUnits = [.. Node.GetAllBelow<FoodUnit>()];
        m_fsmSystem = new FSMSystem(Node);
        dropCheck = Node.Add(new PlateDropCheck { onDropHandle = () => Discarding.Drop(Node, m_fsmSystem) });
        Node.Get<FoodMixElementBase>()?.SetMachine(baseFood.SavedLevel());
        m_fsmSystem.AddState(StateID.Idle_State, new FoodMixIdle(m_fsmSystem, this));
        m_fsmSystem.AddState(StateID.Comlpete_State, new FoodMixComplete(m_fsmSystem, this));
    }

    /// <summary>Starts a mix if there is none, and tells whether it has room for the ingredient.</summary>
    private bool Admits(ExtendFood food)
    {
        m_fsmSystem!.ChangeStste(StateID.Comlpete_State);
        if (currFood!.extendFoods.Contains(food))
        {
            DebugMgr.Log($"食材：{food.foodName}已存在！");
            return false;
        }

        return !HasMainFood(food.id) || !currFood.extendFoods.Exists(present => HasMainFood(present.id));
    }

    private void CreateBaseFood() => currFood = Recipes.Of(baseFood);

    private void ClearFoods()
    {
        currFood = null;
        foodUnits.HideAll();
    }

    /// <summary>The mixer is empty.</summary>
    private sealed class FoodMixIdle(FSMSystem machine, FoodMixMachine mixer) : FSMState(machine)
    {
        public override void OnEnter() => mixer.ClearFoods();
    }

    /// <summary>A mix has started on the base ingredient, and takes what its recipes allow.</summary>
    private sealed class FoodMixComplete(FSMSystem machine, FoodMixMachine mixer) : FSMState(machine)
    {
        public override void OnEnter() => mixer.CreateBaseFood();
    }
}
