namespace Rivuzav.Platform;

/// <summary>Sells the paid products and keeps the VIP subscription.</summary>
public interface IStore
{
    /// <summary>The local time at which VIP ends or ended; the earliest date when it was never bought.</summary>
    DateTime VipEnd { get; }

    /// <summary>Answers once: true when bought, false when cancelled.</summary>
    void Buy(StoreProduct product, Action<bool> answered);
}
