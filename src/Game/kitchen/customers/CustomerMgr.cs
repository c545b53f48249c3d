using System.Collections;

namespace Rivuzav.Kitchen;

/// <summary>Owns the customers of a level, and sends them to the free places at the counter.</summary>
public sealed partial class CustomerMgr : Component
{
    private const float Speed = 260;
    private const float FirstLevelSpeed = 300;
    private const float FirstCustomerDelay = 2;
    private const int FirstLevelWithSilverPack = 17;

    public List<RigData> characterAnims = [];
    public Node characterObj = null!;
    public CharacterPos[] positions = [];

    /// <summary>For a test scene, in which offers that nobody takes must not throw food away.</summary>
    public bool isAutoTest;

    private readonly List<Character> characters = [];
    private OrderBook orders = null!;
    private int customerCount;
    private bool isPause;

    /// <summary>Customers who have yet to reach the counter.</summary>
    public static int viewCustomerCount { get; set; }

    private static GameLogic Level => GameLogic.Current;

    /// <summary>Seconds between two attempts to send a customer.</summary>
    private static float CREATE_DELTA_TIME => Level.Index.resIndex < 7 ? 4 : 3.5f;

    public void StartGame()
    {
        if (!LevelTutorials.HoldsCustomersBack)
        {
            StartCustomers();
        }
    }

    /// <summary>Starts the spawner, in place of one that runs already.</summary>
    public void StartCustomers()
    {
        StopRoutine(nameof(CreateCustomers));
        StartRoutine(CreateCustomers());
    }

    /// <summary>
    /// Puts a waiting, frozen customer straight at the counter, for a tutorial. Without a free place nobody comes, and the
    /// tutorial hears so at once.
    /// </summary>
    public void PreGetCharacter(Action<Character?>? onReady)
    {
        Character? customer = SendCustomer(Speed, ready =>
        {
            ready.StandFrozen();
            onReady?.Invoke(ready);
        });
        if (customer is null)
        {
            onReady?.Invoke(null);
            return;
        }

        customer.Node.X = customer.TargetPos.posX;
    }

    public void OnAddMoreCustomer(int count)
    {
        customerCount = Math.Max(0, customerCount) + count;
        viewCustomerCount = customerCount;
        EventType.GAME_CURRENT_CUSTOMER.Send(customerCount);
        StartCustomers();
    }

    public void RecycleCharaterAnim(RigData look)
    {
        if (!characterAnims.Contains(look))
        {
            characterAnims.Add(look);
        }
    }

    public void OnPasueOrContinue(bool paused) => isPause = paused;

    protected override void OnStart()
    {
        this.Listen(EventType.START_GAME, StartGame);
        this.Listen(EventType.GAME_CHECK_CUSTOMER_OVER, OnCheckCustomerOver);
        this.Listen(EventType.GAMEOVER_LEAVE_ALL_CUSTOMERS, LeaveAllCustomer);
        this.Listen<FSMSystem?, Food, Node?>(EventType.SEND_FOOD_TO_CUSTOMER, OnGetFood);
        this.Listen<FSMSystem?, Food, Node?>(EventType.AUTO_SEND_FOOD_TO_CUSTOMER, OnAutoGetFood);
        this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, OnPasueOrContinue);
        this.Listen<int>(EventType.ADD_CUSTOMER, OnAddMoreCustomer);
        this.Listen<RigData>(EventType.RECYCLE_CHARACTER_ANIM, RecycleCharaterAnim);
        this.Listen(EventType.FILL_ALL_CUSTOMER_PROGRESS, FillAllCustomerProgress);
        if (Player.Level >= FirstLevelWithSilverPack && Player.Gifts.surpriseSilverData is null)
        {
            Player.Gifts.surpriseSilverData = new SurpriseSilverData();
            Player.Save();
        }

        viewCustomerCount = customerCount = Level.LevelConfig.customerCount;
        orders = new OrderBook(Level.LevelConfig, Level.CurrentLevel, Level.Index.partIndex);
    }

    private IEnumerator CreateCustomers()
    {
        yield return CoroutineWaitObj.WaitForSeconds(FirstCustomerDelay);
        while (Level.LevelConfig.customerCount <= 0 || customerCount > 0)
        {
            if (isPause)
            {
                yield return CoroutineWaitObj.fixedUpdate;
                continue;
            }

            bool hurries = customerCount == Level.LevelConfig.customerCount - 1 && !Player.Times.GameGuide1 && Player.Level == 0;
            SendCustomer(hurries ? FirstLevelSpeed : Speed, null);
            yield return CoroutineWaitObj.WaitForSeconds(CREATE_DELTA_TIME);
        }
    }

    /// <summary>A new customer for the first free place, unless there is no place or no look left.</summary>
    private Character? SendCustomer(float speed, Action<Character>? onReady)
    {
        if (characterAnims.Count == 0 || GetCharacter(out CharacterPos? place) is not { } customer)
        {
            return null;
        }

        RigData look = Chance.Pick(characterAnims);
        characterAnims.Remove(look);
        place!.isUsed = true;
        customerCount--;
        TargetType goal = Level.LevelConfig.winTarget.GoalType();
        customer.InitCharacter(speed, place, goal, look, NextHat(), orders.GetCustomerFoods(), onReady);
        return customer;
    }

    /// <summary>The restaurant's hats in turn, for those customers whose look has room for one.</summary>
    private string? NextHat()
    {
        string[] hats = Level.config.hats;
        return hats.Length > 0 ? hats[Math.Abs(customerCount) % hats.Length] : null;
    }

    /// <summary>A copy of the template behind those already there, and the first free place; none without a place.</summary>
    private Character? GetCharacter(out CharacterPos? place)
    {
        place = Array.Find(positions, static slot => !slot.isUsed);
        if (place is null)
        {
            return null;
        }

        Node node = characterObj.Copy(Node);
        node.SendToBack();
        node.Visible = true;
        var customer = node.Need<Character>();
        AddCharacter(customer);
        return customer;
    }

    private void AddCharacter(Character customer) => Present().Add(customer);

    /// <summary>
    /// Draws the customers at the counter over those who walk past, and each over its neighbour on the left, whose figure its
    /// order bubble reaches over.
    /// </summary>
    internal void StackAtCounter()
    {
        foreach (Character customer in Present().Where(static customer => customer.IsAtCounter).OrderBy(Place))
        {
            customer.Node.BringToFront();
        }

        static float Place(Character customer) => customer.TargetPos.posX;
    }

    private List<Character> Present()
    {
        characters.RemoveAll(static customer => !customer);
        return characters;
    }

    /// <summary>A place at the counter.</summary>
    public sealed class CharacterPos(float x)
    {
        public readonly float posX = x;
        public bool isUsed;
    }
}
