namespace Rivuzav.Services;

/// <summary>What all ad slots share for a run. The lowest unit of each kind has no failure counter: it is always tried.</summary>
public static class GlobalConfig
{
    public const int preloadRewardCount = 2;
    public const int PreloadInterstitialAdCount = 2;

    public static readonly int[] RewardLoadFailedCounts = new int[2];
    public static readonly int[] InterstitialLoadFailedCounts = new int[1];

    static GlobalConfig() => GameStatics.OnReset(() =>
    {
        Array.Clear(RewardLoadFailedCounts);
        Array.Clear(InterstitialLoadFailedCounts);
    });

    public static string[] RewardAdUnits => AdUnits.Of(AdKind.Rewarded, Outside.Settings);

    public static string[] InterstitialAdUnits => AdUnits.Of(AdKind.Interstitial, Outside.Settings);
}
