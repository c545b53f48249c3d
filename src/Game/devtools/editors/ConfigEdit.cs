/*
 * Lets the user pick a map, restaurant, level and part, then edits a copy of that part. The choice
 * handlers run down the chain, each filling the next box and calling its handler with 0. Controls
 * write to editPart and show the Save button; saving moves the values into currPart, the part the
 * level holds, and resetting copies currPart again. RefreshEditPart is where each path ends, so
 * the copy, the controls and the button stay in step.
 */
namespace Rivuzav.DevTools;

/// <summary>Changes one part of a level in memory, for the rest of the run.</summary>
public sealed partial class ConfigEdit : DebugScreen
{
    /// <summary>
    /// Restaurants are counted across all maps here, so 0 to 6 can be edited.
    /// </summary>
    private const int EditableRestaurants = 7;
    private const float TipSeconds = 2;

    /// <summary>One action for each control, which makes it show the edit copy.</summary>
    private readonly List<Action> views = [];
    private ChoiceBox mapDrop = null!;
    private ChoiceBox resDorp = null!;
    private ChoiceBox levelDrop = null!;
    private ChoiceBox partDrop = null!;
    private Node startView = null!;
    private Node editView = null!;
    private Node saveObj = null!;
    private Label text_Tip = null!;
    private LevelFoodEdit _LevelFoodEdit = null!;
    private FoodConfig _FoodConfig = null!;
    private MapConfig currRes = null!;
    private LevelConfig? currLevel;
    private LevelPart currPart = null!;
    /// <summary>
    /// What the controls change. It is replaced by a new object on each refresh, so don't keep a
    /// reference to it.
    /// </summary>
    private LevelPart editPart = null!;
    private Tween? tipAnim;

    /// <summary>
    /// Returns a reference, so one lambda both reads and writes a number, and works on the edit
    /// copy as well as on the part it came from.
    /// </summary>
    private delegate ref int NumberOf(LevelPart part);

    public override void OnCloseClick() => Node.Destroy();

    protected override void OnStart()
    {
        _LevelFoodEdit.onChangeHandle = () => saveObj.Visible = true;
        mapDrop.SetOptions(Player.Values.MapLists.Select((_, index) => $"Map {index + 1}"));
        mapDrop.Changed += OnMapDropValueChanged;
        resDorp.Changed += OnResDropValueChanged;
        levelDrop.Changed += OnLevelDropValueChanged;
        partDrop.Changed += OnPartValueChanged;
        // Fills the restaurant and level boxes too, through the chain of handlers.
        OnMapDropValueChanged(0);
    }

    private void OnMapDropValueChanged(int map)
    {
        resDorp.SetOptions(Player.Values.MapLists[map].restaurants.Select((local, position) =>
            $"{position + 1}: {Player.Values.GetMapConfig(GameManager.Instance.TotalResIndex(map, local)).rusteruantName}"));
        OnResDropValueChanged(0);
    }

    private void OnResDropValueChanged(int index)
    {
        // Reads the map from its box, so that box must already hold the new choice when this runs.
        int total = GameManager.Instance.TotalResIndex(mapDrop.Value, index);
        if (total >= EditableRestaurants)
        {
            levelDrop.SetOptions([]);
            return;
        }

        _FoodConfig = Player.Values.GetFoodConfig(total)!;
        currRes = Player.Values.GetMapConfig(total);
        levelDrop.SetOptions(currRes.AllLevels().Select(level => $"Level {level.levelIndex + 1}"));
        OnLevelDropValueChanged(0);
    }

    /// <summary>
    /// Keeps the level chosen before when there is none at this index.
    /// </summary>
    private void OnLevelDropValueChanged(int index) => currLevel = currRes.LevelAt(index) ?? currLevel;

    private void OnEnterClick()
    {
        if (currLevel is not null)
        {
            (startView.Visible, editView.Visible) = (false, true);
            RefreshPart();
        }
    }

    private void OnBackClick() => (startView.Visible, editView.Visible) = (true, false);

    private void RefreshPart()
    {
        // Part numbers are shown from 1: the level with index 2 lists "Level 3-1" first. The box's
        // index is still the index into levelParts.
        partDrop.SetOptions(
            Enumerable.Range(1, LevelConfig.PartCount).Select(part => $"Level {currLevel!.levelIndex + 1}-{part}"));
        OnPartValueChanged(0);
        text_Tip.Text = "";
    }

    private void OnPartValueChanged(int index)
    {
        currPart = currLevel!.levelParts[index];
        RefreshEditPart();
    }

    private void RefreshEditPart()
    {
        // The target and each dish are new objects, so edits to them don't reach the level until
        // Save.
        editPart = new LevelPart
        {
            customerCount = currPart.customerCount,
            reward = currPart.reward,
            winTarget = currPart.winTarget.Copy(),
            dishes = Array.ConvertAll(currPart.dishes, dish => new DishInfo(dish.foodIndex, dish.count)),
        };
        saveObj.Visible = false;
        RefreshEditView();
    }

    private void RefreshEditView()
    {
        views.ForEach(static show => show());
        _LevelFoodEdit.SetData(editPart, _FoodConfig);
    }

    /// <summary>
    /// The level's part takes over the copy's own dishes and target. The refresh that follows makes
    /// a new copy; without it, further edits would go straight into the level.
    /// </summary>
    private void OnSaveClick()
    {
        currPart.dishes = editPart.dishes;
        currPart.customerCount = editPart.customerCount;
        currPart.reward = editPart.reward;
        currPart.winTarget = editPart.winTarget;
        RefreshEditPart();
        ShowTip("保存成功!");
    }

    private void OnResetClick()
    {
        RefreshEditPart();
        ShowTip("重置还原成功！");
    }

    private void ShowTip(string text)
    {
        // Otherwise the timer of an earlier tip would clear this one too soon: after tips at 0 and
        // 1.5 seconds, the second would vanish at 2.
        tipAnim?.Kill();
        text_Tip.Text = text;
        tipAnim = Node.After(TipSeconds, () => text_Tip.Text = "");
    }

    private void BindNumber(TextField field, NumberOf number)
    {
        views.Add(() => field.ShowNumber(number(editPart)));
        field.EditEnded += _ =>
        {
            field.ReadInto(ref number(editPart));
            // Or-ed in, so a field that matches the level again doesn't hide the button while
            // another change is waiting.
            saveObj.Visible |= number(editPart) != number(currPart);
        };
    }

    private void BindLimit(Toggle toggle, NumberOf limit)
    {
        // Quietly, or merely looking at a limit of 3 would make it 1.
        views.Add(() => toggle.SetQuietly(limit(editPart) > 0));
        toggle.Changed += isOn =>
        {
            // A limit of 3 that is switched off and on again becomes 1, which differs from the
            // level's 3 and so brings up Save.
            limit(editPart) = isOn ? 1 : 0;
            saveObj.Visible |= limit(editPart) != limit(currPart);
        };
    }

    private void BindKey(Toggle toggle)
    {
        views.Add(() => toggle.SetQuietly(editPart.reward.hasKey));
        toggle.Changed += isOn =>
        {
            editPart.reward.hasKey = isOn;
            saveObj.Visible |= isOn != currPart.reward.hasKey;
        };
    }
}
