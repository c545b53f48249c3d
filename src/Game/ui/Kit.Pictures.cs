namespace Rivuzav.Ui;

public static partial class Kit
{
    /// <summary>A sprite at its own size.</summary>
    public static Picture Picture(this Node parent, string name, string sprite) => parent.Picture(name, Sprites.Get(sprite));

    public static Picture Picture(this Node parent, string name, Sprite sprite) =>
        parent.Picture(name, sprite, sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite fitted into a box, or stretched over it if it is nine-sliced.</summary>
    public static Picture Picture(this Node parent, string name, string sprite, float width, float height) =>
        parent.Picture(name, Sprites.Get(sprite), width, height);

    public static Picture Picture(this Node parent, string name, Sprite? sprite, float width, float height) =>
        parent.Group(name, width, height).Add(new Picture { Sprite = sprite, BlocksPointer = false });

    /// <summary>A sprite placed by its own origin, so that layers drawn around one point line up.</summary>
    public static Picture Cutout(this Node parent, string name, Sprite? sprite) =>
        parent.Group(name).Add(new Picture { Sprite = sprite, AtOrigin = true, BlocksPointer = false });

    public static Picture Cutout(this Node parent, string name, string sprite) => parent.Cutout(name, Sprites.Get(sprite));

    /// <summary>One of the icon sheet's pictures, in a node named "Icon".</summary>
    public static Picture Icon(this Node parent, string icon, float size) => parent.Picture("Icon", Art.Icon(icon), size, size);

    /// <summary>A cut-out figure, looping an animation if one is named.</summary>
    public static Rig Rig(this Node parent, string name, string rig, string? animation = null)
    {
        var figure = parent.Group(name).Add(new Rig { Data = Rigs.Get(rig), BlocksPointer = false });
        if (animation is not null)
        {
            figure.Play(animation, loop: true);
        }

        return figure;
    }

    /// <summary>
    /// An enamel frame around stitched cream paper. The paper ends 20 inside the sides and top, 36 inside the bottom.
    /// </summary>
    public static Node Panel(this Node parent, string name, float width, float height, Accent accent = Accent.Teal)
    {
        Node panel = parent.Picture(name, Art.Piece("panel", accent), width, height).Blocking().Node;
        panel.Layer("Stitches").Sized(-62, -76).At(0, 7).Add(new Stitches { Color = Palette.Thread });
        return panel;
    }

    /// <summary>A picture of the whole screen, which hides everything behind it.</summary>
    public static Picture Backdrop(this Node parent, string name, Sprite? sprite)
    {
        Picture picture = parent.Picture(name, sprite, Engine.Screen.Width, Engine.Screen.Height);
        picture.IsOpaque = true;
        return picture;
    }

    /// <summary>An inked card: cream, or in a colour.</summary>
    public static Picture Card(this Node parent, string name, float width, float height, Accent? accent = null) =>
        parent.Picture(name, accent is { } colour ? Art.Piece("card", colour) : Art.Piece("card"), width, height);

    /// <summary>A soft hollow in the paper that groups things.</summary>
    public static Picture Inset(this Node parent, string name, float width, float height) =>
        parent.Picture(name, Art.Piece("inset"), width, height);

    /// <summary>A dark cavity.</summary>
    public static Picture Well(this Node parent, string name, float width, float height) =>
        parent.Picture(name, Art.Piece("well"), width, height);

    /// <summary>A nine-slice piece whose ends stay fully round at any height.</summary>
    public static Picture Capsule(this Node parent, string name, Sprite sprite, float width, float height)
    {
        Picture capsule = parent.Picture(name, sprite, width, height);
        capsule.BorderScale = CapsuleBorders(sprite, width, height);
        return capsule;
    }

    /// <summary>
    /// Reads and rasterises in the background the pieces of a bar of that size, for a screen whose first frame shows one.
    /// </summary>
    public static Task PrepareBar(float width, float height, Accent accent = Accent.Yellow) => Task.Run(() => Task.WhenAll(
        new[] { Art.Piece("bar-well"), Art.Piece("bar", accent) }.Select(piece =>
            Sprites.Preload([piece], Painter.SlicedScale(App.PixelScale, CapsuleBorders(piece, width, height))))));

    /// <summary>A speech bubble whose tail points down, at an offset from its middle.</summary>
    public static Node Bubble(this Node parent, string name, float width, float height, float tailX = 0)
    {
        Node bubble = parent.Picture(name, Art.Piece("bubble"), width, height).Node;
        bubble.Cutout("Tail", Art.Piece("bubble-tail")).At(Anchor.Bottom, tailX, 5);
        return bubble;
    }

    /// <summary>A thin dividing line.</summary>
    public static Shade Rule(this Node parent, float width) =>
        parent.Group("Rule", width, 3).Add(new Shade { Color = Palette.Thread, CornerRadius = 1.5f, BlocksPointer = false });

    /// <summary>The scalloped awning along the top of a screen.</summary>
    public static Picture Valance(this Node parent) =>
        parent.Picture("Valance", Art.Piece("valance")).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

    public static ProgressBar Bar(this Node parent, string name, float width, float height = 30, Accent accent = Accent.Yellow)
    {
        var bar = parent.Capsule(name, Art.Piece("bar-well"), width, height).Node.Add<ProgressBar>();
        bar.Fill = bar.Node.Capsule("Fill", Art.Piece("bar", accent), width, height);
        bar.Caption = bar.Node.Label("Text", TextStyle.Outline(height * 0.62f), width - height, height);
        return bar;
    }

    // A duration such as "x 2時間30分" is longer than any count, and the tightest grids shrink it below the usual least size.
    private const float AmountMinSize = 9;

    /// <summary>A tile with a reward's icon and amount; 146 wide at its natural size.</summary>
    public static RewardTile RewardTile(this Node parent, string name, float width = 146)
    {
        float unit = width / 146;
        Picture back = parent.Picture(name, Art.Piece("tile", Accent.Teal), width, 156 * unit);
        var tile = back.Node.Add<RewardTile>();
        tile.Back = back;
        tile.Icon = back.Node.Picture("Icon", (Sprite?)null, 100 * unit, 100 * unit).At(0, 21 * unit);
        tile.Amount = back.Node.Label("Text", TextStyle.Outline(Math.Max(16, 29 * unit)), 136 * unit, 44 * unit)
            .At(0, -54 * unit);
        tile.Amount.MinSize = AmountMinSize;
        return tile;
    }

    public static RewardTile RewardTile(this Node parent, RewardType type, int amount, float width = 146) =>
        parent.RewardTile(type.ToString(), width).Show(type, amount);

    /// <summary>A reward's icon with its amount under it and no tile, for tight places.</summary>
    public static RewardTile RewardIcon(this Node parent, string name, float size)
    {
        var tile = parent.Group(name, size, size * 1.2f).Add<RewardTile>();
        tile.Icon = tile.Node.Picture("Icon", (Sprite?)null, size, size).At(0, size * 0.1f);
        tile.Amount = tile.Node.Label("Text", TextStyle.Outline(Math.Max(15, size * 0.3f)), size * 1.3f, size * 0.5f)
            .At(0, -size * 0.42f);
        tile.Amount.MinSize = AmountMinSize;
        return tile;
    }

    public static RewardTile RewardIcon(this Node parent, RewardType type, int amount, float size) =>
        parent.RewardIcon(type.ToString(), size).Show(type, amount);

    private static float CapsuleBorders(Sprite sprite, float width, float height) => Math.Min(width, height) / sprite.Size.Y;
}
