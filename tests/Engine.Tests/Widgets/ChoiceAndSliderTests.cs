/*
 * Checks the drop-down list and the slider through real clicks and drags, comparing the changes
 * they report as well as what they show.
 */
namespace Rivuzav.Engine.Tests;

public sealed class ChoiceAndSliderTests : TextStage
{
    /// <summary>
    /// The stage ends at 360 above and below, so a list at 300 has little room on one side.
    /// </summary>
    [Theory]
    [InlineData(300)]
    [InlineData(-300)]
    public void The_list_opens_on_screen_at_the_chosen_option_and_a_click_picks_or_dismisses(float y)
    {
        Node node = Box(200, 50, y);
        node.Add<HitArea>();
        ChoiceBox box = node.Add(new ChoiceBox(node.Add<Label>()));
        box.SetOptions(Enumerable.Range(0, 40).Select(i => $"No. {i}"));
        var changes = new List<int>();
        box.Changed += changes.Add;
        box.Value = 30;

        Click(node.Position);
        // Reachable only if the list opened scrolled to option 30.
        Click(Stage.Search("Option31")!.ScreenRect.Center);
        Assert.Equal(("No. 31", false), (box.Caption.Text, box.IsOpen));

        Click(node.Position);
        Assert.True(box.IsOpen);
        Click(new Vector2(500, 0));
        Assert.False(box.IsOpen);

        Click(node.Position);
        // The open list must go with its owner.
        node.Destroy();
        Frame();
        Assert.Null(Stage.Search("Choices"));
        Assert.Equal([30, 31], changes);
    }

    [Fact]
    public void The_slider_follows_the_pointer_in_steps_within_its_range()
    {
        Node track = Box(200, 30);
        track.Add<HitArea>();
        Slider slider = track.Add(new Slider { Min = 10, Max = 20, Step = 1, Handle = track.AddChild("Handle") });
        var changes = new List<float>();
        slider.Changed += changes.Add;

        // The track maps -100 to 100 onto 10 to 20, so -37 gives 13.15, rounded to 13, and the
        // handle snaps to -40. Pressing at -42 gives 13 again and reports nothing; the drag past
        // the end stops at 20.
        Click(new Vector2(-37, 0));
        Assert.Equal(-40, slider.Handle!.ScreenPosition.X, 0.01);
        Drag(new Vector2(-42, 0), new Vector2(500, 90));
        slider.Interactable = false;
        Click(Vector2.Zero);

        Assert.Equal([13, 20], changes);
    }
}
