namespace Rivuzav.Ui;

/// <summary>The game's colours. There is no black and no neutral grey.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x4A2235);
    public static readonly Rgba Well = Rgba.Hex(0x5E3450);
    public static readonly Rgba Hint = Rgba.Hex(0x84543E);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF6E0);
    public static readonly Rgba Thread = Rgba.Hex(0xEFCB98);
    public static readonly Rgba Deep = Rgba.Hex(0x176572);
    public static readonly Rgba Teal = Rgba.Hex(0x22A6A0);
    public static readonly Rgba Green = Rgba.Hex(0x54C232);
    public static readonly Rgba Blue = Rgba.Hex(0x2F9FF0);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9A1F);
    public static readonly Rgba Coral = Rgba.Hex(0xF4584C);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC831);
    public static readonly Rgba Violet = Rgba.Hex(0x9466E8);

    /// <summary>The letters of a disabled button, and the light edge round them, on its grey face.</summary>
    public static readonly Rgba DisabledText = Rgba.Hex(0x6E6380);
    public static readonly Rgba DisabledGlow = Rgba.Hex(0xEEE8F2);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Rgba Dim = Rgba.Hex(0x2A1248, 0.8f);

    public static readonly Rgba[] Confetti = [Gold, Coral, Rgba.Hex(0x6FD0FF), Rgba.Hex(0x8FE552), Rgba.Hex(0xFF9FC0)];
}
