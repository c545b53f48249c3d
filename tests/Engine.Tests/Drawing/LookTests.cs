/*
 * Checks that changing one drawn property of a graphic makes a window that keeps its pixels draw
 * it again. The test takes a named pair of maker and change from a shared table, puts the graphic
 * on a node and draws the kept window until it is at rest. It then applies the change, and the
 * kept window must report changed pixels on the node and match a second bitmap drawn from scratch.
 * The table is static and shared by the cases, while the bitmaps and canvases belong to one test
 * instance and are released with it.
 */
using SkiaSharp;

namespace Rivuzav.Engine.Tests;

/// <summary>
/// Every field that a graphic draws is part of its look: changed alone, it has the graphic drawn again in a window that keeps
/// its picture, which then shows what a frame drawn whole shows.
/// </summary>
public sealed class LookTests : TextStage
{
    /// <summary>
    /// Largest difference in a colour channel, out of 255, that still counts as the same picture
    /// when the kept window is compared with the whole frame.
    /// </summary>
    private const int RoundingSteps = 12;

    private static readonly Sprite Coin = Sprites.Get("ui/icons/coin");
    private static readonly Sprite Button = Sprites.Get("ui/kit/button-green");

    /// <summary>
    /// A change has to give a value other than the one its maker sets, or nothing would be drawn
    /// again and the test would fail. Changes to the outline use "with" so that its other part
    /// stays as it was. A new drawn property of a graphic needs its own entry here to be covered.
    /// </summary>
    private static readonly Dictionary<string, Field> Fields = new()
    {
        ["shade colour"] = Of(NewShade, shade => shade.Color = Rgba.Hex(0xCC6633)),
        ["shade corner radius"] = Of(NewShade, shade => shade.CornerRadius = 40),
        ["shade cut-out radius"] = Of(NewShade, shade => shade.CutOutRadius = 4),
        ["shade cut-out added"] = Of(NewShade, shade => shade.CutOuts.Add(new Area(new Vector2(-160, 70), new Vector2(50, 50)))),
        ["shade cut-out moved"] = Of(NewShade, shade => shade.CutOuts[0] = shade.CutOuts[0] with { Min = new Vector2(-220, 70) }),
        ["picture colour"] = Of(NewPicture, picture => picture.Color = Rgba.Hex(0x66CC33)),
        ["picture sprite"] = Of(NewPicture, picture => picture.Sprite = Sprites.Get("ui/icons/star")),
        ["picture fill"] = Of(NewPicture, picture => picture.Fill = 0.5f),
        ["picture fill mode"] = Of(NewHalfPicture, picture => picture.FillMode = FillMode.Radial),
        ["picture keeps aspect"] = Of(NewPicture, picture => picture.KeepsAspect = false),
        ["picture at origin"] = Of(NewPicture, picture => picture.AtOrigin = true),
        ["picture grey"] = Of(NewPicture, picture => picture.Grey = 1),
        ["picture flash"] = Of(NewPicture, picture => picture.Flash = 0.7f),
        ["picture border scale"] = Of(NewPanel, panel => panel.BorderScale = 0.5f),
        ["label colour"] = Of(NewLabel, label => label.Color = Rgba.Hex(0xFFCC00)),
        ["label text"] = Of(NewLabel, label => label.Text = "Served"),
        ["label size"] = Of(NewLabel, label => label.Size = 30),
        ["label weight"] = Of(NewLabel, label => label.Weight = FontWeight.Medium),
        ["label font"] = Of(NewLabel, label => label.Font = FontSet.Japanese),
        ["label align"] = Of(NewLabel, label => label.Align = TextAlign.Left),
        ["label vertical align"] = Of(NewLabel, label => label.VerticalAlign = VerticalAlign.Top),
        ["label outline colour"] = Of(NewLabel, label => label.Outline = label.Outline with { Color = Rgba.Hex(0xFFFFFF) }),
        ["label outline width"] = Of(NewLabel, label => label.Outline = label.Outline with { Width = 6 }),
        ["label shadow"] = Of(NewLabel, label => label.Shadow = new TextShadow(Rgba.Hex(0x223344), 3)),
        ["label word spacing"] = Of(NewLabel, label => label.WordSpacing = 0.5f),
        ["label wrap"] = Of(NewLabel, label => label.Wrap = true),
        ["label fit"] = Of(NewLabel, label => label.Fit = false),
        ["label least size"] = Of(NewLabel, label => label.MinSize = 30),
        ["label markup"] = Of(NewLabel, label => label.Markup = true),
        ["label arc"] = Of(NewLabel, label => label.Arc = 12),
        ["rig colour"] = Of(NewRig, rig => rig.Color = Rgba.Hex(0x3366CC)),
        ["rig figure"] = Of(NewRig, rig => rig.Data = RigReader.Read("bare", _ => """{ "bones": [] }""")),
        ["rig pose"] = Of(NewRig, rig => rig.Time = 0.5f),
        ["rig grey"] = Of(NewRig, rig => rig.Grey = 1),
        ["rig dressed"] = Of(NewRig, rig => rig.Dress("body", Sprites.Get("ui/icons/star"))),
        ["rig undressed"] = Of(NewDressedRig, rig => rig.ResetSlots()),
    };

    /// <summary>
    /// This bitmap carries its pixels from one draw to the next, which the kept mode depends on;
    /// the other one is drawn a single time as the reference.
    /// </summary>
    private readonly SKBitmap kept = new(Screen.Width, Screen.Height);
    private readonly SKBitmap whole = new(Screen.Width, Screen.Height);
    private readonly SKCanvas keptCanvas;
    private readonly SKCanvas wholeCanvas;

