/*
 * Builds a language row from an unchecked and a checked card joined in one toggle, and passes its
 * language to the callback when the row is turned on. LanguagePopup adds a row per language and
 * calls Select for the saved one.
 */
namespace Rivuzav.Home;

/// <summary>One row of the language list.</summary>
public sealed class LanguageItem : Component
{
    /// <summary>
    /// Also the cell size of the popup's grid.
    /// </summary>
    internal static readonly Vector2 Size = new(340, 70);

    // In the order of the Language values.
    private static readonly string[] Keys =
        ["Chinese", "English", "Traditional", "Arabic", "Italian", "French", "German", "Spanish", "Japanese", "Korean"];

    private Toggle _toggle = null!;

    public void Select() => _toggle.IsOn = true;

    internal static LanguageItem AddTo(ToggleGroup list, Language language, Action<Language> onLanguage)
    {
        // A Language value beyond the end of Keys would throw here, so a new language needs its
        // key at the same position.
        string key = Keys[(int)language];
        Node row = list.Node.Group(key, Size.X, Size.Y);
        Node off = row.Card("Off", Size.X, Size.Y).Node.InReadingOrder();
        off.Picture("Box", Art.Piece("checkbox"), 38, 38).At(-132, 3);
        off.Text("Text", key, TextStyle.Ink(24).Left, 250).At(28, 3);
        Node on = row.Card("On", Size.X, Size.Y, Accent.Green).Node.InReadingOrder();
        on.Icon("check", 42).At(-132, 4);
        on.Text("Text", key, TextStyle.Outline(24).Left, 250).At(28, 4);
        var item = row.Add(new LanguageItem { _toggle = row.Toggling(on, off, list) });
        item._toggle.Changed += isOn =>
        {
            if (isOn)
            {
                onLanguage(language);
            }
        };
        return item;
    }
}
