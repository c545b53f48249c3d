namespace Rivuzav.Ui;

public static partial class Kit
{
    /// <summary>A glazed button with a caption, an icon before it, or both. With an empty key, code sets the caption.</summary>
    public static KitButton Button(
        this Node parent, string name, string key, Accent accent, float width, float height = 76, string? icon = null)
    {
        var face = parent.Capsule(name, Art.Piece("button", accent), width, height);
        KitButton button = Pressable(face, Art.Piece("button", Accent.Grey));
        button.Caption = button.Node.Text("Text", key, TextStyle.Outline(height * 0.42f), width - height * 0.55f, height * 0.8f);
        button.Caption.At(0, height * 0.07f);
        if (icon is not null)
        {
            button.Icon = button.Node.Icon(icon, height * 0.64f).At(0, height * 0.05f);
            button.Node.Add(new IconBeforeCaption(button.Icon.Node, button.Caption, width - height * 0.5f));
        }

        return button;
    }

    /// <summary>The blue button that leads to a rewarded video.</summary>
    public static KitButton AdButton(this Node parent, string name, string key, float width, float height = 76) =>
        parent.Button(name, key, Accent.Blue, width, height, "video");

    /// <summary>The orange button that spends the currency of an icon; code writes the price into its caption.</summary>
    public static KitButton PriceButton(this Node parent, string name, string icon, float width, float height = 76) =>
        parent.Button(name, "", Accent.Orange, width, height, icon);

    public static KitButton RoundButton(this Node parent, string name, string icon, Accent accent, float size = 64)
    {
        Picture face = parent.Picture(name, Art.Piece("round", accent), size, size);
        KitButton button = Pressable(face, Art.Piece("round", Accent.Grey));
        button.Icon = button.Node.Icon(icon, size * 0.62f).At(0, size * 0.04f);
        return button;
    }

    /// <summary>Any picture as a button.</summary>
    public static KitButton PictureButton(this Node parent, string name, Sprite? sprite, float width, float height) =>
        Pressable(parent.Picture(name, sprite, width, height), null);

    public static KitButton CloseButton(this Node parent, string name = "Close") =>
        parent.PictureButton(name, Art.Piece("close"), 80, 83);

    /// <summary>A switch whose knob goes the way the reader goes when on; its marks and its light keep their shape.</summary>
    public static Toggle Switch(this Node parent, string name)
    {
        Node node = parent.Group(name, 96, 56);
        Node on = node.Picture("On", Art.Piece("switch-on")).Node.InReadingOrder();
        on.Picture("Tick", Art.Piece("switch-tick")).At(-21, 1);
        on.Picture("Knob", Art.Piece("switch-knob")).At(26, -1);
        Node off = node.Picture("Off", Art.Piece("switch-off")).Node.InReadingOrder();
        off.Picture("Ring", Art.Piece("switch-ring")).At(20, -2);
        off.Picture("Knob", Art.Piece("switch-knob")).At(-26, -1);
        return Toggling(node, on, off);
    }

    /// <summary>A tab that stands on the top edge of a panel.</summary>
    public static Toggle Tab(this Node parent, string name, string key, ToggleGroup group, float width, float height = 60)
    {
        Node node = parent.Group(name, width, height);
        Node on = node.Picture("On", Art.Piece("tab-on"), width, height).Node;
        on.Text("Text", key, TextStyle.Outline(height * 0.42f), width - 28);
        Node off = node.Picture("Off", Art.Piece("tab-off"), width, height - 8).At(0, -4).Node;
        off.Text("Text", key, TextStyle.Ink(height * 0.38f).In(Palette.Hint), width - 28);
        return Toggling(node, on, off, group);
    }

    /// <summary>Makes a node a toggle that shows one of two looks.</summary>
    public static Toggle Toggling(this Node node, Node? on, Node? off, ToggleGroup? group = null)
    {
        node.Add<HitArea>();
        node.Add<ClickAudio>();
        var toggle = node.Add(new Toggle { Group = group });
        toggle.SetLooks(on, off);
        return toggle;
    }

    /// <summary>Wires a click in a layout.</summary>
    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }

    private static KitButton Pressable(Picture face, Sprite? disabledFace)
    {
        face.Blocking().Node.Add<ClickAudio>();
        return face.Node.Add(new KitButton(face, disabledFace));
    }
}
