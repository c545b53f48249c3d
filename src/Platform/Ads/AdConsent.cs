namespace Rivuzav.Platform;

/// <summary>What the player has agreed to, which the ad service passes on to each network that it mediates.</summary>
public readonly record struct AdConsent(bool Given, bool OfAge)
{
    /// <summary>Without both, the networks are told that the player's data must not be sold.</summary>
    public bool DoNotSell => !(Given && OfAge);

    public static AdConsent From(Settings settings) => new(settings.GetFlag("adConsent"), settings.GetFlag("adOfAge"));
}
