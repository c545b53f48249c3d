/*
 * Turns each finished batch into visible portions and filled boxes, both limited by the count in
 * the maker's current row. OnCreate sets up the boxes, HandOutBatch delivers a batch, and
 * OnGetFood takes single ingredients sent from elsewhere. For drinks the boxes close the loop: one
 * that falls empty calls OnSendedDrink, which asks for the next batch. A locked maker leaves
 * OnCreate early, with its portions and boxes hidden.
 */
namespace Rivuzav.Kitchen;

/// <summary>Makes a batch of one dish on a tap, as loose portions or into its own plates. It works on through a pause.</summary>
public sealed class PlateMaker : BatchMaker, IIngredientReceiver
{
    /// <summary>Takes no taps, and starts a batch whenever one of its boxes falls empty.</summary>
    public bool isDrink;
    public TempFood[] _TempFoods = [];
    public PlateMechine[] boxes = [];
    public Food baseFood = null!;

    public int MechineIndex => _mechineInfo.Level();

    public int FoodIndex => baseFood.extendFoods[0].Level();

    public int FoodCount => _mechineInfo.Row().count;

    private PlateMakeElementBase? View => Node.Get<PlateMakeElementBase>();

    /// <summary>
    /// The base ingredient starts a dish in the first idle box. If none is idle, or for another
    /// ingredient, SetMask is tried on the boxes in order and adds it to the first dish that stays
    /// a recipe. Release is called only once a box has taken the food.
    /// </summary>
    public void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj)
    {
        if (baseFood.IsJust(food) && Array.Find(boxes, static box => box.IsIdle) is { } free)
        {
            free.SetBaseFood(baseFood, level);
            Deliveries.Release(mechineFrom, obj);
        }
        else if (Array.Exists(boxes, box => box.SetMask(food, level)))
        {
            Deliveries.Release(mechineFrom, obj);
        }
    }

    public void SetComplete()
    {
        // The idle boxes are listed before any is filled, because with auto feed on SetBaseFood
        // offers the dish at once, which can change the boxes' states during the loop.
        foreach (PlateMechine box in boxes.Where(static box => box.IsIdle).ToArray())
        {
            box.SetBaseFood(baseFood, FoodIndex);
        }
    }

    public void CheckAutoFeed()
    {
        if (GameLogic.Current.BoostInfo.isAutoFeedOn)
        {
            AutoTest();
        }
    }

    /// <summary>Offers every portion that has been made.</summary>
    public void AutoTest()
    {
        for (int k = 1; k <= _TempFoods.Length; k++)
        {
            if (_TempFoods[^k].Visible)
            {
                _TempFoods[^k].OnClick();
            }
        }
    }

    public void OnSendedDrink() => StartBatch();

    protected override void OnCreate()
    {
        this.Listen(EventType.CHECK_AUTO_FEED, CheckAutoFeed);
        View?._mechine = this;
        Array.ForEach(_TempFoods, static portion => portion.Visible = false);
        if (!_mechineInfo.IsUnlocked())
        {
            m_fsm = new FSMSystem(Node);
            m_fsm.AddState(StateID.Lock_Mechine, new PlateMakerLocked(m_fsm, this));
            Array.ForEach(boxes, static box => box.Visible = false);
            return;
        }

        View?.Init();
        StartWorking(takesTaps: !isDrink);
        foreach ((int index, PlateMechine box) in boxes.Index())
        {
            // With a count of 2 and three boxes, indexes 0 and 1 open with the level icon at index
            // 1, and index 2 is locked.
            box.InitMechine(FoodCount - 1, locked: index >= FoodCount);
            // Set after InitMechine, so that a box entering its idle state during setup has no
            // callback yet that would start a batch.
            box.onSendPlateComplete = isDrink ? OnSendedDrink : null;
        }

        // Only once all boxes are set up, because instant cook fills them at once.
        if (isDrink)
        {
            StartBatch();
        }
    }

    protected override void ShowIdle() => View?.Idle();

    protected override void ShowMaking() => View?.Making();

    protected override void HandOutBatch()
    {
        foreach (TempFood portion in _TempFoods.Take(FoodCount))
        {
            portion.Visible = true;
        }

        SetComplete();
    }

    private protected override FSMState IdleState(FSMSystem machine) => new PlateMakerIdle(machine, this);

    private protected override FSMState MakingState(FSMSystem machine) => new PlateMakerMaking(machine, this);

    private protected override FSMState CompleteState(FSMSystem machine) => new PlateMakerComplete(machine, this);

    private void Lock()
    {
        View?.SetLocked();
        Visible = false;
    }

    /// <summary>The maker is not the player's yet, and stays hidden for the whole level.</summary>
    private sealed class PlateMakerLocked(FSMSystem machine, PlateMaker maker) : FSMState(machine)
    {
        public override void OnEnter() => maker.Lock();
    }

    private sealed class PlateMakerIdle(FSMSystem machine, BatchMaker maker) : Resting(machine, maker);

    private sealed class PlateMakerMaking(FSMSystem machine, BatchMaker maker) : Making(machine, maker);

    private sealed class PlateMakerComplete(FSMSystem machine, BatchMaker maker) : Finishing(machine, maker);
}
