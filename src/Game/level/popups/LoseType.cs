namespace Rivuzav.Levels;

/// <summary>Why a level was lost, named by what would save it.</summary>
public enum LoseType
{
    MoreTime,
    MoreCustomer,
    MoreChance,
}

/// <summary>The three ways to play on after a loss.</summary>
public static class Continues
{
    public const int Seconds = 30;
    public const int Customers = 3;

    public static T Pick<T>(this LoseType type, T time, T customer, T chance) => type switch
    {
        LoseType.MoreTime => time,
        LoseType.MoreCustomer => customer,
        _ => chance,
    };

    public static BoostType Boost(this LoseType type) =>
        type.Pick(BoostType.MoreTime, BoostType.MoreCustomer, BoostType.ExtraChance);

    public static void Grant(this LoseType type, int seconds = Seconds, int customers = Customers) => type.Pick<Action>(
        () => EventType.ADD_TIME.Send(seconds),
        () => EventType.ADD_CUSTOMER.Send(customers),
        () => EventType.ADD_CHANCE.Send())();
}
