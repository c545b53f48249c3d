/*
 * Exercises interface components inside a running headless game, using reported pointer input and
 * advanced game time instead of waiting. A test builds its nodes on a detached page, through Face
 * or the page's own builders, and then calls Show, which hangs the page in the current scene and
 * steps twice. Input, tweens and assertions come after that call. Expected positions and sizes
 * follow from the dimensions given while building, such as the 100 by 100 faces.
 */
using System.Numerics;
using SkiaSharp;

namespace Rivuzav.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the game is up before the page's node is built.
    /// xUnit makes a new instance for each test case, which gives each case its own game and page.
    /// </summary>
    private readonly HeadlessGame game = new();
    private readonly Node page = Kit.Screen<BoxClick>().Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonThatIsPressedAndLeftSpringsBackWithoutARelease()
    {
        Node button = Face("Button");
        button.Add<ButtonAnim>();
        Show();

        Pointer.ReportMove(button.ScreenPosition);
        Pointer.ReportPress();
        game.Advance(0.3f);
        Assert.Equal(1.1f, button.Scale.X, 3);

        // 200 units is twice the face's width, so the pointer is off the button. No release has
        // been reported yet, so the return to scale 1 can only come from leaving.
        Pointer.ReportMove(button.ScreenPosition + new Vector2(200, 0));
        game.Advance(0.4f);
        Assert.Equal(1, button.Scale.X, 3);

        // A release that arrives after the button has sprung back must not set its scale moving
        // again.
        Pointer.ReportRelease();
        game.Advance(0.2f);
        Assert.Equal(1, button.Scale.X, 3);
    }

    [Fact]
    public void ATipStaysTwoSecondsFromItsLastShowingAndThenSwitchesItsToggleOff()
    {
        Node goal = Face("Goal");
        Toggle toggle = goal.Toggling(null, null);
        Node bubble = goal.Group("Bubble");
        bubble.Add<AutoDeactivate>();
        Label text = bubble.Label("Text", TextStyle.Body(20), 300);
        goal.Add(new Goaltip { tex_tip = text, img_goal = goal.Icon("customer", 40) });
        Show();
        Assert.False(bubble.Visible);

        // The first tap of the pair switches the toggle off and the second on again, which shows
        // the bubble anew. By the first check some 3.3 seconds have passed since the first showing
        // but only 1.8 since the last, so a timer that wasn't restarted would already have hidden
        // it. Another 0.3 makes 2.1.
        game.Click(toggle);
        game.Advance(1.5f);
        game.Tap(goal.ScreenPosition, times: 2);
        game.Advance(1.8f);
        Assert.True(bubble.Visible);

        game.Advance(0.3f);
        Assert.Equal((false, false), (bubble.Visible, toggle.IsOn));
    }

    [Theory]
    [InlineData(0.005f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 0)]
    public void ASlidersHandleRidesOnTheFillAndHidesAtBothEnds(float value, float alpha)
    {
        var fill = Face("Fill").Need<Picture>();
        fill.FillMode = FillMode.Horizontal;
        var handle = Face("Handle").Need<Picture>();
        MySlider slider = page.Add(new MySlider { _FillImage = fill, handle = handle });
        Show();

        // The tween takes 0.2 seconds and the test advances 0.3, so the values below are those of
        // a finished move.
        slider.DOValue(value, 0.2f);
        game.Advance(0.3f);

        // The fill is 100 units wide: a value of 0.5 puts the handle at X 50, and 0.005 puts it at
        // 0.5, where it is already hidden.
        Assert.Equal(100 * value, handle.Node.X, 2);
        Assert.Equal(Rgba.White.WithAlpha(alpha), handle.Color);
    }

    [Fact]
    public void ADropDownUnfoldsToTheHeightOfItsButtons()
    {
        Node content = page.Grid("Content", 1, new Vector2(60, 60), 10).At(300, 0);
        content.RoundButton("First", "play", Accent.Blue);
        content.RoundButton("Second", "play", Accent.Blue);
        Node head = Face("Head");
        head.Toggling(null, null);
        head.Add(new DropDown { content = content });
        Show();
        Assert.False(content.Visible);

        game.Click(head);

        // Two cells of 60 in one column with a gap of 10 make 60 + 10 + 60 = 130.
        Assert.Equal((true, 130), (content.Visible, content.Size.Y));
    }

    [Fact]
    public void AFlungListReportsItsRestOnce()
    {
        ScrollView list = page.List("List", 600, 200, 0, horizontal: true);
        list.Content.Group("Wide", 3000, 200);
        var rests = new List<float>();
        list.Node.Add<ScrollEventHandler>().onScrollEnd += rests.Add;
        Show();

        // The drag runs 500 units to the left and stays within the list's width of 600. The three
        // seconds after it give the flung content time to come to rest.
        game.Drag(list.Node.ScreenPosition + new Vector2(250, 0), list.Node.ScreenPosition - new Vector2(250, 0));
        game.Advance(3);

        // Assert.Single fails unless the handler ran exactly once, and returns the reported value
        // for comparison with where the list stands.
        Assert.Equal(list.Progress, Assert.Single(rests));
        Assert.True(list.Progress > 0);
    }

    /// <summary>A picture takes the material it names from the common bundle, and keeps its look when there is none of that name.</summary>
    [Theory]
    [InlineData("greyed", 1)]
    [InlineData("faded", 0.6f)]
    [InlineData("no such material", 0.3f)]
    public void APictureTakesTheMaterialItNames(string material, float grey)
    {
        Node face = Face("Face");
        // The starting grey differs from both values that the named materials bring, so the third
        // case can tell an untouched picture from a changed one.
        face.Need<Picture>().Grey = 0.3f;
        face.Add(new MaterialLoader { loadType = MaterialLoader.LoadType.Image, imgName = material });
        Show();

        Assert.Equal(grey, face.Need<Picture>().Grey);
    }

    /// <summary>The target waits, hops onto its place, and gives way there to the goal's icon, which pops up at four tenths.</summary>
    [Fact]
    public void ATargetHopsOntoItsPlaceAndGivesWayToTheGoalsIcon()
    {
        Node target = Face("Target");
        Node glow = target.AddChild("Anim");
        Node icon = Face("Icon");
        icon.Visible = false;
        Show();
        target.Position = Vector2.Zero;

        page.Add<TargetBar>().ShowJumpAnim(target, 100, 50, icon, delay: 0.2f);
        game.Advance(0.2f);
        Assert.Equal(Vector2.Zero, target.Position);
        game.Advance(0.45f);
        // The straight line from the origin to (100, 50) has Y at half of X, for example 20 at X
        // 40. A hop must be above that line while under way.
        Assert.True(target.Position.Y > 50 * target.Position.X / 100, $"{target.Position} is not on the arc above the line");

        game.Advance(0.5f);
        Assert.Equal(new Vector2(100, 50), target.Position);
        Assert.Equal((false, false, true), (target.Visible, glow.Visible, icon.Visible));
        Assert.Equal(0.4f, icon.Scale.X, 3);
    }

    /// <summary>The thumb's look holds all that it is drawn from, so that a kept window draws it again when only one changes.</summary>
    [Theory]
    [InlineData("progress")]
    [InlineData("range")]
    [InlineData("direction")]
    public void AListsThumbIsDrawnAgainInAKeptWindowWhenOnlyWhereItStandsChanges(string change)
    {
        // Either way the content can move 600 units, so that turning the list changes nothing else.
        ScrollView list = page.Scroller("List", 400, 300, horizontal: false);
        // Across, 1000 - 400 leaves 600 units to move; down, 900 - 300 leaves the same.
        list.Content.Size = new Vector2(1000, 900);
        Show();
        using var kept = new SKBitmap(Engine.Screen.Width, Engine.Screen.Height);
        using var canvas = new SKCanvas(kept);
        // Measured before the change, so the last assertion asks whether the thumb's old place is
        // painted again.
        SKRectI thumb = PixelsOf(list.Node.Child("Thumb"));
        App.Draw(canvas, kept.Width, kept.Height, FrameKeeping.Kept);
        // The first drawing fills the bitmap. The second, with nothing changed, must leave the
        // thumb alone, or the final check would pass whatever the change did.
        App.Draw(canvas, kept.Width, kept.Height, FrameKeeping.Kept);
        Assert.DoesNotContain(App.ChangedPixels!, rect => rect.IntersectsWith(thumb));

        switch (change)
        {
            case "progress":
                list.Progress = 0.5f;
                break;
            case "range":
                list.Content.Size = new Vector2(1000, 1500);
                break;
            case "direction":
                list.IsHorizontal = true;
                break;
        }

        App.Draw(canvas, kept.Width, kept.Height, FrameKeeping.Kept);
        Assert.Contains(App.ChangedPixels!, rect => rect.IntersectsWith(thumb));
    }

    private static SKRectI PixelsOf(Node node)
    {
        Area rect = node.ScreenRect;
        float left = rect.Min.X + (Engine.Screen.Width / 2f);
        // Screen positions count from the middle with Y upwards, bitmap pixels from the top left
        // with Y downwards, so the top edge comes from Max.Y. On a screen 1000 high, a Max.Y of
        // 200 gives a top of 300.
        float top = (Engine.Screen.Height / 2f) - rect.Max.Y;
        return SKRectI.Round(SKRect.Create(left, top, rect.Width, rect.Height));
    }

    private Node Face(string name) => page.Picture(name, Art.Piece("round", Accent.Blue), 100, 100).Blocking().Node;

    /// <summary>
    /// Call it once the nodes are built: until then the page has no place in the scene.
    /// </summary>
    private void Show()
    {
        page.SetParent(Scenes.Current!);
        game.Step(2);
    }
}
