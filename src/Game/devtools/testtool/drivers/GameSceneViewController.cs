/*
 * Plays a running level by tapping its machines. SetUp waits for the table and sorts its machine
 * groups into plate groups and cooking groups; Update then calls Refresh whenever a step is due.
 * Refresh starts with the dishes wanted by customers, then refills the plates, and lastly lets the
 * machine groups and the plate maker do their own automatic step.
 */
using System.Collections;

namespace Rivuzav.DevTools;

/// <summary>Plays a level during the automated test, in bursts of taps. The kitchen's rules decide what each achieves.</summary>
public sealed class GameSceneViewController(GameUI gameUI) : ViewController
{
    private const int FramesPerStep = 5;
    private const float SetUpDelay = 0.1f;

    /// <summary>
    /// Keyed by the id of the food in the group's first machine; plate groups are kept apart in
    /// boxMechines.
    /// </summary>
    private readonly Dictionary<int, MechineMgr> mechineMgrs = [];
    private readonly List<PlateMechineMgr> boxMechines = [];
    private FoodConfig config = null!;
    private TableMgr currTable = null!;
    private bool isPauseGame;
    private bool isInited;
    private float currTime;

    public void PauseGame(bool isPause) => isPauseGame = isPause;

    public void Refresh()
    {
        gameUI._customerMgr.GetSortFoodList().ForEach(DoCook);
        boxMechines.ForEach(RefillPlates);
        foreach (MechineMgr group in mechineMgrs.Values)
        {
            group.AutoTest();
        }

        if (currTable._plateMaker is { } maker)
        {
            // Finished plates are sent off before the maker takes its own step.
            foreach (PlateMechine plate in maker.boxes)
            {
                if (plate.m_fsmSystem.Is(StateID.Comlpete_State))
                {
                    plate.OnAutoSend();
                }
            }

            maker.AutoTest();
        }
    }

    protected override void OnStart()
    {
        this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, PauseGame);
        StartRoutine(SetUp());
    }

    protected override void Update()
    {
        // Due on every fifth frame at most, once StepSeconds have passed since the last burst; a
        // time index of 10 means 0.5 seconds. The time also runs on during a pause, so a burst can
        // follow soon after it.
        bool isDue = Clock.Frame % FramesPerStep == 0 && currTime >= AutoTest.StepSeconds;
        if (isDue && isInited && IsTesting && gameUI.IsGameStart && !isPauseGame)
        {
            Refresh();
            currTime = 0;
        }

        currTime += Clock.Delta;
    }

    private IEnumerator SetUp()
    {
        // The table may not exist yet when the view starts, and everything below reads from it.
        while (GameLogic.Current.CurrentTable is null)
        {
            yield return Wait.FrameEnd;
        }

        config = GameLogic.Current.FoodConfig;
        currTable = GameLogic.Current.CurrentTable;
        yield return Wait.Seconds(SetUpDelay);
        foreach (MechineMgr group in currTable.mechineMgrs)
        {
            if (group is PlateMechineMgr plates)
            {
                boxMechines.Add(plates);
            }
            else if (group._mechines is [{ _food: { } food }, ..])
            {
                // A group with no machines, or whose first machine has no food, is left out. Of
                // two groups with the same food, the later one is kept.
                mechineMgrs[food.id] = group;
            }
        }

        // Set last, because Refresh uses config and currTable, which are null until now.
        isInited = true;
    }

    /// <summary>
    /// Taps once for each ingredient of the dish, and also presses the plate maker for those in its
    /// base food. The plate groups get their turn after all ingredients.
    /// </summary>
    private void DoCook(int dish)
    {
        // A negative number is a gift pack, which needs no cooking.
        if (dish < 0)
        {
            return;
        }

        foreach (ExtendFood ingredient in config.totalFoods[dish].extendFoods)
        {
            ClickMechine(ingredient.id);
            if (currTable._plateMaker is { } maker && maker.baseFood.extendFoods.Contains(ingredient))
            {
                maker.Node.Get<MyClickEvent>()?.OnPointerDown();
                maker.AutoTest();
            }
        }

        boxMechines.ForEach(static plates => plates.PlateAutoTest());
    }

    private void ClickMechine(int foodId)
    {
        // Food that a plate group holds is not tapped per order; RefillPlates taps by the number
        // of idle plates instead.
        if (!boxMechines.Exists(plates => plates.ContainFood(foodId)))
        {
            TapDispenser(foodId);
        }
    }

    /// <summary>
    /// Taps at most once per call, and only while fewer portions of the first ingredient are
    /// cooking or done than plates are idle: with 3 idle, 2 portions lead to a tap and 3 do not.
    /// </summary>
    private void RefillPlates(PlateMechineMgr plates)
    {
        if (plates.baseFood?.extendFoods[0] is { } first
            && plates.ContainIdleMechine(out int idle)
            && GetRivuzavMechineCount(first.id) < idle)
        {
            TapDispenser(first.id);
        }
    }

    private void TapDispenser(int foodId)
    {
        // Does nothing when the food has no dispenser or it is out of stock.
        if (currTable.GetSelection(foodId) is { IsStocked: true } dispenser)
        {
            dispenser.OnClick();
        }
    }

    /// <summary>
    /// Gives 0 for a food that no cooking group makes.
    /// </summary>
    private int GetRivuzavMechineCount(int foodId) => mechineMgrs.GetValueOrDefault(foodId)?._mechines
        .Count(static mechine => mechine.GetCurrentState() is StateID.Cook_State or StateID.Comlpete_State) ?? 0;
}
