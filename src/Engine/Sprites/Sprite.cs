using System.Xml.Linq;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>One drawing of a sheet. It costs nothing until it is drawn.</summary>
public sealed class Sprite
{
    private const int LargestSide = 4096;

    private readonly Sheet? sheet;
    private readonly XElement? drawing;

    internal Sprite(string name, SKRect box, SliceInsets? slice, Sheet sheet, XElement drawing)
        : this(name)
    {
        Box = box;
        Slice = slice;
        this.sheet = sheet;
        this.drawing = drawing;
    }

    /// <summary>An empty sprite, which stands in for a missing one.</summary>
    internal Sprite(string name)
    {
        Name = name;
    }

    /// <summary>The sheet's path and the drawing's id, as in "ui/icons/coin".</summary>
    public string Name { get; }

    /// <summary>The bounds in the drawing's own coordinates: y runs down, and the origin is the pivot.</summary>
    public SKRect Box { get; }

    public Vector2 Size => new(Box.Width, Box.Height);

    public SliceInsets? Slice { get; }

    public bool IsEmpty => drawing == null;

    /// <summary>
    /// The picture of exactly <see cref="Box"/>, at so many pixels a unit. Ask each time and do not keep it: an image that
    /// nobody has asked for lately is disposed.
    /// </summary>
    public SKImage ImageAt(float pixelScale) => SpriteImages.Get(this, PixelSize(pixelScale));

    /// <summary>Lists the references in the drawing that lead nowhere, without drawing it.</summary>
    public IReadOnlyList<string> FindFaults() => ToDocument()?.Faults ?? [];

    public override string ToString() => Name;

    internal bool IsReadyAt(float pixelScale) => SpriteImages.Has(this, PixelSize(pixelScale));

    internal SpriteDocument? ToDocument() => sheet == null || drawing == null ? null : new SpriteDocument(sheet, drawing);

    internal SKSizeI PixelSize(float pixelScale) => new(Pixels(Box.Width * pixelScale), Pixels(Box.Height * pixelScale));

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, LargestSide);
}
