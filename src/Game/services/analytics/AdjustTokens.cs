/*
 * Reads the settings anew at each access, under a key of its own for each token, so no value is
 * held here.
 */
namespace Rivuzav.Services;

/// <summary>The attribution service's token for each tracked moment. Settings can replace them.</summary>
public static class AdjustTokens
{
    public static string FirstStart => Outside.Settings.GetText("tokenFirstStart", "w8pq3c");

    public static string SecondDay => Outside.Settings.GetText("tokenSecondDay", "qm7rwe");

    public static string ThirdDay => Outside.Settings.GetText("tokenThirdDay", "h5tz2n");

    public static string FirstRestaurant => Outside.Settings.GetText("tokenFirstRestaurant", "k9zr1m");

    public static string SecondRestaurant => Outside.Settings.GetText("tokenSecondRestaurant", "y6dq8e");

    public static string ThirdRestaurant => Outside.Settings.GetText("tokenThirdRestaurant", "v4ncx2");

    /// <summary>
    /// Sent by ShowRewardAd when a ready ad is about to be shown, whether or not the reward is then
    /// earned.
    /// </summary>
    public static string RewardedAd => Outside.Settings.GetText("tokenRewardedAd", "x7bvn3");
}
