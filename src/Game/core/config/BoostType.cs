namespace Rivuzav.Core;

/// <summary>The boosts: five chosen before a level, two used in it and three that continue a lost one.</summary>
public enum BoostType
{
    UltraCooker = 0,
    InstantCook = 1,
    DoublePrice = 2,
    ComboTwist = 3,
    AutoFeed = 4,
    Cake = 5,
    Candy = 6,
    MoreCustomer = 7,
    MoreTime = 8,
    ExtraChance = 9,
}
