namespace Rivuzav.Kitchen;

/// <summary>Leads a row of plates and finds the plate for each ingredient that is delivered to it.</summary>
public sealed class PlateMechineMgr : MechineMgr
{
    /// <summary>Any of <see cref="baseFoods"/> can start a dish, not only <see cref="baseFood"/>.</summary>
    public bool isMixPlateMachineMgr;
    public Food? baseFood;
    public PlateMechine[] _plateMechines = [];

    /// <summary>Toppings are taken only from dispensers.</summary>
    public bool limitFromMechine;
    public Food[] baseFoods = [];

    public override void Init()
    {
        _plateMechines = [.. Node.GetAllBelow<PlateMechine>()];
        Visible = _mechineInfo.IsUnlocked();
        for (int k = 1; Visible && k <= _plateMechines.Length; k++)
        {
            _plateMechines[^k].InitMechine(_mechineInfo.Level(), k > _mechineInfo.Owned());
        }
    }

    public override Node GetFirstMechine() => GetMechine(0);

    /// <summary>The plate so many places before the last one.</summary>
    public Node GetMechine(int index) => _plateMechines[^(index + 1)].Node;

    public override void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj)
    {
        bool isBarred = limitFromMechine && !isMixPlateMachineMgr && mechineFrom is not null && BaseOf(food) is null;
        if (!isBarred && Take(food, level))
        {
            Deliveries.Release(mechineFrom, obj);
        }
    }

    public void OnGetFood(int level, ExtendFood food, Action<bool>? result)
    {
        bool taken = Take(food, level);
        result?.Invoke(taken);
    }

    public override void OnGetFood(FSMSystem? fsmSystem, Food food)
    {
        if (Array.FindLast(_plateMechines, static plate => plate.IsIdle) is FoodPlateMachine free)
        {
            fsmSystem?.ChangeStste(StateID.Idle_State);
            free.GetFood(food);
        }
    }

    public override void ClearAllFoods() =>
        Array.ForEach(_plateMechines, static plate => plate.m_fsmSystem?.ChangeStste(StateID.Idle_State));

    /// <summary>The plate with the fullest dish of at most so many ingredients; the later one on a tie.</summary>
    public PlateMechine? GetMinOperationMechine(int maxCount)
    {
        PlateMechine? best = null;
        foreach (PlateMechine plate in _plateMechines)
        {
            int count = plate.HasDish ? plate._food!.extendFoods.Count : int.MaxValue;
            if (count <= maxCount && count >= (best?._food!.extendFoods.Count ?? 0))
            {
                best = plate;
            }
        }

        return best;
    }

    public bool ContainFood(int ingredientId) =>
        Array.Exists(_plateMechines, plate => plate.HasDish && plate.ContainFood(ingredientId));

    public bool ContainIdleMechine(out int count)
    {
        count = _plateMechines.Count(static plate => plate.m_fsmSystem is null || plate.IsIdle);
        return count > 0;
    }

    public void PlateAutoTest() => Array.ForEach(_plateMechines, static plate => plate.OnAutoSend());

    /// <summary>Lays dishes out, as if their ingredients had been delivered.</summary>
    public void SetDefaultFoods(IEnumerable<Food> dishes)
    {
        foreach (ExtendFood ingredient in dishes.SelectMany(dish => dish.extendFoods))
        {
            Take(ingredient, ingredient.Level());
        }
    }

    public bool CanShowBaseFoods() => isMixPlateMachineMgr;

    /// <summary>Whether this ingredient starts one of <see cref="baseFoods"/>, and which.</summary>
    public bool IsBaseFood(ExtendFood ingredient, out int index)
    {
        index = Array.FindIndex(baseFoods, candidate => candidate.extendFoods[0].id == ingredient.id);
        return index >= 0;
    }

    /// <summary>The base that this ingredient starts, if it starts one here.</summary>
    public Food? BaseOf(ExtendFood ingredient) => isMixPlateMachineMgr
        ? IsBaseFood(ingredient, out int index) ? baseFoods[index] : null
        : baseFood?.IsJust(ingredient) == true ? baseFood : null;

    private bool Take(ExtendFood ingredient, int level)
    {
        Food? start = BaseOf(ingredient);
        for (int k = 1; k <= _plateMechines.Length; k++)
        {
            PlateMechine plate = _plateMechines[^k];
            if (start is not null && plate.IsIdle)
            {
                plate.SetBaseFood(start, level);
                return true;
            }

            if (plate.SetMask(ingredient, level))
            {
                return true;
            }
        }

        return false;
    }
}
