namespace Rivuzav.Engine;

/// <summary>Places the visible children of its node, at the end of every frame.</summary>
public abstract class Arrangement : Component
{
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the node as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for code that needs their positions in this frame.</summary>
    public abstract void Arrange();

    protected override void OnShow() => Arrange();

    protected override void LateUpdate() => Arrange();

    /// <summary>Puts the middle of a child at an offset from this node's middle, whatever its anchor and pivot.</summary>
    private protected void Center(Node child, Vector2 offset)
    {
        Vector2 anchor = child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot;
        child.Position = offset - (anchor - Anchor.Center) * Node.Rect.Size - child.Rect.Center;
    }
}
