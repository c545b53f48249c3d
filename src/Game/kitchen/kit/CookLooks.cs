namespace Rivuzav.Kitchen;

/// <summary>A food's three looks on a cooker, cooking, done and burnt, each by upgrade level.</summary>
public sealed record CookLooks(Sprite[] Cooking, Sprite[] Done, Sprite[] Burnt)
{
    /// <summary>The three looks at one upgrade level.</summary>
    public CookLook At(int level) => new(Cooking[level], Done[level], Burnt[level]);
}

/// <summary>A food's three looks on a cooker at one upgrade level.</summary>
public readonly record struct CookLook(Sprite Cooking, Sprite Done, Sprite Burnt);
