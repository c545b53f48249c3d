/*
 * Turns the toggles of one row into positions in the whole list, and reports the chosen one to the
 * level page, which the hub subscribes.
 */
namespace Rivuzav.Home;

/// <summary>A row of the hub's level list.</summary>
public sealed class LevelItem : Component
{
    public const int Slots = 3;

    public LevelSlot[] items = [];

    /// <summary>Reports the position of a slot that is chosen.</summary>
    public event Action<int>? onItemSelected;

    /// <summary>
    /// Call it once per row, as each call adds further handlers. Column 1 of row 2 reports 2 * 3 +
    /// 1 = 7.
    /// </summary>
    public void SetIndex(int row)
    {
        for (int column = 0; column < Slots; column++)
        {
            int position = row * Slots + column;
            items[column].Toggle.Changed += isOn =>
            {
                if (isOn)
                {
                    onItemSelected?.Invoke(position);
                }
            };
        }
    }

    internal static void Fill(Node row, ToggleGroup group) => row.Add<LevelItem>().items =
        [.. Enumerable.Range(0, Slots).Select(i => LevelSlot.On(LevelPopup.RowSlot(row, i, group), isFirstInRow: i == 0))];
}
