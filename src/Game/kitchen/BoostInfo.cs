namespace Rivuzav.Kitchen;

/// <summary>Which of the five boosts chosen before a level are on.</summary>
public struct BoostInfo
{
    /// <summary>The boost index that stands for no boost granted by an ad.</summary>
    public const int NoAdBoost = -1;

    /// <summary>The boosts in the order of the flags, which is also how a boost granted by an ad is numbered.</summary>
    public static readonly IReadOnlyList<BoostType> Order =
        [BoostType.UltraCooker, BoostType.DoublePrice, BoostType.InstantCook, BoostType.ComboTwist, BoostType.AutoFeed];

    public bool isUltraCookerOn;
    public bool isDoublePriceOn;
    public bool isInstantCookOn;
    public bool isComboTwistOn;
    public bool isAutoFeedOn;

    public readonly bool IsOn(BoostType type) => type switch
    {
        BoostType.UltraCooker => isUltraCookerOn,
        BoostType.DoublePrice => isDoublePriceOn,
        BoostType.InstantCook => isInstantCookOn,
        BoostType.ComboTwist => isComboTwistOn,
        BoostType.AutoFeed => isAutoFeedOn,
        _ => false,
    };

    /// <summary>A copy with one boost switched on or off.</summary>
    public readonly BoostInfo With(BoostType type, bool isOn) => type switch
    {
        BoostType.UltraCooker => this with { isUltraCookerOn = isOn },
        BoostType.DoublePrice => this with { isDoublePriceOn = isOn },
        BoostType.InstantCook => this with { isInstantCookOn = isOn },
        BoostType.ComboTwist => this with { isComboTwistOn = isOn },
        BoostType.AutoFeed => this with { isAutoFeedOn = isOn },
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