    /// <summary>
    /// The canvases are made here because a field initializer cannot refer to another instance
    /// field.
    /// </summary>
    public LookTests()
    {
        keptCanvas = new SKCanvas(kept);
        wholeCanvas = new SKCanvas(whole);
    }

    /// <summary>
    /// The theory receives names and looks the pair up itself, as the pairs hold delegates, which
    /// do not make readable or serializable test data.
    /// </summary>
    public static TheoryData<string> FieldNames => [.. Fields.Keys];

    [Theory]
    [MemberData(nameof(FieldNames))]
    public void Changing_only_one_field_that_a_graphic_draws_draws_it_again(string name)
    {
        Field field = Fields[name];
        Node node = Box(240, 120, y: 100);
        node.X = -200;
        Graphic graphic = field.Make(node);
        // The first draw puts the graphic into the window. The second must change nothing, which
        // proves that the picture is at rest and that what is redrawn later comes from the change
        // alone.
        DrawKept();
        DrawKept();
        Assert.Empty(App.ChangedPixels!);

        field.Change(graphic);
        DrawKept();
        SKRectI area = PixelsOf(node);
        // It is enough that one redrawn rectangle touches the node. A rectangle too small for the
        // change is caught by the comparison below, since stale pixels would stay in the kept
        // bitmap.
        Assert.Contains(App.ChangedPixels!, rect => rect.IntersectsWith(area));

        // No frame is run between the two draws, so both show the same moment.
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(PixelDifference.Largest(kept, whole), 0, RoundingSteps);
    }

    /// <summary>
    /// The canvases go before the bitmaps they draw into.
    /// </summary>
    protected override void Release()
    {
        keptCanvas.Dispose();
        wholeCanvas.Dispose();
        kept.Dispose();
        whole.Dispose();
    }

    /// <summary>
    /// Lets the table hold changes to different kinds of graphic under one type. The cast holds
    /// because the test hands a change the graphic that the same entry's maker returned.
    /// </summary>
    private static Field Of<T>(Func<Node, T> make, Action<T> change)
        where T : Graphic => new(make, graphic => change((T)graphic));

    private static Shade NewShade(Node node)
    {
        var shade = node.Add(new Shade { Color = Rgba.Hex(0x3366CC), CornerRadius = 12 });
        // The cut-out is a corner and a size in screen coordinates: the test's node spans x -320
        // to -80 and y 40 to 160, and this square from (-300, 70) to (-240, 130) falls inside it.
        shade.CutOuts.Add(new Area(new Vector2(-300, 70), new Vector2(60, 60)));
        return shade;
    }

    private static Picture NewPicture(Node node) => node.Add(new Picture { Sprite = Coin });

    /// <summary>
    /// Starts partly filled so that the way of filling shows; a full picture would give the fill
    /// mode nothing to cut away.
    /// </summary>
    private static Picture NewHalfPicture(Node node) => node.Add(new Picture { Sprite = Coin, Fill = 0.5f });

    /// <summary>
    /// Uses a sprite with sliced borders, as the border scale has no effect on a picture without
    /// them.
    /// </summary>
    private static Picture NewPanel(Node node) => node.Add(new Picture { Sprite = Button });

    /// <summary>
    /// The tags in the text make the markup switch visible, and the outline gives the changes of
    /// its colour and width something to act on.
    /// </summary>
    private static Label NewLabel(Node node) => node.Add(new Label
    {
        Text = "Two <b>tables</b>",
        Size = 32,
        Color = Rgba.Hex(0x3366CC),
        Outline = new TextOutline(Rgba.Hex(0x223344), 3),
    });

    /// <summary>A figure held still at the start of its slide, so that only a change to it moves it.</summary>
    private static Rig NewRig(Node node)
    {
        // At speed 0 frames do not advance the figure, so the rest check holds. The pose entry
        // sets the time itself: at 0.5 the piece has slid 30 of its 60 units.
        Rig rig = node.Add(new Rig { Data = Figure(), Speed = 0 });
        rig.Play("slide", loop: true);
        return rig;
    }

    /// <summary>
    /// Wears a sprite from the start, so that resetting the slots has something to take off.
    /// </summary>
    private static Rig NewDressedRig(Node node)
    {
        Rig rig = NewRig(node);
        rig.Dress("body", Sprites.Get("ui/icons/star"));
        return rig;
    }

    /// <summary>A figure of one turned piece that slides across in a second.</summary>
    private static RigData Figure() => RigReader.Read("look", _ => """
        { "bones": [{ "name": "body", "sprite": "ui/icons/coin", "rotation": 10 }],
          "animations": { "slide": { "duration": 1, "tracks": { "body.x": [[0, 0], [1, 60, "linear"]] } } } }
        """);

    /// <summary>
    /// Turns the node's rectangle, measured from the middle of the screen with y upwards, into
    /// bitmap pixels measured from the top left with y downwards. The top edge therefore comes from
    /// the largest y: a node reaching up to y 160 starts at half the screen height less 160.
    /// </summary>
    private static SKRectI PixelsOf(Node node)
    {
        Area rect = node.ScreenRect;
        float left = rect.Min.X + (Screen.Width / 2f);
        float top = (Screen.Height / 2f) - rect.Max.Y;
        return SKRectI.Round(SKRect.Create(left, top, rect.Width, rect.Height));
    }

    /// <summary>
    /// Runs a frame before drawing, so that changes made since the last one are taken in, and draws
    /// into the same canvas each time.
    /// </summary>
    private void DrawKept()
    {
        Frame();
        App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
    }

    /// <summary>
    /// Make adds the graphic to the node and returns it; Change then alters that same graphic.
    /// </summary>
    private sealed record Field(Func<Node, Graphic> Make, Action<Graphic> Change);
}
