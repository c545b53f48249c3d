using SkiaSharp;

namespace Rivuzav.Engine.Tests;

public sealed class RigTests : TextStage
{
    private const string Skeleton = """
        { "bones": [{ "name": "hand", "parent": "arm", "x": 10 }, { "name": "arm", "y": -5 }],
          "animations": {
            "swing": { "duration": 1, "tracks": { "arm.rotation": [[0, 0], [1, 180, "linear"]] } },
            "reach": { "duration": 0.2, "tracks": { "hand.x": [[0, 20]] } } } }
        """;

    private readonly Rig rig;

    public RigTests() =>
        rig = Box(0, 0).Add(new Rig { Data = Read("""{ "extends": "base", "bones": [{ "name": "hand", "x": 40 }] }""") });

    [Fact]
    public void Bones_follow_their_parents_and_hold_the_last_pose_until_reset()
    {
        int completions = 0;
        rig.Play("swing", onComplete: () => completions++);
        Run(0.5f);
        AssertHandAt(0, -35);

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
        Run(0.86f);
        Assert.Equal((3, "reach"), (rounds, rig.Current));
    }

    [Fact]
    public void One_animation_blends_into_the_next()
    {
        rig.BlendSeconds = 0.2f;
        rig.Play("swing");
        rig.Play("reach");
        Run(0.1f);
        AssertHandAt(50, 5);
    }

    [Fact]
    public void A_clipped_piece_ends_at_the_origin()
    {
        rig.Data = Read("""{ "bones": [{ "name": "coin", "sprite": "ui/icons/coin", "clip": true }] }""");
        SKBitmap picture = Draw();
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

        rig.Data = Read("""{ "bones": [{ "name": "hat", "sprite": "" }] }""");
        Assert.Equal(bare, centre());
        rig.Data = figure;
        Assert.Equal(bare, centre());
    }

    [Theory]
    [InlineData("""{ "extends": "trial" }""", "extends itself")]
    [InlineData("""{ "bones": [{ "name": "a", "parent": "a" }] }""", "ancestor")]
    [InlineData("""{ "bones": [{ "name": "a", "sprite": "no/thing" }] }""", "no/thing")]
    [InlineData("""{ "bones": [{ "name": "a", "scale": 2 }] }""", "scale")]
    [InlineData("""{ "animations": { "a": { "duration": 1, "tracks": { "leg.x": [[0, 0]] } } } }""", "leg.x")]
    [InlineData(
        """{ "extends": "base", "animations": { "a": { "duration": 1, "tracks": { "arm.x": [[1, 0], [0, 0]] } } } }""", "order")]
    public void Faults_are_named(string json, string culprit) => Assert.Contains(culprit, Assert.Single(Read(json).Faults));

    private static RigData Read(string json) => RigReader.Read("trial", name => name == "base" ? Skeleton : json);

    private static void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / 0.02f); frame++)
        {
            Frame();
        }
    }

    private void AssertHandAt(float x, float y) =>
        Assert.InRange(Vector2.Distance(new Vector2(x, y), rig.BonePosition("hand")), 0, 0.01f);
}
