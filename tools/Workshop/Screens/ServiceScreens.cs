/*
 * Calls the ad service and the store directly over the home screen and does nothing with the
 * outcome, as a shot needs only the screen that opens.
 */
namespace Rivuzav.Workshop;

/// <summary>The screens of the local ad service and store.</summary>
internal sealed class ServiceScreens : IScreens
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OverHome("services-ad-rewarded", (_, _) => SDKApiToolClass.getInstance().showRewardedAds(null, "ad_freegems")),
        Shot.OverHome("services-ad-interstitial", (_, _) => SDKApiToolClass.getInstance().showInterstitial()),
        Shot.OverHome("services-store", (_, _) => Purchases.Buy(new StoreProduct("vipm", "VIP month", "$21.99"), _ => { })),
        Shot.OverHome("services-store-no-ads", (_, _) => Purchases.Buy(Product.Of(RemoveAdPopup.ProductKey).InStore, _ => { })),
    ];
}
