namespace Rivuzav.Ui;

/// <summary>The colours that the kit's pieces come in. On buttons each has a meaning.</summary>
public enum Accent
{
    /// <summary>Go on; one on a screen.</summary>
    Green,

    /// <summary>Video and information.</summary>
    Blue,

    /// <summary>Spend.</summary>
    Orange,

    /// <summary>Leave; titles.</summary>
    Red,
    Teal,

    /// <summary>Reward.</summary>
    Yellow,

    /// <summary>Premium.</summary>
    Violet,
    Pink,

    /// <summary>Disabled.</summary>
    Grey,
}
