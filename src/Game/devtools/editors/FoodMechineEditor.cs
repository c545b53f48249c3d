/*
 * Lists a restaurant's foods and machines and moves the selected one's level up or down. Choosing
 * a restaurant rebuilds the rows and selects the first, whose event fills the panel through
 * SetFoodMechineInfo. A level button changes the shared UnitData, saves, and refreshes the rows;
 * the selected row then raises its event again, which updates the panel and its buttons. The panel
 * is thus filled by that event alone.
 */
namespace Rivuzav.DevTools;

/// <summary>Moves the saved upgrade level of any restaurant's foods and machines.</summary>
public sealed class FoodMechineEditor : DebugScreen
{
    /// <summary>
    /// The highest stored level, counted from 0, so three levels in all.
    /// </summary>
    private const int TopLevel = 2;

    private readonly List<DebugListItem> rows = [];
    private ChoiceBox restaurantDrop = null!;
    private ScrollView foodScroll = null!;
    private ScrollView mechineScroll = null!;
    private Picture targetIcon = null!;
    private Label text_Level = null!;
    private Button btn_LevelUp = null!;
    private Button btn_LevelDown = null!;
    private UnitData? currentData;

    protected override void OnStart()
    {
        // The handler uses the box's index as the restaurant number for the configs, so the
        // options must stay in that order.
        restaurantDrop.SetOptions(DevKit.AllRestaurants().Select(config => config.rusteruantName));
        restaurantDrop.Changed += OnRestaurantDropValueChanged;
        OnRestaurantDropValueChanged(0);
    }

    [Layout(Bundle.BuiltInName, nameof(FoodMechineEditor))]
    private static FoodMechineEditor Layout()
    {
        var editor = Frame<FoodMechineEditor>("Upgrades", 1120, 650);
        Node bar = editor.bar;
        // One group for both lists, so selecting a machine deselects a food. AddRow finds it on
        // this node.
        bar.Add<ToggleGroup>();
        editor.restaurantDrop = bar.Column("Form", 0).At(-136, 196).FormChoice("Restaurant", "Restaurant", 740, 560);
        editor.foodScroll = bar.Inset("Foods", 366, 420).At(-324, -56).Node.List("List", 360, 408, 4);
        editor.mechineScroll = bar.Inset("Machines", 366, 420).At(52, -56).Node.List("List", 360, 408, 4);

        Node chosen = bar.Group("Chosen").At(380, 0);
        editor.targetIcon = chosen.Picture("Icon", (Sprite?)null, 190, 190).At(0, 100);
        editor.text_Level = chosen.Label("Level", TextStyle.Ink(30), 220).At(0, -36);
        editor.btn_LevelUp = chosen.DevButton("Up", "Level up", Accent.Green, 220).At(0, -120).OnClick(editor.OnLevelUpClick);
        editor.btn_LevelDown = chosen.DevButton("Down", "Level down", Accent.Red, 220).At(0, -196)
            .OnClick(editor.OnLevelDownClick);
        return editor;
    }

    private static RestaurantData RecordOf(int restaurant)
    {
        // Takes the number by reference and may change it: the line below must use the value it
        // leaves, together with the map it returns.
        int map = Player.Values.GetMapIndex(ref restaurant);
        return Player.Saves.GetRestaurantData(map, restaurant);
    }

    private void OnRestaurantDropValueChanged(int index)
    {
        rows.ForEach(static row => row.Node.Hidden().Destroy());
        // Must be empty before the new rows go in, or RefreshView would go on to refresh destroyed
        // ones.
        rows.Clear();
        InitFoodList(index);
        InitMechineList(index);
        // Comes last, when the rows have their handlers, so that the selection fills the panel. It
        // needs at least one row; foods are added first, so a food is chosen if there is one.
        rows[0].Toggle.IsOn = true;
    }

    private void InitFoodList(int restaurant)
    {
        FoodConfig config = Player.Values.GetFoodConfig(restaurant)!;
        // Foods and saved units are paired by position, and pairing stops at the end of the
        // shorter list.
        foreach ((ExtendFood food, UnitData unit) in config.foods.Zip(RecordOf(restaurant).FoodUnits(config)))
        {
            AddRow(foodScroll, food.foodName, unit, food.upgradeInfo.Select(level => level.icon));
        }
    }

    private void InitMechineList(int restaurant)
    {
        MechineConfig config = Player.Values.GetMechineConfig(restaurant)!;
        foreach ((MechineInfo mechine, UnitData unit) in config.mechines.Zip(RecordOf(restaurant).MechineUnits(config)))
        {
            AddRow(mechineScroll, mechine.mechineName, unit, mechine.levelUpInfo.Select(level => level.icon));
        }
    }

    private void AddRow(ScrollView list, string name, UnitData unit, IEnumerable<string> icons)
    {
        var row = DebugListItem.AddTo(list.Content, bar.Need<ToggleGroup>(), name, unit, icons);
        row.onSetFoodMechine += SetFoodMechineInfo;
        rows.Add(row);
        list.Offset = 0;
    }

    private void SetFoodMechineInfo(UnitData data, Sprite sprite)
    {
        currentData = data;
        targetIcon.Sprite = sprite;
        text_Level.Text = DebugListItem.LevelText(data);
        // At level 0 just Up can be pressed, at level 2 just Down.
        btn_LevelDown.Interactable = data.currLevel > 0;
        btn_LevelUp.Interactable = data.currLevel < TopLevel;
    }

    private void OnLevelUpClick() => MoveLevel(1);

    private void OnLevelDownClick() => MoveLevel(-1);

    private void MoveLevel(int step)
    {
        // With nothing selected the sum is null, which fails the test. One step up from 2 gives 3
        // and is refused, so the level stays from 0 to 2 whatever state the buttons are in.
        if (currentData?.currLevel + step is >= 0 and <= TopLevel)
        {
            currentData!.currLevel += step;
            Player.Save();
            RefreshView();
        }
    }

    /// <summary>
    /// Refreshes every row, though one level changed: the selected row is the one that passes the
    /// change on to the panel.
    /// </summary>
    private void RefreshView() => rows.ForEach(static row => row.Refresh());
}
