using System.Globalization;

namespace Rivuzav.DevTools;

/// <summary>The kit's controls with fixed captions, since the developer tools are not translated.</summary>
internal static class DevKit
{
    public static KitButton DevButton(this Node parent, string name, string text, Accent accent, float width, float height = 60)
    {
        KitButton button = parent.Button(name, "", accent, width, height);
        button.Caption.Text = text;
        return button;
    }

    /// <summary>A line of a form: the caption takes its left part, and the control goes at its right end.</summary>
    public static Node FormLine(this Node parent, string name, string caption, float width, float controlWidth)
    {
        Node line = parent.Group(name, width, 56);
        line.Label("Caption", TextStyle.Ink(21).Left, width - controlWidth - 8, text: caption).At(-controlWidth / 2 - 4, 0);
        return line;
    }

    public static TextField FormField(this Node parent, string name, string caption, float width, float fieldWidth = 150) =>
        parent.FormLine(name, caption, width, fieldWidth).Field("Field", "", fieldWidth).At((width - fieldWidth) / 2, 0);

    public static ChoiceBox FormChoice(this Node parent, string name, string caption, float width, float boxWidth = 340) =>
        parent.FormLine(name, caption, width, boxWidth).Choice("Choice", boxWidth).At((width - boxWidth) / 2, 0);

    public static Toggle FormSwitch(this Node parent, string name, string caption, float width) =>
        parent.FormLine(name, caption, width, 96).Switch("Switch").At(width / 2 - 48, 0);

    /// <summary>A list row that lights up while it is the chosen one of its group.</summary>
    public static Toggle ListRow(this Node parent, float width, float height, ToggleGroup group)
    {
        Node row = parent.Group("Item", width, height);
        row.Layer("Back").Add(new Shade { Color = Palette.Cream, CornerRadius = 12 });
        return row.Toggling(row.Layer("On").Add(new Shade { Color = Palette.Gold, CornerRadius = 12 }).Node, null, group);
    }

    public static void ShowNumber(this TextField field, int value) =>
        field.SetQuietly(value.ToString(CultureInfo.InvariantCulture));

    public static int? WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>Stores a field's number, taking an empty field as 0. Any other text gives way to the old value.</summary>
    public static void ReadInto(this TextField field, ref int value)
    {
        value = field.Text.Length == 0 ? 0 : WholeNumber(field.Text) ?? value;
        field.ShowNumber(value);
    }

    /// <summary>Every restaurant, by total index.</summary>
    public static IEnumerable<MapConfig> AllRestaurants() =>
        Enumerable.Range(0, ConfigMgr.MaxRestaurants).TakeWhile(Player.Values.HasMapConfig).Select(Player.Values.GetMapConfig);
}
