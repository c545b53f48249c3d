namespace Rivuzav.Kitchen;

/// <summary>A plate: it starts a dish from a base and takes ingredients for as long as the dish stays a recipe.</summary>
public class PlateMechine : Component
{
    public FSMSystem? m_fsmSystem;
    public Picture targetGraphic = null!;
    public Sprite[] mechineLevelIcons = [];
    public FoodUnit[] FoodUnits = [];

    /// <summary>Runs each time the plate falls empty.</summary>
    public Action? onSendPlateComplete;

    private Tween? waveAnim;
    private float defaultScale = 1;

    public bool IsIdle => m_fsmSystem.Is(StateID.Idle_State);

    public bool HasDish => m_fsmSystem.Is(StateID.Comlpete_State);

    /// <summary>The dish, which stays after it was served until the next one replaces it.</summary>
    public Food? _food { get; protected set; }

    public void InitMechine(int level, bool locked)
    {
        Node.Get<PlateDropCheck>()?.onDropHandle = OnDrop;
        defaultScale = Node.Scale.X;
        m_fsmSystem = new FSMSystem(Node);
        FoodUnits = FoodUnits.Length > 0 ? FoodUnits : [.. Node.GetAllBelow<FoodUnit>()];
        if (locked)
        {
            m_fsmSystem.AddState(StateID.Lock_Mechine, LockedState(m_fsmSystem));
            return;
        }

        targetGraphic.Sprite = mechineLevelIcons[level];
        m_fsmSystem.AddState(StateID.Idle_State, IdleState(m_fsmSystem));
        m_fsmSystem.AddState(StateID.Comlpete_State, CompleteState(m_fsmSystem));
    }

    /// <summary>Starts a dish from a copy of a base.</summary>
    public void SetBaseFood(Food baseFood, int level)
    {
        m_fsmSystem!.ChangeStste(StateID.Comlpete_State);
        _food = baseFood.Copy();
        SetExFood(_food.extendFoods[0], level);
        CheckAutoFeed();
    }

    /// <summary>Adds an ingredient if the dish stays a recipe with it.</summary>
    public bool SetMask(ExtendFood ingredient, int level)
    {
        if (!HasDish || !_food!.TryAdd(ingredient))
        {
            return false;
        }

        SetExFood(ingredient, level);
        CheckAutoFeed();
        return true;
    }

    public void SetExFood(ExtendFood ingredient, int level)
    {
        FoodUnits.Show(ingredient.id, level);
        WaveAnim();
    }

    public void OnClick() => Offer(EventType.SEND_FOOD_TO_CUSTOMER);

    public virtual void OnAutoSend() => Offer(EventType.AUTO_SEND_FOOD_TO_CUSTOMER);

    public void OnDrop() => Discarding.Drop(Node, m_fsmSystem);

    public void WaveAnim()
    {
        waveAnim?.Kill();
        waveAnim = Node.Scaled(defaultScale)
            .ScaleThrough((1.1f * defaultScale, 0.15f, Ease.InSine), (defaultScale, 0.15f, Ease.InSine));
    }

    public void CheckAutoFeed()
    {
        if (GameLogic.Current.BoostInfo.isAutoFeedOn)
        {
            OnAutoSend();
        }
    }

    /// <summary>Whether the plate holds exactly the wanted dish; if not, the first ingredient that it lacks, if any.</summary>
    public bool CheckFoodOrGetLessExtend(Food wanted, out ExtendFood? missing)
    {
        missing = HasDish ? wanted.extendFoods.Find(ingredient => !_food!.extendFoods.Contains(ingredient)) : null;
        return HasDish && Recipes.CheckFoods(_food!, wanted);
    }

    public bool ContainFood(int ingredientId) => _food?.Has(ingredientId) ?? false;

    public Food? GetCurrentFood() => _food;

    protected override void OnStart() => this.Listen(EventType.CHECK_AUTO_FEED, CheckAutoFeed);

    // The plate's three states; a plate that is handed whole dishes has states of its own, which act alike.
    private protected virtual FSMState LockedState(FSMSystem machine) => new PlateLocked(machine, this);

    private protected virtual FSMState IdleState(FSMSystem machine) => new PlateIdle(machine, this);

    private protected virtual FSMState CompleteState(FSMSystem machine) => new PlateComplete(machine);

    private protected void ClearFood()
    {
        Visible = true;
        targetGraphic.Visible = true;
        FoodUnits.HideAll();

        // Last, because it may fill the plate again at once.
        onSendPlateComplete?.Invoke();
    }

    private void Offer(EventType way)
    {
        EventMgr.TriggerEvent(EventType.RESET_FINGER_TIP);
        if (HasDish)
        {
            EventMgr.TriggerEvent(way, m_fsmSystem, _food, targetGraphic.Node);
        }
    }

    /// <summary>The plate is not bought yet, and not seen.</summary>
    private protected class PlateLocked(FSMSystem machine, PlateMechine plate) : FSMState(machine)
    {
        public override void OnEnter() => plate.Visible = false;
    }

    /// <summary>The plate waits for a base.</summary>
    private protected class PlateIdle(FSMSystem machine, PlateMechine plate) : FSMState(machine)
    {
        public override void OnEnter() => plate.ClearFood();
    }

    /// <summary>The plate holds a dish.</summary>
    private protected class PlateComplete(FSMSystem machine) : FSMState(machine);
}
