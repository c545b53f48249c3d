/*
 * Checks how pointer reports become clicks, drags and toggles. Moves, presses and releases may
 * pile up between frames and are handled in order by the next Step, so a test reports a whole
 * gesture first and then looks at Heard. Boxes sit at the centre of the stage unless anchored, y
 * grows upwards, and a node added later lies in front.
 */
namespace Rivuzav.Engine.Tests;

public class PointerTests : StageTest
{
    [Fact]
    public void TwoClicksWithinOneFrameBothRiseToTheNearestHandler()
    {
        Node button = AddButton(Stage.Root, "Button");
        // The face is hit first but has no handler, so the click must rise to its parent.
        Box(button, "Face", 40);
        ReportClick(Vector2.Zero);
        ReportClick(Vector2.Zero);
        Step();

        Assert.Equal(["Button", "Button"], Heard);
    }

    [Fact]
    public void AClearCoverBlocksUntilItIsSwitchedOff()
    {
        Node button = AddButton(Stage.Root, "Button");
        Node cover = Box(Stage.Root, "Cover", 300);
        ReportClick(Vector2.Zero);
        Step();
        Assert.Empty(Heard);
        // Hits are listed from front to back. The cover has no handler either, yet it stops the
        // click from reaching the button behind it.
        Assert.Equal([cover, button], Hits.All(Vector2.Zero));

        cover.Need<HitArea>().BlocksPointer = false;
        ReportClick(Vector2.Zero);
        Step();
        Assert.Single(Heard);
    }

    [Fact]
    public void DraggingAListScrollsItAndClicksNothingAndItsClippedRowsTakeNoHits()
    {
        Node view = Box(Stage.Root, "View", 200);
        view.Clips = true;
        Node content = view.Attach(new Node("Content") { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top });
        content.Add(new Line { IsVertical = true, FitsContent = true });
        var scroll = view.Add(new ScrollView { Content = content });
        for (int row = 0; row < 5; row++)
        {
            AddButton(content, $"Row{row}");
        }

        // Lets the line place its rows before the pointer aims at them.
        Step();
        // The view reaches from 100 down to -100, so Row2 (-100 to -200) is clipped here. The drag
        // from -80 to 20 scrolls by 100 and brings it to 0 to -100, where the last click finds it.
        // All of this happens within one frame, so hits must follow the scroll at once.
        ReportClick(new Vector2(0, -150));
        Pointer.ReportMove(new Vector2(0, -80));
        Pointer.ReportPress();
        Pointer.ReportMove(new Vector2(0, 20));
        Pointer.ReportRelease();
        ReportClick(new Vector2(0, -50));
        Step();

        Assert.Equal(100, scroll.Offset);
        Assert.Equal(["Row2"], Heard);
    }

    [Fact]
    public void AReversedStripStartsAtTheRightAndADragToTheRightScrollsOn()
    {
        Node view = Box(Stage.Root, "View", 200);
        view.Clips = true;
        Node content = view.Attach(new Node("Content") { AnchorMin = Anchor.Left, AnchorMax = Anchor.Left, Pivot = Anchor.Left });
        content.Add(new Line { FitsContent = true });
        var scroll = view.Add(new ScrollView { Content = content, IsHorizontal = true });
        for (int column = 0; column < 5; column++)
        {
            AddButton(content, $"Column{column}");
        }

        Step();
        scroll.Offset = 100;
        scroll.IsReversed = true;
        // Reversing keeps the number although it is now counted from the right end.
        Assert.Equal(100, scroll.Offset);
        scroll.Offset = 0;
        Step();
        // Column0 covers 0 to 100 at the right end. Dragging right by 100 raises the offset to 100
        // and puts Column1 in the same place.
        ReportClick(new Vector2(50, 0));
        Pointer.ReportMove(new Vector2(-50, 0));
        Pointer.ReportPress();
        Pointer.ReportMove(new Vector2(50, 0));
        Pointer.ReportRelease();
        ReportClick(new Vector2(50, 0));
        Step();

        Assert.Equal(100, scroll.Offset);
        Assert.Equal(["Column0", "Column1"], Heard);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsOnlyRealChanges()
    {
        var group = Stage.Root.AddChild("Group").Add<ToggleGroup>();
        // Both boxes have the same place and size, so clicks reach B, the later one.
        Toggle[] toggles = [.. "AB".Select(name => Box(group.Node, $"{name}", 100).Add(new Toggle { Group = group }))];
        Array.ForEach(toggles, toggle => toggle.Changed += on => Heard.Add($"{toggle.Node.Name} {on}"));

        toggles[0].IsOn = true;
        toggles[0].IsOn = true;
        ReportClick(Vector2.Zero);
        // B is already on, and a click may not switch off the last one, so nothing is reported. On
        // the first click A reports off before B reports on.
        ReportClick(Vector2.Zero);
        Step();

        Assert.Equal(["A True", "A False", "B True"], Heard);
    }

    private static Node Box(Node parent, string name, float size) =>
        parent.Attach(new Node(name) { Size = new Vector2(size) }).Add<HitArea>().Node;

    /// <summary>
    /// Only reports the click; a Step must follow before it is heard.
    /// </summary>
    private static void ReportClick(Vector2 point)
    {
        Pointer.ReportMove(point);
        Pointer.ReportPress();
        Pointer.ReportRelease();
    }

    private Node AddButton(Node parent, string name)
    {
        Node node = Box(parent, name, 100);
        node.Add<Button>().Clicked += () => Heard.Add(name);
        return node;
    }
}
