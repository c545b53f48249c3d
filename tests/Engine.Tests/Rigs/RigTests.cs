/*
 * Checks figures made of bones, from reading their JSON to posing, animating, dressing and drawing
 * them. The tests share one rig, built in the constructor from a small skeleton, and some swap its
 * data for a figure of their own. Time moves in frames of 0.02 seconds, so the tests of motion run
 * a counted number of frames and then ask for the position of a bone. The drawing tests compare
 * whole bitmaps or sample pixels near the middle of the screen, where the figure has its origin.
 */
using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class RigTests : TextStage
{
    /// <summary>
    /// The hand is listed before the arm it hangs on, so reading must not depend on the order of
    /// the bones.
    /// </summary>
    private const string Skeleton = """
        { "bones": [{ "name": "hand", "parent": "arm", "x": 10 }, { "name": "arm", "y": -5 }],
          "animations": {
            "swing": { "duration": 1, "tracks": { "arm.rotation": [[0, 0], [1, 180, "linear"]] } },
            "reach": { "duration": 0.2, "tracks": { "hand.x": [[0, 20]] } } } }
        """;

    /// <summary>
    /// The drawing library filters an image that is only moved or scaled with weights in sixteenths of a pixel, which can put
    /// a pixel of fine detail up to half a sixteenth of its contrast, 8 steps, from the compositor's finer weights.
    /// </summary>
    private const int FilterSteps = 8;

    private readonly Rig rig;

    /// <summary>
    /// The figure extends the skeleton and overrides the hand's x from 10 to 40, while the hand
    /// keeps its parent. At rest the hand is at (40, 5), as y points down in the JSON and up in
    /// bone positions.
    /// </summary>
    public RigTests() =>
        rig = Box(0, 0).Add(new Rig { Data = Read("""{ "extends": "base", "bones": [{ "name": "hand", "x": 40 }] }""") });

    [Fact]
    public void Bones_follow_their_parents_and_hold_the_last_pose_until_reset()
    {
        int completions = 0;
        rig.Play("swing", onComplete: () => completions++);
        Run(0.5f);
        // Halfway through, the arm has turned 90 degrees clockwise, so the hand hangs 40 below the
        // arm's joint at (0, 5).
        AssertHandAt(0, -35);

        // This runs to 2 seconds, past the animation's end at 1, and the hand stays at the final
        // 180 degrees. The name of the finished animation stays current, and the completion has
        // come once.
        Run(1.5f);
        AssertHandAt(-40, 5);
        Assert.Equal((1, "swing", false), (completions, rig.Current, rig.IsPlaying));

        rig.ResetPose();
        AssertHandAt(40, 5);
    }

    [Fact]
    public void A_completion_may_start_the_next_animation_and_an_interrupted_one_never_comes()
    {
        int rounds = 0;
        rig.Play("reach", onComplete: () => Assert.Fail("It was interrupted."));
        rig.Play("swing", onComplete: () => rig.Play("reach", loop: true, () => rounds++));
        rig.Speed = 2;
        // 43 frames at double speed make 1.72 seconds of animation. The swing takes 1, and the
        // remaining 0.72 holds three full rounds of 0.2.
        Run(0.86f);
        Assert.Equal((3, "reach"), (rounds, rig.Current));
    }

    [Fact]
    public void One_animation_blends_into_the_next()
    {
        rig.BlendSeconds = 0.2f;
        rig.Play("swing");
        rig.Play("reach");
        // Half of the blend has passed. The track's 20 is added to the hand's resting 40, so
        // halfway towards 60 the hand is at 50.
        Run(0.1f);
        AssertHandAt(50, 5);
    }

    [Fact]
    public void A_clipped_piece_ends_at_the_origin()
    {
        rig.Data = Read("""{ "bones": [{ "name": "coin", "sprite": "ui/icons/coin", "clip": true }] }""");
        SKBitmap picture = Draw();
        // The coin is centred on the origin, so without the clip it would show at both points, 10
        // pixels above and 10 below.
        Assert.NotEqual(Painter.BarColor, picture.GetPixel(Screen.Width / 2, (Screen.Height / 2) - 10));
        Assert.Equal(Painter.BarColor, picture.GetPixel(Screen.Width / 2, (Screen.Height / 2) + 10));
    }

    [Fact]
    public void A_dressed_bone_shows_its_sprite_on_that_rig_alone_until_the_figure_changes()
    {
        SKColor centre() => Draw().GetPixel(Screen.Width / 2, (Screen.Height / 2) - 10);
        RigData figure = Read("""{ "bones": [{ "name": "hat", "sprite": "" }] }""");
        rig.Data = figure;
        SKColor bare = centre();

        rig.Dress("hat", Sprites.Get("ui/icons/coin"));
        Assert.NotEqual(bare, centre());
        Assert.True(rig.HasBone("hat"));

        // An equal but separate figure already drops the dressing. Going back to the first one
        // must not bring it back, which shows that the dressing is not stored in the figure's
        // data.
        rig.Data = Read("""{ "bones": [{ "name": "hat", "sprite": "" }] }""");
        Assert.Equal(bare, centre());
        rig.Data = figure;
        Assert.Equal(bare, centre());
    }

    [Fact]
    public void A_figure_laid_together_matches_its_pieces_drawn_one_by_one()
    {
        ShowFigure();
        long laid = App.FiguresLaid;
        using SKBitmap together = Draw().Copy();
        // One more figure laid, though it has three pieces, shows that the compositor took it as a
        // whole and did not leave it to the library.
        Assert.Equal(laid + 1, App.FiguresLaid);

        Painter.CompositesFigures = false;
        try
        {
            Assert.InRange(PixelDifference.Largest(together, Draw()), 0, FilterSteps);
        }
        finally
        {
            // The switch is static, so it has to be restored even when the comparison fails, or
            // later tests would run without the compositor.
            Painter.CompositesFigures = true;
        }

        // Guards against two empty pictures passing as equal.
        Assert.NotEqual(Painter.BarColor, together.GetPixel(Screen.Width / 2, (Screen.Height / 2) - 20));
    }

    [Fact]
    public void A_frame_recorded_to_be_played_later_shows_its_figures_once_played()
    {
        ShowFigure();
        // A second figure from the same data, so that the recording has to keep more than one
        // apart.
        Box(0, 0, y: 150).Add(new Rig { Data = rig.Data });
        using SKBitmap drawn = Draw().Copy();

        using var recorder = new SKPictureRecorder();
        SKCanvas recording = recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height));
        // The frame goes into a recording and not onto pixels, so the figures must still be there
        // when it is played after this call has returned. No frame is run since the direct
        // drawing, hence the exact match below.
        App.Draw(recording, Screen.Width, Screen.Height, FrameKeeping.None, playsLater: true);
        using SKPicture picture = recorder.EndRecording();
        using var played = new SKBitmap(Screen.Width, Screen.Height);
        using (var canvas = new SKCanvas(played))
        {
            canvas.DrawPicture(picture);
        }

        Assert.Equal(0, PixelDifference.Largest(drawn, played));
    }

    [Fact]
    public void A_kept_window_shows_a_slow_figure_again_only_once_a_piece_has_moved_a_quarter_pixel()
    {
        rig.Data = Read("""
            { "bones": [{ "name": "body", "sprite": "ui/icons/coin" }],
              "animations": { "drift": { "duration": 10, "tracks": { "body.x": [[0, 0], [10, 10, "linear"]] } } } }
            """);
        rig.Play("drift");
        using var kept = new SKBitmap(Screen.Width, Screen.Height);
        using var keptCanvas = new SKCanvas(kept);
        int shown = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            // A fiftieth of a pixel a frame.
            Frame();
            App.Draw(keptCanvas, Screen.Width, Screen.Height, FrameKeeping.Kept);
            // An empty list means that nothing was drawn again. A null does not match the empty
            // pattern and would count as a frame shown.
            shown += App.ChangedPixels is [] ? 0 : 1;
        }

        // The first frame, and then each thirteenth, when the coin has moved 0.26 pixels since it was last shown.
        Assert.Equal(3, shown);

        // Drawn elsewhere in the same frame, it stands where the kept window shows it; in a frame that was not compared, where
        // it stands now, five fiftieths further.
        Assert.Equal(0, PixelDifference.Largest(kept, Draw()));
        Frame();
        Assert.NotEqual(0, PixelDifference.Largest(kept, Draw()));
    }

    /// <summary>
    /// The JSON is read under the name "trial", which is why extending "trial" is a loop. Each case
    /// must give exactly one fault, so a mistake may not set off follow-up messages.
    /// </summary>
    [Theory]
    [InlineData("""{ "extends": "trial" }""", "extends itself")]
    [InlineData("""{ "bones": [{ "name": "a", "parent": "a" }] }""", "ancestor")]
    [InlineData("""{ "bones": [{ "name": "a", "sprite": "no/thing" }] }""", "no/thing")]
    [InlineData("""{ "bones": [{ "name": "a", "scale": 2 }] }""", "scale")]
    [InlineData("""{ "animations": { "a": { "duration": 1, "tracks": { "leg.x": [[0, 0]] } } } }""", "leg.x")]
    [InlineData(
        """{ "extends": "base", "animations": { "a": { "duration": 1, "tracks": { "arm.x": [[1, 0], [0, 0]] } } } }""", "order")]
    public void Faults_are_named(string json, string culprit) => Assert.Contains(culprit, Assert.Single(Read(json).Faults));

    /// <summary>A figure mirrored, enlarged and faded, with a piece turned on a turned parent, a faded one and a clipped one.</summary>
    private void ShowFigure()
    {
        rig.Data = Read("""
            { "bones": [
                { "name": "body", "sprite": "ui/icons/coin", "rotation": 17, "scaleX": 1.3 },
                { "name": "cap", "parent": "body", "sprite": "ui/icons/coin", "x": 20, "y": 30, "rotation": -40, "alpha": 0.6 },
                { "name": "shadow", "sprite": "ui/icons/coin", "y": 15, "clip": true } ] }
            """);
        // The negative x scale mirrors the figure, which reverses the direction of its turns on
        // the screen.
        rig.Node.Scale = new Vector2(-1.2f, 1.2f);
        rig.Node.Alpha = 0.8f;
        Frame();
    }

    /// <summary>
    /// Serves the skeleton under the name "base" and the given JSON under any other name.
    /// </summary>
    private static RigData Read(string json) => RigReader.Read("trial", name => name == "base" ? Skeleton : json);

    private static void Run(float seconds)
    {
        // Rounding keeps a quotient such as 0.86 / 0.02, which floats may put just beside 43, from
        // gaining a frame.
        for (int frame = 0; frame < MathF.Round(seconds / 0.02f); frame++)
        {
            Frame();
        }
    }

    private void AssertHandAt(float x, float y) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), rig.BonePosition("hand")), 0, 0.01f);
}
