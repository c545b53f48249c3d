/*
 * Shows one unit's name, icon and level as a selectable row. The row and the editor share the same
 * UnitData object, so after the editor changes a level, Refresh is enough to show it. A row that
 * is on reports its unit and icon through onSetFoodMechine, both when it is selected and when it
 * is refreshed.
 */
namespace Rivuzav.DevTools;

/// <summary>A row of the upgrade editor: one food or machine at its saved level.</summary>
public sealed class DebugListItem : Component
{
    public UnitData date = null!;

    private string[] icons = [];
    private Picture icon = null!;
    private Label text = null!;

    public delegate void OnSetFoodMechine(UnitData data, Sprite sprite);

    public event OnSetFoodMechine? onSetFoodMechine;

    /// <summary>
    /// A unit with fewer icons than levels keeps its last one: at level 2, a single icon gives
    /// index 0. There must be at least one icon.
    /// </summary>
    public Sprite sp => Sprites.Get(icons[Math.Min(date.currLevel, icons.Length - 1)]);

    public Toggle Toggle { get; private set; } = null!;

    /// <summary>
    /// Levels are stored from 0 and shown from 1.
    /// </summary>
    public static string LevelText(UnitData unit) => $"等级：{unit.currLevel + 1}";

    public static DebugListItem AddTo(Node list, ToggleGroup group, string name, UnitData unit, IEnumerable<string> icons)
    {
        Toggle toggle = list.ListRow(340, 56, group);
        var item = toggle.Node.Add(new DebugListItem { date = unit, icons = [.. icons], Toggle = toggle });
        item.icon = item.Node.Picture("Icon", (Sprite?)null, 50, 50).At(-136, 0);
        item.Node.Label("Name", TextStyle.Ink(19).Left, 160, text: name).At(-22, 0);
        item.text = item.Node.Label("Text", TextStyle.Ink(19), 96).At(114, 0);
        toggle.Changed += item.OnToggleValueChanged;
        // Nobody can have subscribed to the new row's event yet, so this first refresh just draws.
        item.Refresh();
        return item;
    }

    public void Refresh()
    {
        icon.Sprite = sp;
        text.Text = LevelText(date);
        // Reports again if the row is selected, which is how the editor's panel learns of a
        // changed level.
        OnToggleValueChanged(Toggle.IsOn);
    }

    private void OnToggleValueChanged(bool isOn)
    {
        if (isOn)
        {
            onSetFoodMechine?.Invoke(date, sp);
        }
    }
}
