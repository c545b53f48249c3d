namespace Rivuzav.Core;

/// <summary>The kinds of reward. The numbers are saved, and the names are also the names of the reward icons.</summary>
public enum RewardType
{
    Diamond = 0,
    Coin = 1,
    Candy = 2,
    Cake = 3,
    DoublePrice = 4,
    ComboTwister = 5,
    ExtraChance = 6,
    MoreTime = 7,
    MoreCustomer = 8,
    InifLife = 9,
    InstantCook = 10,
    UltraCooker = 11,
    Energy = 12,
    UltraCooker_Limit = 13,
    InstantCook_Limit = 14,
    DoublePrice_Limit = 15,
    ComboTwister_Limit = 16,
    Candy_Limit = 17,
    AutoFeed = 18,
    NoAd = 19,
    UltraCook_Unlimit = 20,
    InstantCook_Unlimit = 21,
    DoublePrice_Unlimit = 22,
    ComboTwister_Unlimit = 23,
    AutoFeed_Unlimit = 24,
    Dinner_Double = 25,
}
