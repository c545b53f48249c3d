namespace Rivuzav.Ui;

public static partial class Kit
{
    /// <summary>
    /// A label that code fills. Its text shrinks to fit the box, which is one line high unless a height is given.
    /// </summary>
    public static Label Label(this Node parent, string name, TextStyle style, float width, float height = 0, string text = "")
    {
        var label = parent.Group(name, width, height > 0 ? height : style.Size * 1.5f).Add(new Label { Text = text });
        style.ApplyTo(label);
        return label;
    }

    /// <summary>A label that shows the text of a key in the player's language.</summary>
    public static Label Text(this Node parent, string name, string key, TextStyle style, float width, float height = 0) =>
        parent.Label(name, style, width, height).Keyed(key);

    /// <summary>Ties a label to a text key, now and at each change of language. An empty key leaves it to code.</summary>
    public static Label Keyed(this Label label, string key)
    {
        LanguageLable? tie = label.Node.Get<LanguageLable>();
        if (key.Length == 0)
        {
            tie?.Remove();
            return label;
        }

        tie ??= label.Node.Add<LanguageLable>();
        tie.key = key;
        tie.OnChangeLanguage();
        return label;
    }

    /// <summary>A title on a curved ribbon. Returns the label; the ribbon is its node's parent.</summary>
    public static Label Ribbon(this Node parent, string key, float x, float y, float width = 680, Accent accent = Accent.Red)
    {
        float unit = width / 680;
        Node ribbon = parent.Picture("Ribbon", Art.Piece("ribbon", accent), width, 138 * unit).At(x, y).Node;
        Label title = ribbon.Text("Title", key, TextStyle.Outline(45 * unit), 470 * unit, 68 * unit).At(0, 29 * unit);
        title.Arc = 15.5f * unit;
        return title;
    }

    /// <summary>A heading between two short rules.</summary>
    public static Label Heading(this Node parent, string key, float width, float size = 27)
    {
        Label heading = parent.Text("Heading", key, TextStyle.Ink(size), width * 0.58f);
        heading.Node.Rule(width * 0.18f).At(-width * 0.41f, 0);
        heading.Node.Rule(width * 0.18f).At(width * 0.41f, 0);
        return heading;
    }

    /// <summary>A cream capsule with an icon over its left end and a number in it.</summary>
    public static Counter Counter(this Node parent, string name, string icon, float width, float height = 46, bool dark = false)
    {
        Node pill = parent.Capsule(name, Art.Piece(dark ? "pill-dark" : "pill"), width, height).Node;
        var counter = pill.Add<Counter>();
        TextStyle style = dark ? TextStyle.Ink(height * 0.54f).In(Palette.Cream) : TextStyle.Ink(height * 0.54f);
        counter.Value = pill.Label("Text", style, width - height * 1.25f, height).At(height * 0.3f, dark ? 0 : 1);
        counter.Icon = pill.Icon(icon, height * 1.25f).At(Anchor.Left, height * 0.26f, 1);
        return counter;
    }

    /// <summary>A small coloured label, such as "New".</summary>
    public static Caption Tag(this Node parent, string name, string key, Accent accent, float width, float height = 30)
    {
        var tag = parent.Capsule(name, Art.Piece("tag", accent), width, height).Node.Add<Caption>();
        tag.Label = tag.Node.Text("Text", key, TextStyle.Outline(height * 0.56f), width - height * 0.5f, height).At(0, 1);
        return tag;
    }

    /// <summary>A starburst with a few characters on it, such as a discount.</summary>
    public static Caption Sticker(this Node parent, string name, string key, Accent accent, float size = 96)
    {
        var sticker = parent.Picture(name, Art.Piece("burst", accent), size, size).Turned(12).Node.Add<Caption>();
        sticker.Label = sticker.Node.Text("Text", key, TextStyle.Outline(size * 0.27f).Wrapped, size * 0.76f, size * 0.68f)
            .At(0, 2);
        return sticker;
    }

    /// <summary>A red dot with a count or a mark, at its parent's top right corner.</summary>
    public static Caption Badge(this Node parent, string name = "Badge", string text = "!", float size = 30)
    {
        var badge = parent.Capsule(name, Art.Piece("badge"), size, size).At(Anchor.TopRight, -8, -8).Node.Add<Caption>();
        badge.Label = badge.Node.Label("Text", TextStyle.Ink(size * 0.6f).In(Rgba.White), size - 5, size, text);
        return badge;
    }
}
