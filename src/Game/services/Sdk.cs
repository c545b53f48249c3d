namespace Rivuzav.Services;

/// <summary>Short ways to the outside services.</summary>
public static class Sdk
{
    public static SDKApiToolClass Api => SDKApiToolClass.getInstance();

    public static RemoteConfigData Remote => RemoteConfigData.Instance;

    /// <summary>Shows an interstitial if one is ready, and tells whether it was.</summary>
    public static bool TryInterstitial()
    {
        bool isReady = Api.isInterstitial();
        if (isReady)
        {
            Api.showInterstitial();
        }

        return isReady;
    }
}
