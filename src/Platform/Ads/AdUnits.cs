/*
 * Picks the list of unit ids for a kind of ad, three for rewarded and two otherwise, reading each
 * from the settings. The order matters: LocalAds takes the first entry as the top tier.
 */
namespace Rivuzav.Platform;

/// <summary>The ad unit ids of the settings, from the best-paying tier down.</summary>
public static class AdUnits
{
    public static string[] Of(AdKind kind, Settings settings) => kind == AdKind.Rewarded
        ?
        [
            settings.GetText("adUnitRewardHigh", "9051826374019265/5172604816"),
            settings.GetText("adUnitRewardMiddle", "9051826374019265/6270915843"),
            settings.GetText("adUnitRewardLow", "9051826374019265/8394516273"),
        ]
        :
        [
            settings.GetText("adUnitInterstitialHigh", "9051826374019265/4052839716"),
            settings.GetText("adUnitInterstitialLow", "9051826374019265/2917465038"),
        ];
}
