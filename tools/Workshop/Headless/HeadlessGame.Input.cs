namespace Rivuzav.Workshop;

public sealed partial class HeadlessGame
{
    private const int DragSteps = 12;

    /// <summary>Places in a node's rectangle to try, as shares of its size from the middle.</summary>
    private static readonly Vector2[] Spots =
    [
        new(0, 0), new(0, 0.3f), new(0, -0.3f), new(-0.3f, 0), new(0.3f, 0),
        new(-0.35f, 0.35f), new(0.35f, 0.35f), new(-0.35f, -0.35f), new(0.35f, -0.35f),
    ];

    /// <summary>A point at which the pointer reaches the node or something inside it, if nothing covers it.</summary>
    public static Vector2? PointOn(Node node, bool throughCover = false)
    {
        Area rect = node.ScreenRect;
        foreach (Vector2 spot in Spots)
        {
            Vector2 point = rect.Center + spot * rect.Size;
            if (throughCover ? Hits.All(point).Exists(hit => hit.IsWithin(node)) : Hits.First(point)?.IsWithin(node) == true)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Whether a player could click the node now, with a result.</summary>
    public static bool CanClick(Node? node) =>
        node is { IsShown: true } && node.Get<Button>() is null or { Enabled: true, Interactable: true }
            && PointOn(node) is not null;

    /// <summary>Presses and releases at a point of the screen, over two frames each time.</summary>
    public void Tap(Vector2 point, int times = 1)
    {
        Pointer.ReportMove(point);
        for (int tap = 0; tap < times; tap++)
        {
            Pointer.ReportPress();
            Step();
            Pointer.ReportRelease();
            Step();
        }
    }

    /// <summary>
    /// Waits until a shown node whose path ends like this ("Claim", "Bar/Close") can be reached, and clicks it.
    /// </summary>
    public void Click(string path, float patience = 15)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        Click(
            () => ShownNodes(Stage.Root)
                .LastOrDefault(node => node.Name == name && $"/{node.Path}".EndsWith($"/{path}") && CanClick(node)),
            patience,
            $"a click on \"{path}\"");
    }

    public void Click(Component widget, float patience = 15) => Click(widget.Node, patience);

    public void Click(Node node, float patience = 15) =>
        Click(() => CanClick(node) ? node : null, patience, $"a click on {node}");

    public void Drag(Vector2 from, Vector2 to, bool secondButton = false)
    {
        Pointer.ReportMove(from);
        Pointer.ReportPress(secondButton);
        for (int step = 1; step <= DragSteps; step++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, to, (float)step / DragSteps));
            Step();
        }

        Pointer.ReportRelease(secondButton);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Step();
    }

    public void PressKey(Key key, bool shift = false, bool control = false)
    {
        Keyboard.ReportKey(new KeyStroke(key, shift, control));
        Step();
    }

    private static IEnumerable<Node> ShownNodes(Node node) =>
        node.IsShown ? node.Children.SelectMany(ShownNodes).Prepend(node) : [];

    /// <summary>
    /// Like a person, it aims at what has stopped moving in, and does not miss what moves on between press and release.
    /// </summary>
    private void Click(Func<Node?> find, float patience, string what)
    {
        Node? target = null;
        Until(() => (target = find()) is not null && Math.Abs(target.ScreenScale.X) > 0.2f, patience, what);
        Pointer.ReportMove(PointOn(target!)!.Value);
        Pointer.ReportPress();
        Pointer.ReportRelease();
        Step(2);
    }
}
