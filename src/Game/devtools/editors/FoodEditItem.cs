/*
 * Shows one ordered dish as a selectable row and hands its DishInfo to a callback when the row is
 * turned on. AddTo builds an empty row; Init fills it and can be called again to show another
 * dish. Init has to come before the row is selected, since the callback passes on the dish that
 * Init stored.
 */
namespace Rivuzav.DevTools;

/// <summary>A row of the dish list: a recipe, its first ingredients and how often it is ordered.</summary>
public sealed class FoodEditItem : Component
{
    private const int ShownIngredients = 3;

    private Picture[] icons = [];
    private Label text_Name = null!;
    private Label text_Count = null!;
    private DishInfo _dishInfo = null!;

    public Toggle Toggle => Node.Need<Toggle>();

    /// <summary>
    /// Names all the ingredients, joined with plus signs, including those beyond the three that get
    /// an icon.
    /// </summary>
    public static string NameOf(Food recipe) => string.Join(" + ", recipe.extendFoods.Select(food => food.foodName));

    public static FoodEditItem AddTo(Node list, ToggleGroup group, Action<DishInfo> onChangeInfo)
    {
        Node row = list.ListRow(444, 56, group).Node;
        var item = row.Add<FoodEditItem>();
        item.icons = Enumerable.Range(0, ShownIngredients)
            .Select(i => row.Picture("Icon", (Sprite?)null, 42, 42).At(44 * i - 194, 0))
            .ToArray();
        item.text_Name = row.Label("Name", TextStyle.Ink(16).Left.Wrapped, 196, 50).At(22, 0);
        item.text_Count = row.Label("Count", TextStyle.Ink(17).Right, 90).At(168, 0);
        item.Toggle.Changed += isOn =>
        {
            if (isOn)
            {
                // Reads the field at the time of selection, so a row that Init has refilled
                // reports its current dish.
                onChangeInfo(item._dishInfo);
            }
        };
        return item;
    }

    public void Init(DishInfo dish, Food recipe)
    {
        _dishInfo = dish;
        text_Count.Text = $"Count: {dish.count}";
        text_Name.Text = NameOf(recipe);
        foreach ((int index, Picture icon) in icons.Index())
        {
            // A recipe of two ingredients hides the third picture. The check also keeps the line
            // below from reading past the end of the list.
            icon.Visible = index < recipe.extendFoods.Count;
            // The icon of the first upgrade level, whatever level the player has saved.
            icon.Sprite = icon.Visible ? Sprites.Get(recipe.extendFoods[index].upgradeInfo[0].icon) : null;
        }
    }
}
