namespace Rivuzav.Workshop;

/// <summary>How quick a player is: the time that one tap takes, and how long something new goes unnoticed.</summary>
public sealed record Hand(float TapSeconds, double ReactionSeconds)
{
    /// <summary>Two taps a second, a moment late.</summary>
    public static readonly Hand Practised = new(0.52f, 0.4);

    /// <summary>Someone who plays now and then: a tap in most of a second, and slower to see what has changed.</summary>
    public static readonly Hand Casual = new(0.8f, 1.2);
}
