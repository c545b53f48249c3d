namespace Rivuzav.Home;

/// <summary>A row of one of the hub's upgrade lists.</summary>
public sealed class FoodMechineItem : Component
{
    public const int Slots = 3;

    public UpgradeTile[] items = [];

    /// <summary>Reports the index of an item that is chosen.</summary>
    public event Action<int>? onViewFood;

    /// <summary>Shows a slot, which from now on stands for an item.</summary>
    public void SetFood(int index, int foodIndex)
    {
        items[index].Visible = true;
        items[index].Node.Need<Toggle>().Changed += isOn =>
        {
            if (isOn)
            {
                onViewFood?.Invoke(foodIndex);
            }
        };
    }

    internal static void Fill(Node row, ToggleGroup group) =>
        row.Add<FoodMechineItem>().items =
            [.. Enumerable.Range(0, Slots).Select(i => Slot(LevelPopup.RowSlot(row, i, group).Node))];

    private static UpgradeTile Slot(Node node)
    {
        UpgradeTile tile = UpgradeTile.On(node);
        node.Picture("Recommend", Art.Icon("upgrade"), 44, 44).At(46, 42).Node.Bobbing(6, 0.5f).Hidden();
        return tile;
    }
}
