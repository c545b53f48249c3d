/*
 * Edits the dishes of one LevelPart in place. AddTo builds the rows' list, the buttons and the
 * hidden dialog, and SetData must then supply the part and its menu, which the buttons and the
 * rows read. A chosen row puts its dish into currentDish, and the dialog writes straight to that
 * object. Adding and removing go through SetDishes, which replaces the array, chooses the last row
 * and raises onChangeHandle.
 */
namespace Rivuzav.DevTools;

/// <summary>The dish list of the part being edited, with a dialog for one dish.</summary>
public sealed class LevelFoodEdit : Component
{
    public Action? onChangeHandle;

    private readonly List<FoodEditItem> itemList = [];
    private ScrollView foodScroll = null!;
    private Label text_Count = null!;
    private Node foodEditPopup = null!;
    private ChoiceBox foodDrop = null!;
    private TextField foodCountInPut = null!;
    private LevelPart _config = null!;
    private FoodConfig menu = null!;
    private DishInfo? currentDish;

    public static LevelFoodEdit AddTo(Node parent, float x)
    {
        var edit = parent.Group(nameof(LevelFoodEdit)).At(x, 0).Add<LevelFoodEdit>();
        Node node = edit.Node;
        node.Add<ToggleGroup>();
        edit.text_Count = node.Label("Count", TextStyle.Ink(24), 440).At(0, 204);
        edit.text_Count.Markup = true;
        edit.foodScroll = node.Inset("Dishes", 470, 376).At(0, -12).Node.List("List", 464, 364, 4);
        node.DevButton("Add", "Add", Accent.Blue, 148).At(-160, -246).OnClick(edit.OnAddClick);
        node.DevButton("Remove", "Remove", Accent.Blue, 148).At(0, -246).OnClick(edit.OnRemoveClick);
        node.DevButton("Edit", "Change", Accent.Blue, 148).At(160, -246).OnClick(edit.OnEditClick);

        Node dialog = edit.foodEditPopup = parent.Group("Dialog", Screen.Width, Screen.Height).Hidden().Dim().Node;
        Node form = dialog.Panel("Panel", 700, 340).Column("Form", 14).At(0, 8);
        edit.foodDrop = form.FormChoice("Recipe", "Recipe", 580, 460);
        edit.foodDrop.Changed += index => edit.currentDish!.foodIndex = index;
        edit.foodCountInPut = form.FormField("Count", "Count", 580, 460);
        edit.foodCountInPut.EditEnded += _ => edit.foodCountInPut.ReadInto(ref edit.currentDish!.count);
        form.DevButton("Done", "Done", Accent.Green, 220).OnClick(edit.OnCloseClick);
        return edit;
    }

    public void SetData(LevelPart part, FoodConfig foods)
    {
        (_config, menu) = (part, foods);
        Select(-1);
    }

    private void OnAddClick() => SetDishes([.. _config.dishes, new DishInfo(0, 1)]);

    private void OnRemoveClick()
    {
        // The range ..^1 throws on an empty array, so an empty list is left alone. The last dish
        // is the one removed, whichever row is chosen.
        if (_config.dishes.Length > 0)
        {
            SetDishes(_config.dishes[..^1]);
        }
    }

    private void SetDishes(DishInfo[] dishes)
    {
        _config.dishes = dishes;
        // Removing the only dish gives 0 - 1 = -1 here, which Select takes as no row.
        Select(dishes.Length - 1);
        onChangeHandle?.Invoke();
    }

    private void OnEditClick()
    {
        if (currentDish is null)
        {
            return;
        }

        foodEditPopup.Visible = true;
        // The options are rebuilt at each opening because SetData may have brought another menu,
        // and they come before the index that selects one of them.
        foodDrop.SetOptions(menu.totalFoods.Select((recipe, index) => $"{index + 1}{FoodEditItem.NameOf(recipe)}"));
        foodDrop.SetQuietly(currentDish.foodIndex);
        foodCountInPut.ShowNumber(currentDish.count);
        onChangeHandle?.Invoke();
    }

    private void OnCloseClick()
    {
        foodEditPopup.Visible = false;
        // The dialog's handlers change only the dish object, so the rows and the total stay out of
        // date until this redraw.
        RefreshRows();
    }

    /// <summary>Shows the list afresh with one row chosen, or none for a negative index.</summary>
    private void Select(int index)
    {
        RefreshRows();
        // Only the callback given to the rows puts a dish in currentDish, so the clearing has to
        // come before a row is switched on. With no row chosen it stays null, and the Change
        // button does nothing.
        currentDish = null;
        Node.Need<ToggleGroup>().SwitchAllOff();
        itemList.ElementAtOrDefault(index)?.Toggle.IsOn = true;
    }

    private void RefreshRows()
    {
        DishInfo[] dishes = _config.dishes;
        // Sum over int throws when the total overflows, so each count is widened to long first.
        text_Count.Text = $"食物总数: <color=green>{dishes.Sum(dish => (long)dish.count)}</color>";
        // Rows are added but never removed. After a part with five dishes, a part with three
        // reuses rows 0 to 2 and hides rows 3 and 4.
        while (itemList.Count < dishes.Length)
        {
            itemList.Add(FoodEditItem.AddTo(foodScroll.Content, Node.Need<ToggleGroup>(), dish => currentDish = dish));
        }

        foreach ((int index, FoodEditItem row) in itemList.Index())
        {
            row.Visible = index < dishes.Length;
            if (row.Visible)
            {
                // The foodIndex must lie within the menu's totalFoods, or this lookup throws.
                row.Init(dishes[index], menu.totalFoods[dishes[index].foodIndex]);
            }
        }
    }
}
