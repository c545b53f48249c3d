/*
 * Runs a station of several machines and hands food, taps and boost changes on to them. Init must
 * come first: it finds the machines, wires their taps and unlocks as many as are owned; StartGame
 * then puts the unlocked ones into their start state. The group keeps no record of who is busy but
 * asks the machines for their state, so incoming food looks for an idle one and a tap on the group
 * for a completed one. Events subscribed in OnStart clear food or read the boost flags again.
 */
namespace Rivuzav.Kitchen;

/// <summary>Leads a group of like machines. They come into use from the last one backwards, and are searched that way.</summary>
public class MechineMgr : Component, IIngredientReceiver
{
    /// <summary>The whole group is one tap target.</summary>
    public bool isPointerTotal;
    public StateID startState = StateID.Idle_State;
    public MechineInfo _mechineInfo = null!;
    /// <summary>
    /// Order matters, as index 0 is the last to be unlocked. Left empty, it is filled by Init from
    /// the nodes below.
    /// </summary>
    public MechineBase[] _mechines = [];

    /// <summary>The group shows the ultra cooker itself, by swapping its own picture or its machines'.</summary>
    public bool enableUltraView;
    public bool isTotalView;
    public Sprite? ultraImage;
    public Sprite? normalImage;

    protected static BoostInfo Boosts => GameLogic.Current.BoostInfo;

    public virtual void Init()
    {
        if (_mechines.Length == 0)
        {
            _mechines = [.. Node.GetAllBelow<MechineBase>()];
        }

        WireTaps();
        bool unlocked = _mechineInfo.IsUnlocked();
        // Counts from the end, so that the owned machines are the last ones. With three machines
        // and two owned, k = 1 and 2 leave indexes 2 and 1 in use, while k = 3 passes true for
        // index 0, as 3 > 2.
        for (int k = 1; k <= _mechines.Length; k++)
        {
            _mechines[^k].InitMechine(unlocked ? _mechineInfo.Level() : 0, _mechineInfo.Row().seconds, k > _mechineInfo.Owned());
        }

        RefreshUltraCookState();
        RefreshInstantCookState();
    }

    public virtual Node GetFirstMechine() => _mechines[^1].Node;

    public virtual void StartGame()
    {
        foreach (MechineBase mechine in _mechines.Where(mechine => mechine.GetCurrentState() != StateID.Lock_Mechine))
        {
            mechine.Enter(startState);
        }
    }

    /// <summary>
    /// The food passed in is ignored here, while MixCookMgr overrides this to store it in the
    /// machine first. Without an idle machine nothing happens.
    /// </summary>
    public virtual void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj) =>
        LastIn(StateID.Idle_State)?.Enter(StateID.Cook_State);

    public virtual void OnGetFood(FSMSystem? fsmSystem, Food food)
    {
        if (LastIn(StateID.Idle_State) is FoodCookMachine cooker)
        {
            cooker.SetFood(food);
            // The giver goes idle only once its food is taken; with no free cooker it keeps its
            // state.
            fsmSystem?.ChangeStste(StateID.Idle_State);
        }
    }

    public virtual ExtendFood? GetExtendFood() => _mechines.Length > 0 ? _mechines[0]._food : null;

    public virtual MechineBase? GetRivuzavOrCompleteMechine() =>
        Array.FindLast(_mechines, static mechine => mechine.GetCurrentState() is StateID.Cook_State or StateID.Comlpete_State);

    public virtual void ClearAllFoods() => Array.ForEach(_mechines, static mechine => mechine.Enter(StateID.Idle_State));

    /// <summary>
    /// With enableUltraView either the group's one picture is swapped or each machine's, depending
    /// on isTotalView; without it the machines refresh their own look. SetUltraCooker runs in all
    /// three cases.
    /// </summary>
    public virtual void RefreshUltraCookState()
    {
        bool isOn = Boosts.isUltraCookerOn;
        Sprite? look = isOn ? ultraImage : normalImage;
        if (enableUltraView && isTotalView)
        {
            Node.Need<Picture>().Sprite = look;
        }

        foreach (MechineBase mechine in _mechines)
        {
            mechine.SetUltraCooker(isOn);
            if (!enableUltraView)
            {
                mechine.RefreUltraCooker(isOn);
            }
            else if (!isTotalView)
            {
                mechine.Node.Need<Picture>().Sprite = look;
            }
        }
    }

    public virtual void RefreshInstantCookState() =>
        Array.ForEach(_mechines, static mechine => mechine.SetInstantCook(Boosts.isInstantCookOn));

    /// <summary>Every finished machine delivers.</summary>
    public virtual void AutoTest() => ForEachIn(StateID.Comlpete_State, static mechine => mechine.OnDeliverFood());

    public void TotalClick()
    {
        EventMgr.TriggerEvent(EventType.RESET_FINGER_TIP);
        // One tap delivers from one machine at most. With none finished, the last machine still
        // waves, but nothing is delivered.
        MechineBase? finished = LastIn(StateID.Comlpete_State);
        (finished ?? _mechines[^1]).Wave();
        finished?.OnDeliverFood();
    }

    public void ClearAllOvercookFoods() => ForEachIn(StateID.Overcook_State, static mechine => mechine.Enter(StateID.Idle_State));

    public void FillAllCompletedFoodsProgress() => Array.ForEach(_mechines, static mechine => mechine.FillCompletedProgress());

    public void OnAutoFeed()
    {
        // Where the machines have their own taps, this leaves them alone.
        if (isPointerTotal && Boosts.isAutoFeedOn)
        {
            AutoTest();
        }
    }

    protected MechineBase? LastIn(StateID state) => Array.FindLast(_mechines, mechine => mechine.GetCurrentState() == state);

    protected override void OnStart()
    {
        this.Listen(EventType.CLEAR_ALL_FOODS, ClearAllFoods);
        this.Listen(EventType.CLEAR_ALL_OVERCOOK_FOOD, ClearAllOvercookFoods);
        this.Listen(EventType.FILL_ALL_COMPLETE_FOOD_PROGRESS, FillAllCompletedFoodsProgress);
        this.Listen(EventType.REFRESH_ULTRACOOK_STATE, RefreshUltraCookState);
        this.Listen(EventType.REFRESH_INSTANTCOOK_STATE, RefreshInstantCookState);
        this.Listen(EventType.CHECK_AUTO_FEED, OnAutoFeed);
    }

    private void ForEachIn(StateID state, Action<MechineBase> act)
    {
        foreach (MechineBase mechine in _mechines)
        {
            if (mechine.GetCurrentState() == state)
            {
                act(mechine);
            }
        }
    }

    private void WireTaps()
    {
        if (isPointerTotal)
        {
            Node.Add<MyClickEvent>().onClick += TotalClick;
            return;
        }

        foreach (MechineBase mechine in _mechines)
        {
            var tap = mechine.Node.Add<MyClickEvent>();
            tap.onClick += mechine.OnClick;
            if (mechine.Node.Get<DropClickEvent>() is { } discard)
            {
                // Runs after the machine's own handler, so the discard count sees the state which
                // that one leaves.
                tap.onClick += discard.OnClick;
            }
        }
    }
}
