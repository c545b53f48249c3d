namespace Rivuzav.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>A stroke behind the letters. It straddles their edge, so half of <paramref name="Width"/> shows.</summary>
public readonly record struct TextOutline(Rgba Color, float Width);

/// <summary>A hard copy of the outlined letters, <paramref name="Drop"/> units below them.</summary>
public readonly record struct TextShadow(Rgba Color, float Drop);
