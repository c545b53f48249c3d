/*
 * Checks the node tree and what hangs on it: component hooks, copies, routines, scene changes and
 * saved preferences. Tests build nodes under Stage.Root, move time on with Step or Run from
 * StageTest, and compare what was written to Heard or logged to Troubles. Probe writes down each
 * hook as it runs, while Holder is a bare component that carries node references and owns
 * routines. Nothing moves between two calls of Step or Run, so what is asserted right after a
 * change shows what took effect at once.
 */
using System.Collections;

namespace Rivuzav.Engine.Tests;

public class NodeTests : StageTest
{
    [Fact]
    public void HooksRunInTheOrderOfANodesLife()
    {
        var node = new Node("A");
        var probe = node.Add(new Probe { Heard = Heard });
        // A component on a node outside the stage hears nothing yet; attaching the node brings
        // create and show at once, while start waits for the first frame.
        Assert.Empty(Heard);

        Stage.Root.Attach(node);
        Heard.Add("opened");
        Step();
        node.Visible = false;
        Step();
        node.Visible = true;
        // Destroying is put off to the frame: the probe is still alive on the next line, gets one
        // more update, and then hears hide and destroy. Start does not come again after the second
        // show.
        node.Destroy();
        Assert.True(probe);
        Step();

        Assert.Equal("create show opened start update hide show update hide destroy", string.Join(' ', Heard));
        Assert.False(probe);
        Assert.False(node);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void AnExceptionInOneUpdateIsLoggedAndTheOthersStillRun()
    {
        // The broken probe writes to a list of its own, so an "update" in Heard can come only from
        // the sound one.
        Stage.Root.AddChild("Broken").Add(new Probe { Heard = [], OnUpdate = () => throw new InvalidOperationException("boom") });
        Stage.Root.AddChild("Sound").Add(new Probe { Heard = Heard });
        Step();

        Assert.Contains("update", Heard);
        Assert.Contains("boom", Assert.Single(Troubles).Message);
    }

    [Fact]
    public void ReparentingCanKeepThePlaceOnTheScreen()
    {
        Node from =
            Stage.Root.Attach(new Node("From") { Position = new Vector2(100, 50), Scale = new Vector2(2), Rotation = 90 });
        Node to = Stage.Root.Attach(
            new Node("To") { Size = new Vector2(200, 100), AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft });
        Node node =
            from.Attach(new Node("Node") { Position = new Vector2(10, 0), AnchorMin = Anchor.Right, AnchorMax = Anchor.Right });

        // On screen the node is at (100, 70): its offset (10, 0) is doubled to (20, 0), turned by
        // 90 degrees to (0, 20) and added to (100, 50). The new parent is not scaled, so the node
        // must take over the scale of 2 itself.
        node.SetParent(to, keepPlace: true);

        Assert.Equal(0, Vector2.Distance(new Vector2(100, 70), node.ScreenPosition), 0.01);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        Node outside = Stage.Root.AddChild("Outside");
        Node template = Stage.Root.Attach(new Node("Row") { Visible = false });
        Node part = template.AddChild("Part");
        var holder = template.Add(new Holder { Parts = [part, outside] });
        // The handler captures the template's holder. In the copy it must reach the copy's holder
        // instead, or the click below would tag the template's part.
        template.Add<Button>().Clicked += () => holder.Parts[0].Tag = "clicked";

        Node copy = template.Copy(Stage.Root);
        copy.Need<Button>().Click();

        Assert.Equal("Row(Clone)", copy.Name);
        // A reference to a node within the template is turned to its twin in the copy; one to a
        // node outside stays as it is.
        Assert.Equal([copy.Child("Part"), outside], copy.Need<Holder>().Parts);
        Assert.Equal(("clicked", ""), (copy.Child("Part").Tag, part.Tag));
    }

    [Fact]
    public void RoutinesWaitNestAndEndWithTheirOwner()
    {
        var owner = Stage.Root.AddChild("Owner").Add<Holder>();
        // A routine runs up to its first yield within StartRoutine, hence "begun" without a frame.
        // Inner then waits 0.5 seconds, which falls between the two runs (26 and 13 frames of 1/64
        // second).
        owner.StartRoutine(Outer());
        Assert.Equal(["begun"], Heard);
        Run(0.4f);
        Assert.Equal(["begun"], Heard);
        Run(0.2f);
        Assert.Equal(["begun", "inner", "back"], Heard);

        // Hiding the owner ends its routines for good: showing it again does not take up Outer,
        // which still had a second to wait. The new one is stopped by the name of its method.
        owner.Visible = false;
        owner.Visible = true;
        owner.StartRoutine(Inner());
        owner.StopRoutine(nameof(Inner));
        Run(2);
        Assert.Equal(3, Heard.Count);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButKeptNodes()
    {
        // Makes the layout method below known under the name "Next"; the load needs it.
        Layouts.Publish(typeof(NodeTests).Assembly);
        Node old = Stage.Root.AddChild("Old");
        Node kept = Stage.Keep(new Node("Kept"));
        SceneLoad load = Scenes.LoadInBackground("Next");
        load.MayActivate = false;
        Run(1);
        // A held load stops at 0.9 and leaves the old scene alone.
        Assert.Equal((0.9f, true), (load.Progress, (bool)old));

        load.MayActivate = true;
        Step();
        Assert.Equal([Scenes.Current!, kept], Stage.Root.Children);
    }

    [Fact]
    public void PreferencesLastAndADamagedFileGivesDefaultsWithAWarning()
    {
        Prefs.SetFloat("volume", 0.25f);
        // Starting again on the same folder reads the preferences anew, so the value must have
        // reached the disk.
        Restart();
        Assert.Equal(0.25f, Prefs.GetFloat("volume"));

        File.WriteAllText(Path.Combine(Folder, "preferences.json"), "{ \"volume\": ");
        Restart();
        Assert.False(Prefs.Has("volume"));
        Assert.Equal(LogLevel.Warning, Assert.Single(Troubles).Level);

        // A file that parses is still read value by value: the string is taken, the bare number
        // and the list count as absent.
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), """{ "volume": 0.5, "UserId": "7", "music": [] }""");
        Restart();
        Assert.Equal((false, "7", false), (Prefs.Has("volume"), Prefs.GetString("UserId"), Prefs.Has("music")));
    }

    [Layout(Scenes.BundleName, "Next")]
    private static Node NextScene() => new("Next");

    private IEnumerator Outer()
    {
        Heard.Add("begun");
        yield return Inner();
        Heard.Add("back");
        yield return Wait.Seconds(1);
        // Must stay unheard, since the owner is hidden during the wait.
        Heard.Add("too late");
    }

    private IEnumerator Inner()
    {
        yield return Wait.Seconds(0.5f);
        Heard.Add("inner");
    }

    private sealed class Holder : Component
    {
        public List<Node> Parts { get; init; } = [];
    }

    private sealed class Probe : Component
    {
        public required List<string> Heard { get; init; }

        public Action? OnUpdate { get; init; }

        protected override void OnCreate() => Heard.Add("create");

        protected override void OnShow() => Heard.Add("show");

        protected override void OnStart() => Heard.Add("start");

        protected override void Update()
        {
            Heard.Add("update");
            // Runs after the hook is written down, so a throwing action does not hide that the
            // update began.
            OnUpdate?.Invoke();
        }

        protected override void OnHide() => Heard.Add("hide");

        protected override void OnDestroy() => Heard.Add("destroy");
    }
}
