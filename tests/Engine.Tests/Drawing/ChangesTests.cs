/*
 * Tests drawing that repaints a kept picture only where the stage changed. The constructor builds
 * a small scene, tests alter it, and DrawKept advances a frame and draws it on the kept canvas.
 * App.ChangedPixels then lists the rectangles drawn again: empty when nothing was, null when the
 * frame was drawn whole without a list. For comparison the same stage is drawn whole on a second
 * canvas, and Differences compares the two. That second drawing makes the next kept frame a whole
 * one, so a test must draw a kept frame again before it looks at partial ones.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Rivuzav.Engine.Tests;

/// <summary>A window that keeps its picture is drawn again only where something changed, and must end up as if drawn whole.</summary>
public sealed class ChangesTests : TextStage
{
    /// <summary>
    /// Used both ways: pictures that should match may differ by this much, and the zoom test wants
    /// a difference above it.
    /// </summary>
    private const int RoundingSteps = 12;

    /// <summary>
    /// Its pixels carry over from frame to frame, so anything a partial frame fails to repaint
    /// stays here to be found.
    /// </summary>
    private readonly SKBitmap kept = new(Screen.Width, Screen.Height);
    private readonly SKBitmap whole = new(Screen.Width, Screen.Height);
    private readonly SKCanvas keptCanvas;
    private readonly SKCanvas wholeCanvas;
    private readonly Node back;
    private readonly Node card;
    private readonly Node list;
    private readonly Label title;

    /// <summary>
    /// The order of creation matters: the backdrop comes first, so the card and the list are drawn
    /// over it.
    /// </summary>
    public ChangesTests()
    {
        keptCanvas = new SKCanvas(kept);
        wholeCanvas = new SKCanvas(whole);
        back = Box(900, 500);
        back.Add(new Picture { Sprite = Sprites.Get("maps/harbour/backdrop"), KeepsAspect = false });
        card = Box(300, 200, y: 60);
        card.Add(new Shade { Color = Rgba.Hex(0x3366CC), CornerRadius = 24 });
        title = card.AddChild("Title").Add(new Label { Text = "Orders", Size = 40 });
        title.Node.Size = new Vector2(280, 60);
        list = Box(400, 120, y: -200);
        list.Clips = true;
        // The rows are centred at 60, 0, -60 and -120 in a list that reaches from 60 to -60, so
        // the clip halves the first and third and hides the last.
        for (int row = 0; row < 4; row++)
        {
            Node item = list.AddChild($"Item{row}");
            item.Size = new Vector2(360, 50);
            item.Y = 60 - row * 60;
            item.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") });
        }
    }

    /// <summary>
    /// Each name needs a case in Change; one without would alter nothing and fail on the empty list
    /// of rectangles.
    /// </summary>
    public static TheoryData<string> Changes => ["move", "recolour", "hide", "destroy", "raise", "retitle", "caption", "fade", "scroll", "resize"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_of_changes_only_matches_the_frame_drawn_whole(string change)
    {
        // The first frame fills the kept picture; the second, with nothing changed, must draw
        // nothing and gives the change a settled start.
        DrawKept();
        DrawKept();
        Assert.Empty(App.ChangedPixels!);

        Change(change);
        DrawKept();
        // Copied before the comparison is drawn, as that is a call to App.Draw too and may replace
        // the list.
        IReadOnlyList<SKRectI> drawn = [.. App.ChangedPixels!];
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);

        Assert.NotEmpty(drawn);
        // Without this bound a frame that simply repainted the whole window would pass as well.
        Assert.True(drawn.Sum(rect => (long)rect.Width * rect.Height) < (long)Screen.Width * Screen.Height / 2);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    [Fact]
    public void The_rectangles_drawn_again_never_overlap_even_when_joining_two_reaches_over_a_third()
    {
        // In window pixels: two squares side by side, a bar between them that reaches lower, and four far away. The two
        // squares waste least when joined, and together they cover part of the bar.
        (int X, int Y, int Width, int Height)[] boxes =
        [
            (100, 100, 40, 40), (180, 100, 40, 40), (150, 120, 20, 40),
            (1180, 40, 40, 40), (1180, 640, 40, 40), (60, 640, 40, 40), (700, 600, 40, 40),
        ];
        var shades = new List<Shade>();
        foreach ((int x, int y, int width, int height) in boxes)
        {
            Node node = Stage.Root.Attach(new Node("Spot") { Size = new Vector2(width, height) });
            // Turns a box's top left corner in pixels, counted downwards, into a centre measured
            // upwards from the middle of the stage. The box at (100, 100) of 40 by 40 gets x = 120
            // - Width / 2 and y = Height / 2 - 120.
            node.Position = new Vector2(x + (width / 2f) - (Screen.Width / 2f), (Screen.Height / 2f) - y - (height / 2f));
            shades.Add(node.Add(new Shade { Color = Rgba.Hex(0x336699) }));
        }

        DrawKept();
        DrawKept();
        shades.ForEach(shade => shade.Color = Rgba.Hex(0x993366));
        DrawKept();

        IReadOnlyList<SKRectI> drawn = App.ChangedPixels!;
        // Seven squares and bars change, so at most six rectangles proves that some were joined,
        // and at least two that they did not all become one.
        Assert.InRange(drawn.Count, 2, 6);
        for (int first = 0; first < drawn.Count; first++)
        {
            for (int second = first + 1; second < drawn.Count; second++)
            {
                Assert.False(drawn[first].IntersectsWith(drawn[second]), $"{drawn[first]} and {drawn[second]}");
            }
        }

        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    [Fact]
    public void Once_warm_a_frame_of_changes_with_a_figure_laid_by_the_compositor_makes_nothing_on_the_heap()
    {
        Node coin = Box(0, 0, y: -60);
        coin.X = 400;
        coin.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") }).SetNativeSize();
        coin.Scale = new Vector2(3, 3);
        long laid = App.FiguresLaid;
        long made = 0;
        // The first ten frames warm up and are not counted in the bytes, though they do count as
        // frames in which the coin is laid.
        for (int frame = 0; frame < 20; frame++)
        {
            Frame();
            card.X = frame % 2 * 40;
            // Switches between 30 and 40 degrees, so the coin is never upright and changes in each
            // frame.
            coin.Rotation = 30 + (frame % 2 * 10);
            // Read after Frame and the changes, so that only what App.Draw allocates on this
            // thread is counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
            made += frame < 10 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.NotEmpty(App.ChangedPixels!);
        }

        Assert.True(App.FiguresLaid >= laid + 20, "The turned coin was not laid by the compositor.");
        Assert.Equal(0, made);
    }

    [Fact]
    public void Warm_frames_stay_off_the_heap_through_the_sweeps_of_idle_images_that_come_every_two_seconds()
    {
        // Each stretch is long enough for a sweep. The first warms up, and leaves the images within the budget.
        DrawChangesFor(TimeSpan.FromSeconds(2.2));
        // The same movement for as long again, now warm, has to span a sweep without allocating a
        // byte.
        Assert.Equal(0, DrawChangesFor(TimeSpan.FromSeconds(2.2)));
    }

    [Fact]
    public void After_the_window_changes_size_what_changes_is_drawn_within_the_new_one()
    {
        DrawKept();
        DrawKept();
        using var small = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
        using var smallCanvas = new SKCanvas(small);
        Frame();
        // The first frame at the new size; the one after it is the frame under test.
        App.Draw(smallCanvas, small.Width, small.Height, FrameKeeping.Kept);

        // The card stood still while the window shrank, so that it was last placed in the larger window's pixels.
        card.X += 10;
        Frame();
        App.Draw(smallCanvas, small.Width, small.Height, FrameKeeping.Kept);
        Assert.NotEmpty(App.ChangedPixels!);
        // The card is centred, so in the larger window its right half lay beyond the small
        // window's width. A rectangle made from that old place would stick out here.
        Assert.All(App.ChangedPixels!, rect => Assert.True(SKRectI.Create(small.Width, small.Height).Contains(rect), $"{rect}"));
    }

    [Fact]
    public void A_spray_is_drawn_again_only_around_its_particles_and_ends_up_as_if_drawn_whole()
    {
        // Beside the card, over the backdrop alone.
        Node spray = Box(40, 40, y: 150);
        // The card reaches 150 to either side of the middle and the backdrop 450, so at -330 the
        // spray has only the backdrop beneath it.
        spray.X = -330;
        spray.Add(new Particles
        {
            Sprite = Sprites.Get("ui/icons/coin"),
            Count = 8,
            Speed = (60, 120),
            Gravity = 200,
            Spin = (-90, 90),
            EndSize = 0.3f,
        });
        DrawKept();
        DrawKept();

        // Early on the particles are near where they were born, far inside where they can go in their life.
        Assert.InRange(App.ChangedPixels!.Sum(rect => (long)rect.Width * rect.Height), 1, 250 * 250);
        for (int frame = 0; frame < 45; frame++)
        {
            DrawKept();
            // Compares only every fourth frame, because a frame drawn elsewhere makes the next
            // kept one whole. After the comparison in frame 3, frame 4 is drawn whole and 5 to 7
            // in part, so the comparison in 7 still judges partial drawing.
            if (frame % 4 == 3)
            {
                App.Draw(wholeCanvas, Screen.Width, Screen.Height);
                Assert.InRange(Differences(), 0, RoundingSteps);
            }
        }
    }

    [Fact]
    public void A_frame_after_one_drawn_elsewhere_is_drawn_whole_and_kept_while_little_changes()
    {
        DrawKept();
        card.X += 200;
        Frame();
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
        // Little changed, so the whole frame is still reported as a list, with one rectangle that
        // covers the window.
        Assert.Equal([SKRectI.Create(Screen.Width, Screen.Height)], App.ChangedPixels!);
        Assert.InRange(Differences(), 0, RoundingSteps);

        // Moving the large backdrop changes much of the window; that frame is drawn whole and has
        // no list at all.
        back.Position += new Vector2(300, 150);
        DrawKept();
        Assert.Null(App.ChangedPixels);
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    /// <summary>
    /// The second number is how many pixels the edge travels from empty to full: the box's width,
    /// its height, or the circle through its corners, 2π * √(200² + 70²) ≈ 1,331.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 400)]
    [InlineData(FillMode.Vertical, 140)]
    [InlineData(FillMode.Radial, 1_331)]
    public void A_fill_whose_edge_moves_less_than_a_quarter_pixel_is_not_drawn_again_until_it_has_moved_further(
        FillMode mode, float travel)
    {
        Node bar = Box(400, 140, y: 270);
        var meter = bar.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin"), KeepsAspect = false, FillMode = mode, Fill = 0.6f });
        DrawKept();
        Settle();

        // Moves the edge by 0.2 pixels, which is under a quarter.
        meter.Fill -= 0.2f / travel;
        DrawKept();
        Assert.Empty(App.ChangedPixels!);

        // Only 0.1 further, but 0.3 from where the edge was last drawn. The distance must add up
        // over skipped frames, or a slow meter would never be redrawn.
        meter.Fill -= 0.1f / travel;
        DrawKept();
        Assert.NotEmpty(App.ChangedPixels!);
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);

        // Emptied, it goes at once, however little was left.
        meter.Fill = 0.1f / travel;
        // The comparison above makes this frame a whole one; only the next can show what emptying
        // the meter draws again.
        DrawKept();
        meter.Fill = 0;
        DrawKept();
        Assert.NotEmpty(App.ChangedPixels!);
    }

    [Fact]
    public void A_sprite_at_a_new_size_stands_in_at_a_size_it_has_and_is_drawn_again_when_its_own_comes()
    {
        Painter.DrawsStandIns = true;
        // Drops the coin's images, so that the only sizes it has are those made from here on.
        SpriteImages.Release("ui/icons");
        Node badge = Box(64, 64, y: 250);
        badge.X = 450;
        badge.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") });
        DrawKept();
        Settle();

        // Two size steps larger, where it has no image yet, it is drawn from another size until its own has come.
        badge.Size *= 1.41f;
        DrawKept();
        Assert.Single(App.ChangedPixels!);
        Assert.NotEqual(Painter.BarColor, kept.GetPixel(Screen.Width / 2 + 450, Screen.Height / 2 - 250));
        Assert.True(Settle() > 0);

        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    [Fact]
    public void A_shrunk_picture_that_zooms_is_filtered_plainly_and_drawn_again_as_a_still_once_at_rest()
    {
        DrawKept();
        // The change of scale between two frames is what makes the next one count as zooming.
        back.Scale = new Vector2(0.4f);
        DrawKept();
        using SKBitmap zooming = kept.Copy();

        // Nothing has moved since the last frame, yet the picture is drawn again, now filtered as
        // a still.
        DrawKept();
        Assert.NotEmpty(App.ChangedPixels!);
        Assert.True(PixelDifference.Largest(zooming, kept) > RoundingSteps, "The picture at rest was filtered as a zooming one.");
        DrawKept();
        Assert.Empty(App.ChangedPixels!);
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    [Fact]
    public void Behind_an_opaque_cover_changes_are_not_drawn_but_their_images_are_made_before_it_goes()
    {
        Painter.DrawsStandIns = true;
        SpriteImages.Release("ui/icons");
        // Created last, so it lies over everything built before it, and over the badge, which
        // joins the backdrop's children.
        Node cover = Box(Screen.Width, Screen.Height);
        cover.Add(new Picture { Sprite = Sprites.Get("maps/harbour/backdrop"), KeepsAspect = false, IsOpaque = true });
        DrawKept();
        Settle();

        // A badge that has no image at any size yet comes behind the cover.
        card.X += 150;
        Node badge = back.AddChild("Badge");
        badge.Y = 150;
        var coin = badge.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") });
        coin.SetNativeSize();
        Sprite sprite = coin.Sprite!;
        DrawKept();
        Assert.Empty(App.ChangedPixels!);
        // At its native size the badge needs the image for App.PixelScale. No frame on the way may
        // draw anything, since the cover hides it all.
        DrawKeptUntil(() => sprite.IsReadyAt(App.PixelScale), "The hidden badge's image was never made.", () => Assert.Empty(App.ChangedPixels!));

        // Showing what was behind is a frame drawn whole, and it needs nothing made in it.
        cover.Destroy(0);
        DrawKept();
        Assert.Equal(0, Settle());
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    [Fact]
    public void A_tree_off_the_stage_has_its_sprites_and_texts_made_on_workers_before_it_is_shown()
    {
        SpriteImages.Release("ui/icons");
        // Never attached to the stage, so drawing frames does not reach it; PreparePictures alone
        // asks for its images.
        var tree = new Node("Popup") { Size = new Vector2(400, 300) };
        Node badge = tree.AddChild("Badge");
        var coin = badge.Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") });
        coin.SetNativeSize();
        Node caption = tree.AddChild("Caption");
        caption.Size = new Vector2(300, 60);
        caption.Add(new Label { Text = "Made ahead", Size = 36 });
        DrawKept();
        // Read after a frame is drawn, so that the texts already on stage do not count as the
        // tree's.
        long texts = TextImages.Bytes;

        App.PreparePictures(tree);
        DrawKeptUntil(() => coin.Sprite!.IsReadyAt(App.PixelScale) && TextImages.Bytes > texts, "The tree's pictures were never made.");
    }

    [Fact]
    public void A_node_that_comes_faded_out_has_its_sprites_and_texts_made_on_workers_and_shows_whole_as_it_fades_in()
    {
        Painter.DrawsStandIns = true;
        SpriteImages.Release("ui/icons");
        DrawKept();
        // Settled first, so that the empty lists asserted below speak of the popup alone.
        Settle();
        Node popup = Box(400, 300);
        popup.Alpha = 0;
        var coin = popup.AddChild("Badge").Add(new Picture { Sprite = Sprites.Get("ui/icons/coin") });
        coin.SetNativeSize();
        Node caption = popup.AddChild("Caption");
        caption.Size = new Vector2(300, 60);
        caption.Add(new Label { Text = "Made while faded", Size = 36 });
        long texts = TextImages.Bytes;

        DrawKeptUntil(
            () => coin.Sprite!.IsReadyAt(App.PixelScale) && TextImages.Bytes > texts,
            "The faded popup's pictures were never made.",
            () => Assert.Empty(App.ChangedPixels!));

        // Fading in then makes nothing in the frames that show it.
        texts = TextImages.Bytes;
        // No text image may be made in the frame that first shows the popup, so the byte count
        // must stand still.
        popup.Alpha = 0.5f;
        DrawKept();
        Assert.Equal(texts, TextImages.Bytes);
        Settle();
        App.Draw(wholeCanvas, Screen.Width, Screen.Height);
        Assert.InRange(Differences(), 0, RoundingSteps);
    }

    protected override void Release()
    {
        // The canvases go before the bitmaps they draw into.
        keptCanvas.Dispose();
        wholeCanvas.Dispose();
        kept.Dispose();
        whole.Dispose();
    }

    private void Change(string change)
    {
        switch (change)
        {
            case "move":
                card.X += 150;
                break;
            case "recolour":
                card.Get<Shade>()!.Color = Rgba.Hex(0xCC6633);
                break;
            case "hide":
                card.Visible = false;
                break;
            case "destroy":
                card.Destroy(0);
                break;
            case "raise":
                // Puts the card before the backdrop among its siblings, so that the backdrop is
                // drawn over it.
                card.SiblingIndex = 0;
                break;
            case "retitle":
                title.Text = "Served";
                break;
            case "caption":
                // The lines stand at 80, 44, 8, -28 and -64, so that several new nodes change
                // inside the card at once.
                for (int line = 0; line < 5; line++)
                {
                    Label caption = card.AddChild($"Caption{line}").Add(new Label { Text = $"Table {line + 1}", Size = 20 });
                    caption.Node.Size = new Vector2(280, 30);
                    caption.Node.Y = 80 - line * 36;
                }

                break;
            case "fade":
                card.Alpha = 0.5f;
                break;
            case "scroll":
                foreach (Node item in list.Children)
                {
                    // The rows go to 35, -25, -85 and -145: the third leaves the clip but for a
                    // strip, which must be cleared where it was.
                    item.Y -= 25;
                }

                break;
            case "resize":
                title.Node.Size = new Vector2(140, 60);
                break;
        }
    }

    /// <summary>Moves the card to and fro in frames drawn for a while, and tells what those frames put on the heap.</summary>
    private long DrawChangesFor(TimeSpan span)
    {
        long made = 0;
        for (var drawing = Stopwatch.StartNew(); drawing.Elapsed < span; Thread.Sleep(20))
        {
            card.X = card.X == 0 ? 40 : 0;
            Frame();
            // Taken around App.Draw alone, so neither Frame nor the pause between frames is
            // counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
            made += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return made;
    }

    private void DrawKept()
    {
        Frame();
        // The same canvas and size each time, without which the earlier picture could not be built
        // upon.
        App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
    }

    /// <summary>Draws frames, as work on workers comes in, until a condition holds; each frame may be checked on the way.</summary>
    private void DrawKeptUntil(Func<bool> done, string never, Action? eachFrame = null)
    {
        var waited = Stopwatch.StartNew();
        // Asked before the first frame, so if the condition already holds nothing is drawn and
        // eachFrame is never called.
        while (!done())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), never);
            Thread.Sleep(1);
            DrawKept();
            eachFrame?.Invoke();
        }
    }

    /// <summary>Draws frames until one has no changes, and returns how many had some or were drawn whole.</summary>
    private int Settle()
    {
        var waited = Stopwatch.StartNew();
        for (int changing = 0; ; changing++)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The picture never settled.");
            // Gives the workers time to finish images that the next frame can take up.
            Thread.Sleep(1);
            DrawKept();
            // Null does not match this pattern, so a frame drawn whole counts as changing.
            if (App.ChangedPixels is { Count: 0 })
            {
                return changing;
            }
        }
    }

    /// <summary>
    /// How far the two pictures differ at most in any channel. Filtering that starts at a clip's edge may round a step apart,
    /// which nobody sees; anything left behind or missing differs by far more.
    /// </summary>
    private int Differences() => PixelDifference.Largest(kept, whole);
}
