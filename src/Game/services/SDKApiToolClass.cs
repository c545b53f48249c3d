namespace Rivuzav.Services;

/// <summary>The door to ads, most analytics events and the device. Main thread only.</summary>
public sealed partial class SDKApiToolClass
{
    private static SDKApiToolClass? _instance;

    static SDKApiToolClass() => GameStatics.OnReset(() => _instance = null);

    private SDKApiToolClass()
    {
    }

    private static SaveManager Saves => GameManager.Instance.SaveManager;

    public static SDKApiToolClass getInstance() => _instance ??= new SDKApiToolClass();

    /// <summary>Starts the outside services, once, at start-up.</summary>
    public void initAdSDK()
    {
        Outside.Screens = new StandInScreens();
        AdmobSDK.getInstance().initAdSDK();
        FirebaseManager.initFirebase();
        OrvaneSdk.Instance.InitSDK();
        UmengSdk.Init();
        Outside.Campaigns.Start();
    }

    public bool isRewardedAds() => AdmobSDKMono.Instance.HasRewardAd();

    /// <summary>Without a ready ad the receiver never hears anything. Buttons use <see cref="RewardedAd.Offer"/>.</summary>
    public void showRewardedAds(iCabkll? receiver, string entry) => AdmobSDKMono.Instance.ShowRewardAd(receiver, entry);

    public bool isInterstitial() => AdmobSDKMono.Instance.IsInterstitialAd();

    /// <summary>Counts the request, and shows an ad unless the player has paid to see none.</summary>
    public void showInterstitial()
    {
        Saves.GiftData.showInstisteralTimes++;
        if (!Saves.GiftData.isRemoveAd && !Saves.AccountData.IsRemovingAd() && !Purchases.IsVip)
        {
            AdmobSDKMono.Instance.ShowInterstitialAd();
        }
    }

    public void Vibrate(long milliseconds)
    {
        if (Saves.SettingData.isVibrateOn)
        {
            Outside.Device.Vibrate(milliseconds);
        }
    }

    public void ShowNotification(string appName, string title, string content, int delaySeconds, bool repeatDaily) =>
        Outside.Notifications.Schedule(appName, title, content, delaySeconds, repeatDaily);

    /// <summary>Opens the store page, normally <see cref="WebPages.Store"/>. False when there is none to open.</summary>
    public bool toRating(string? address) => Outside.Device.OpenAddress(address);
}
