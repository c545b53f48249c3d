using System.Runtime.InteropServices;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// Figures made of pieces, as rigs are. Drawn on the processor, a figure's pieces are laid together into one buffer by the
/// <see cref="Figures"/>, which turn and filter them several times faster than the drawing library does there. Elsewhere,
/// or with a colour filter, each piece is drawn as a sprite of its own.
/// </summary>
public sealed partial class Painter
{
    private readonly List<FigurePiece> pieces = [];

    /// <summary>The image that a figure's piece is laid from, made once so that no frame makes it again.</summary>
    private readonly Func<Sprite, SKImage> pieceImage;

    /// <summary>Whether figures drawn on the processor are laid together by the compositor. Off, each piece is drawn alone.</summary>
    internal static bool CompositesFigures { get; set; } = true;

    /// <summary>How many figures the compositor has laid.</summary>
    internal long FiguresLaid => figures.Laid;

    /// <summary>Lets go of the buffers that figures were laid in, between frames.</summary>
    internal void ReleaseBuffers() => figures.Release();

    /// <summary>Starts a figure. Its pieces come with <see cref="AddPiece"/>, back to front, and show at <see cref="EndPieces"/>.</summary>
    public void BeginPieces() => pieces.Clear();

    /// <summary>
    /// A piece: a sprite's box under a matrix in the node's space, faded by <paramref name="alpha"/>, and if
    /// <paramref name="clipped"/>, cut off below the node's origin.
    /// </summary>
    public void AddPiece(Sprite sprite, in SKMatrix matrix, float alpha, bool clipped) =>
        pieces.Add(new FigurePiece(sprite, matrix, alpha, clipped));

    /// <summary>Draws the figure's pieces, with the same finish on each.</summary>
    public void EndPieces(in Finish finish)
    {
        if (pieces.Count == 0)
        {
            return;
        }

        if (!TryLayPieces(finish))
        {
            DrawEachPiece(finish);
        }

        pieces.Clear();
    }

    private void DrawEachPiece(in Finish finish)
    {
        SKCanvas target = Canvas;
        foreach (FigurePiece piece in pieces)
        {
            target.Save();
            if (piece.IsClipped)
            {
                target.ClipRect(RigPiece.AboveOrigin);
            }

            target.Concat(piece.Matrix);
            DrawSprite(piece.Sprite, piece.Sprite.Box, finish with { Tint = finish.Tint.WithAlpha(finish.Tint.A * piece.Alpha) });
            target.Restore();
        }
    }

    private bool TryLayPieces(in Finish finish)
    {
        SKMatrix figure = Canvas.TotalMatrix;
        if (!CanComposite(figure, finish))
        {
            return false;
        }

        figures.Begin();
        if (!figures.TryAddPieces(CollectionsMarshal.AsSpan(pieces), figure, finish.Tint.A, Alpha, pieceImage))
        {
            return false;
        }

        figures.Show(canvas);
        return true;
    }

    private SKImage ImageOfPiece(Sprite sprite) => ImageOf(sprite, PixelScale * Fineness(sprite, sprite.Box));

    /// <summary>Whether what is drawn under a matrix with a finish can be laid by the compositor here.</summary>
    private bool CanComposite(in SKMatrix placed, in Finish finish) =>
        CompositesFigures && gpu is null && !Prepares && finish.Filter() is null && NodeScale >= MipmapsBelow && IsAffine(placed);

    private static bool IsAffine(in SKMatrix matrix) => matrix.Persp0 == 0 && matrix.Persp1 == 0 && matrix.Persp2 == 1;
}
