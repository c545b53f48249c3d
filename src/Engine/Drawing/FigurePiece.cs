using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// A piece of a figure: a sprite's box under a matrix in the node's space, faded by its alpha, and if clipped, cut off below
/// the node's origin.
/// </summary>
internal readonly record struct FigurePiece(Sprite Sprite, SKMatrix Matrix, float Alpha, bool IsClipped);
