namespace Rivuzav.Services;

/// <summary>Sends attribution events and revenue. Nothing is sent until the start screen has allowed it.</summary>
public static class AdjustSDK
{
    /// <summary>Starts the attribution client, for players in the countries where it is used.</summary>
    public static void Start() => Outside.Attribution.Start();

    /// <param name="token">One of <see cref="AdjustTokens"/>.</param>
    public static void Event(string token) => Outside.Attribution.TrackEvent(token);

    public static void PurchaseEvent(double price) => Outside.Attribution.TrackPurchase(price, "USD");

    public static void OnPaidEvent(AdValue value) =>
        Outside.Attribution.TrackAdRevenue("admob_sdk", value.Amount, value.Currency);
}
