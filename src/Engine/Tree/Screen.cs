namespace Rivuzav.Engine;

/// <summary>The screen that the game sees, whatever the window's size: layout units, y up, the origin at the centre.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>Layout units in one world unit.</summary>
    public const float WorldUnit = 72;

    public static readonly Vector2 Size = new(Width, Height);

    public static readonly Area Rect = new(-Size / 2, Size);

    /// <summary>Pixels per layout unit when the screen is fitted, with bars, into a window.</summary>
    public static float ScaleIn(float width, float height) => Math.Min(width / Width, height / Height);

    /// <summary>The screen point under a window point, which counts from the window's top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window) =>
        (point - window / 2) * new Vector2(1, -1) / ScaleIn(window.X, window.Y);

    public static Vector2 ToWindow(Vector2 point, Vector2 window) =>
        point * new Vector2(1, -1) * ScaleIn(window.X, window.Y) + window / 2;
}
