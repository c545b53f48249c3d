namespace Rivuzav.Game.Tests;

/// <summary>A level on the headless host, with its tutorials seen and a part whose terms the test chooses.</summary>
public abstract class LevelPlay : IDisposable
{
    protected const int DinerLevel = 8;
    protected const int Toast = 0, Coffee = 1, CheeseToast = 2;

    protected HeadlessGame Game { get; } = new();

    protected GameUI Hud { get; private set; } = null!;

    protected static TableMgr Table => GameLogic.Current.CurrentTable!;

    protected static CookMechine Toaster => (CookMechine)Table.mechineMgrs[0]._mechines[^1];

    protected static PlateMechine Plate => ((PlateMechineMgr)Table.mechineMgrs[2])._plateMechines[^1];

    protected static Node CoffeeMachine => Table.mechineMgrs[1].Node;

    /// <summary>The kitchen's group of machines of this name.</summary>
    protected static MechineMgr Group(string name) => Table.mechineMgrs.Single(group => group._mechineInfo.mechineName == name);

    /// <summary>The last cooker of the named group, which is owned whatever the upgrade.</summary>
    protected static CookMechine Owned(string group) => (CookMechine)Group(group)._mechines[^1];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Enters a part in which each of so many customers orders one dish. Without customers the target has a time.
    /// </summary>
    protected void Start(
        int dish = Toast,
        int customers = 1,
        LevelTarget? target = null,
        BoostInfo boosts = default,
        int level = DinerLevel,
        int adBoost = -1,
        Action<RestaurantData>? upgrade = null)
    {
        Game.ReachLevel(Math.Max(level, 44));
        Game.SkipTo(Math.Max(level, DinerLevel));
        int restaurant = GameManager.Instance.LocalResIndex(Game.Values.SelectRestaurant);
        upgrade?.Invoke(Game.Saves.GetRestaurantData(Game.Values.SelectMap, restaurant));
        EnterOrdering(level, dish, customers, target ?? new LevelTarget { coin = 1 }, boosts, adBoost);
    }

    /// <summary>
    /// Enters part 1 of a level with every food and machine of its restaurant at these upgrade levels, and nine customers who
    /// each want the one dish.
    /// </summary>
    protected void EnterUpgraded(int level, int dish, int foods, int machines, BoostInfo boosts = default)
    {
        Game.ReachLevel(level);
        int restaurant = Player.Values.SelectRestaurant;
        RestaurantData saved = Player.Saves.GetRestaurantData(Player.Values.SelectMap, GameManager.Instance.LocalResIndex(restaurant));
        Array.ForEach(saved.FoodUnits(Player.Values.GetFoodConfig(restaurant)!), unit => unit.currLevel = foods);
        Array.ForEach(saved.MechineUnits(Player.Values.GetMechineConfig(restaurant)!), unit => unit.currLevel = machines);
        EnterOrdering(level, dish, 9, new LevelTarget { coin = 1 }, boosts);
    }

    /// <summary>Enters part 2 of a level as it is when nothing has been bought, or with everything the shop sells owned.</summary>
    protected void EnterLastPart(int level, bool upgraded)
    {
        Game.ReachLevel(level);
        if (upgraded)
        {
            Shopper.OwnEverything();
        }

        Game.EnterLevel(level, 2);
        Hud = Game.WaitForLevel();
    }

    /// <summary>
    /// Enters part 1 of a level, its tutorials and entry popups seen, in which each of so many customers orders the one dish.
    /// </summary>
    private void EnterOrdering(int level, int dish, int customers, LevelTarget target, BoostInfo boosts, int adBoost = -1)
    {
        Game.SeeEverything();
        Player.Gifts.dinnerPeakData = null;
        Player.Gifts.surpriseGoldData = new SurpriseGoldData { isFirstShowed = true };
        LevelPart part = Game.PartAt(level, 1);
        part.customerCount = customers;
        part.dishes = [new DishInfo(dish, Math.Max(customers, 1))];
        part.winTarget = target;
        Game.EnterLevel(level, 1, boosts, adBoost);
        Hud = Game.WaitForLevel();
    }

    protected void Tap(Node node, int times = 1) => Game.Tap(HeadlessGame.PointOn(node)!.Value, times);

    protected void TapDispenser(int food) => Tap(Table.GetSelection(food)!.Node);

    protected Character WaitForCustomer(int index = 0)
    {
        Game.Until(() => Hud._customerMgr.GetCustomer(index) is { IsWaiting: true }, 30);
        return Hud._customerMgr.GetCustomer(index)!;
    }

    protected float SecondsUntil(Func<bool> condition)
    {
        double start = Clock.Elapsed;
        Game.Until(condition, 90);
        return (float)(Clock.Elapsed - start);
    }

    protected float SecondsUntil(MechineBase machine, StateID state) => SecondsUntil(() => machine.GetCurrentState() == state);

    /// <summary>
    /// Cooks the dish on a cooker whose food is one figure, lets it burn and throws it away, checking at each step what the
    /// figure plays and whether it steams or smokes.
    /// </summary>
    protected void CookAndBurn(CookMechine cooker, FigureFoodCooker view, int dish)
    {
        void Expect(string? animation, bool steam, bool smoke)
        {
            Assert.Equal(animation is not null, view.food.Visible);
            if (animation is not null)
            {
                Assert.Equal((animation, true), (view.food.Current, view.food.Loops));
            }

            Assert.Equal((steam, smoke), (view.cookSmoke.Visible, view.smoke.Visible));
        }

        Expect(null, steam: false, smoke: false);
        TapDispenser(dish);
        Expect("Rivuzav", steam: true, smoke: false);
        SecondsUntil(cooker, StateID.Comlpete_State);
        Expect("Done", steam: true, smoke: false);
        SecondsUntil(cooker, StateID.Overcook_State);
        Expect("Fail", steam: false, smoke: true);
        Tap(cooker.Node, times: 2);
        Assert.Equal(StateID.Idle_State, cooker.GetCurrentState());
        Expect(null, steam: false, smoke: false);
    }

    protected void PutToastOnThePlate()
    {
        TapDispenser(0);
        SecondsUntil(Toaster, StateID.Comlpete_State);
        Tap(Toaster.Node);
    }

    protected void Resume()
    {
        Game.Click("Continue");
        Game.Until(() => !Hud.IsPause);
    }

    protected ResurrectionPopup WaitForOffer()
    {
        new Cook(Game) { IsIdle = true }.Play();
        return Game.WaitFor<ResurrectionPopup>();
    }
}
