namespace Rivuzav.Levels;

/// <summary>What the screens need to know about each boost.</summary>
public static class BoostKinds
{
    /// <summary>The first level, from 0, at which a boost can be chosen before a level.</summary>
    public static int UnlockLevel(this BoostType type) => type switch
    {
        BoostType.UltraCooker => 11,
        BoostType.InstantCook => 26,
        BoostType.ComboTwist => 32,
        BoostType.DoublePrice => 36,
        BoostType.AutoFeed => 40,
        _ => 0,
    };

    public static bool IsUnlocked(this BoostType type) => Player.Level >= type.UnlockLevel();

    public static RewardType AsReward(this BoostType type) =>
        type == BoostType.ComboTwist ? RewardType.ComboTwister : Enum.Parse<RewardType>(type.ToString());

    public static RewardType AsUnlimited(this BoostType type) =>
        type == BoostType.UltraCooker ? RewardType.UltraCook_Unlimit : Enum.Parse<RewardType>($"{type.AsReward()}_Unlimit");

    public static Sprite Icon(this BoostType type) => Art.Reward(type.AsReward());

    /// <summary>
    /// Tells the kitchen and the combo meter to read a boost's flag again. The double price is read as coins come in.
    /// </summary>
    public static void Announce(this BoostType type)
    {
        EventType? news = type switch
        {
            BoostType.UltraCooker => EventType.REFRESH_ULTRACOOK_STATE,
            BoostType.InstantCook => EventType.REFRESH_INSTANTCOOK_STATE,
            BoostType.ComboTwist => EventType.REFRESH_COMBO_TIME,
            BoostType.AutoFeed => EventType.CHECK_AUTO_FEED,
            _ => null,
        };
        news?.Send();
    }
}
