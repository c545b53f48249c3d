namespace Rivuzav.Platform;

/// <summary>The attribution service that knows events by token. It drops what it is told before it is started.</summary>
public interface IAttribution
{
    void Start();

    void TrackEvent(string token);

    void TrackPurchase(double revenue, string currency);

    void TrackAdRevenue(string source, double revenue, string currency);
}
