/*
 * Gives the shared loading walk its interstitial units and counters, and returns the slot to the
 * best-paying unit after closing.
 */
namespace Rivuzav.Services;

/// <summary>A slot for an interstitial ad.</summary>
public sealed class InterstitialAdInstance()
    : AdInstance(AdKind.Interstitial, GlobalConfig.InterstitialAdUnits, GlobalConfig.InterstitialLoadFailedCounts)
{
    protected override void OnClosed()
    {
        LogMessage("关闭");
        adUnitIdIndex = 0;
    }

    protected override void OnFailedToShow() => AdLoading.Close();
}
