namespace Rivuzav.Ui;

/// <summary>
/// Mirrors a row whose order is read, such as an icon, its text and a switch, in a language read from right to left: its
/// children swap sides, and text set against one side moves to the other. A row or grid that arranges itself runs the other way,
/// and a strip that scrolls starts at the right.
/// </summary>
public sealed class ReadingOrder : Component
{
    public bool IsMirrored { get; private set; }

    /// <summary>Draws the node itself mirrored, as a picture whose look points the way the reader goes.</summary>
    public bool Flips { get; init; }

    protected override void OnStart()
    {
        Follow();
        EventMgr.AddEventListener(EventType.ON_CHANGE_LANGUAGE, Follow);
    }

    protected override void OnDestroy() => EventMgr.RemoveEventListener(EventType.ON_CHANGE_LANGUAGE, Follow);

    /// <summary>A child's offset from the side where the order starts, as code that moves the child along it sets it.</summary>
    public float FromStart(float x) => IsMirrored ? -x : x;

    /// <summary>Places a child that came after the order was set as its siblings stand.</summary>
    public void Adopt(Node child)
    {
        if (IsMirrored)
        {
            Mirror(child);
        }
    }

    private static void Mirror(Node child)
    {
        (float min, float max) = (child.AnchorMin.X, child.AnchorMax.X);
        child.AnchorMin = child.AnchorMin with { X = 1 - max };
        child.AnchorMax = child.AnchorMax with { X = 1 - min };
        child.Pivot = child.Pivot with { X = 1 - child.Pivot.X };
        child.X = -child.X;
        if (child.Get<Label>() is { } label)
        {
            label.Align = label.Align switch
            {
                TextAlign.Left => TextAlign.Right,
                TextAlign.Right => TextAlign.Left,
                _ => label.Align,
            };
        }
    }

    private void Follow()
    {
        if (IsMirrored == LanguageMgr.Instance.ReadsRightToLeft)
        {
            return;
        }

        IsMirrored = !IsMirrored;
        if (Flips)
        {
            Node.Mirrored = !Node.Mirrored;
            return;
        }

        if (Node.Get<ScrollView>() is { IsHorizontal: true } strip)
        {
            strip.IsReversed = IsMirrored;
            return;
        }

        if (Node.Get<Line>() is { IsVertical: false } row)
        {
            row.IsReversed = IsMirrored;
            row.Arrange();
            return;
        }

        if (Node.Get<Grid>() is { } grid)
        {
            grid.IsReversed = IsMirrored;
            grid.Arrange();
            return;
        }

        foreach (Node child in Node.Children)
        {
            Mirror(child);
        }
    }
}
