using System.Collections;

namespace Rivuzav.Kitchen;

/// <summary>A customer, who walks in, orders, waits with shrinking patience, pays and leaves.</summary>
public sealed partial class Character : Component
{
    private const float EntryX = Screen.Width / 2 + 200;
    private const float StandY = 20;
    private const float AngryBelow = 0.1f;
    private const int LastForgivingLevel = 3;

    /// <summary>The bone of a look on which the customer wears one of the restaurant's hats.</summary>
    public const string HatBone = "hat";

    /// <summary>From this level of a restaurant on, counted from its first, customers wait 20 s in place of 30.</summary>
    public const int FirstLevelOfShortPatience = 20;

    public FSMSystem? FSM;
    public Rig anim = null!;

    /// <summary>The patience bar. Every rule goes by what it shows.</summary>
    public Picture fill = null!;
    public Node likeObj = null!;
    public Node need = null!;

    /// <summary>The walk, while there is one.</summary>
    public Tween? currTweener;
    public bool isPause;

    /// <summary>A magic candy is on its way; patience holds until it arrives.</summary>
    public bool IsUsingCandy;

    private readonly List<CustomerFood> customerFoods = [];
    private Rig coinAnim = null!;
    private Node silderEffect = null!;
    private List<int> foods = [];
    private TargetType targetType;
    private bool canRunOut;
    private bool allComplete;

    public CustomerMgr.CharacterPos TargetPos { get; private set; } = null!;

    /// <summary>Where the customer came in, and will go out.</summary>
    public Vector2 StartPos { get; private set; }

    /// <summary>Layout units a second.</summary>
    public float MoveSpeed { get; private set; }

    /// <summary>Seconds of the walk from the entry point to the place at the counter.</summary>
    public float WalkTime { get; private set; }

    public bool IsFillingProgress { get; private set; }

    /// <summary>Seconds of full patience.</summary>
    public float WaitTime { get; private set; }

    /// <summary>Seconds of patience left.</summary>
    public float currTime { get; private set; }

    /// <summary>Under the magic lollipop, patience never drains again.</summary>
    public bool IsUsingCake { get; private set; }

    /// <summary>The order has been drawn and the states are there.</summary>
    public bool IsInited { get; private set; }

    public bool IsWaiting =>
        FSM?.CurrentStateID is StateID.WaitHappy_State or StateID.WaitNormal_State or StateID.WaitAngry_State;

    public bool IsInService => IsWaiting || FSM.Is(StateID.WalkIn_State);

    /// <summary>Stands at its place, waiting or cheering.</summary>
    public bool IsAtCounter => IsWaiting || FSM.Is(StateID.AllComplete_State);

    public void InitCharacter(
        float speed,
        CustomerMgr.CharacterPos targetPos,
        TargetType type,
        RigData look,
        string? hat,
        List<int> foodList,
        Action<Character>? onReady)
    {
        MoveSpeed = speed;
        TargetPos = targetPos;
        targetType = type;
        FSM = new FSMSystem(Node);
        anim.Data = look;
        if (hat != null && anim.HasBone(HatBone))
        {
            anim.Dress(HatBone, Sprites.Get(hat));
        }

        WaitTime = currTime = GameLogic.Current.Index.levelIndex < FirstLevelOfShortPatience ? 30 : 20;
        StartPos = new Vector2(Chance.Range(0, 2) == 0 ? -EntryX : EntryX, StandY);
        Node.At(StartPos.X, StartPos.Y);
        WalkTime = Math.Abs(TargetPos.posX - StartPos.X) / MoveSpeed;
        need.SetScale(0);
        SetCustomerFoods(foodList, onReady);
        CheckCanRunOut();
    }

    public List<int> GetFoods() => foods;

    /// <summary>The unserved dish with the fewest ingredients.</summary>
    public Food? GetMostNeedFood() => customerFoods
        .Where(static order => !order.IsSetComplete)
        .Select(static order => order.GetFood())
        .MinBy(static dish => dish.extendFoods.Count);

    public List<int> GetDisCompletedFoods() => foods
        .Where(static entry => entry >= 0)
        .Reverse()
        .Zip(customerFoods)
        .Where(static pair => !pair.Second.IsSetComplete)
        .Select(static pair => pair.First)
        .ToList();

    public void FillProgress()
    {
        if (IsWaiting)
        {
            IsFillingProgress = true;
            currTime = WaitTime;
            fill.FillTo(1, 0.3f).Eased(Ease.Linear).OnComplete(() => IsFillingProgress = false);
        }
    }

    internal void TakeCake()
    {
        IsUsingCake = true;
        silderEffect.Visible = true;
        FillProgress();
    }

    internal void Leave() => FSM!.ChangeStste(StateID.WalkOut_State);

    internal void StandFrozen()
    {
        FSM!.ChangeStste(StateID.WaitHappy_State);
        need.SetScale(1);
        isPause = true;
    }

    protected override void OnCreate() => this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, OnPauseOrContinue);

    protected override void Update()
    {
        if (isPause || allComplete)
        {
            return;
        }

        if (IsWaiting && !IsUsingCandy && !IsUsingCake && !IsFillingProgress)
        {
            currTime = Math.Max(currTime - Clock.Delta, canRunOut ? 0 : WaitTime * AngryBelow);
            fill.Fill = Math.Max(currTime / WaitTime, canRunOut ? 0 : AngryBelow);
        }

        FSM?.Update();
    }

    private void SetCustomerFoods(List<int> order, Action<Character>? onReady)
    {
        foods = order;
        SizeBubble(foods.Count);
        StartRoutine(CreateFoodsDelay(onReady));
    }

    private void CheckCanRunOut() => canRunOut = Player.Level > LastForgivingLevel;

    private void OnPauseOrContinue(bool paused)
    {
        isPause = paused;
        if (FSM.Is(StateID.WalkIn_State))
        {
            currTweener!.Speed = anim.Speed = paused ? 0 : 1;
        }
    }

    /// <summary>Draws the order an entry a frame, from its last entry to its first.</summary>
    private IEnumerator CreateFoodsDelay(Action<Character>? onReady)
    {
        GameLogic level = GameLogic.Current;
        Node content = need.Child("Content");
        for (int i = foods.Count - 1; i >= 0; i--)
        {
            yield return CoroutineWaitObj.endOfFrame;
            if (foods[i] < 0)
            {
                Bundle.BuiltIn.Layout(foods[i] == OrderBook.GoldPack ? "Prefabs/GoldPack" : "Prefabs/SliverPack").Spawn(content);
                continue;
            }

            Bundle restaurant = AssetBundleMgr.Instance.Need($"restaurants/res{level.Index.resIndex}");
            var order = restaurant.Layout("Box").Spawn<CustomerFood>(content);
            order.SetFood(level.FoodConfig.totalFoods[foods[i]]);
            customerFoods.Add(order);
        }

        AddStates(FSM!);
        onReady?.Invoke(this);
        IsInited = true;
    }
}
