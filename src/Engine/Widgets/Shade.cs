using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// A flat colour over its node's rectangle, with optional cut-outs: a dimmed backdrop, a rule or, when clear, an input blocker.
/// </summary>
public sealed class Shade : Graphic
{
    public float CornerRadius { get; set; }

    /// <summary>Areas of the screen that stay uncovered. The pointer still stops there.</summary>
    public List<Area> CutOuts { get; } = [];

    public float CutOutRadius { get; set; } = 24;

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(CornerRadius);
        look.Add(CutOutRadius);
        foreach (Area cutOut in CutOuts)
        {
            look.Add(cutOut);
        }

        return true;
    }

    protected internal override Area? Reach(in Area rect) => rect;

    protected internal override void Draw(Painter painter)
    {
        SKCanvas canvas = painter.Canvas;
        canvas.Save();
        foreach (Area cutOut in CutOuts)
        {
            Vector2 min = Node.ToLocal(cutOut.Min);
            using var hole = new SKRoundRect(new Area(min, Node.ToLocal(cutOut.Max) - min).ToCanvas(), CutOutRadius);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawRoundRect(painter.Rect, CornerRadius, CornerRadius, painter.Ink(Color));
        canvas.Restore();
    }
}
