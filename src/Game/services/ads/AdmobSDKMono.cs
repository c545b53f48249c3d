/*
 * Keeps one current slot and a queue of waiting ones for rewarded ads, and the same again for
 * interstitials. Init starts the ad service, whose answer fills both pools; until then the current
 * slots are null and no ad counts as ready. Showing an ad puts its slot at the back of the queue
 * and makes the next slot current, which starts loading at once.
 */
namespace Rivuzav.Services;

/// <summary>The ad manager: a pool of slots for each kind of ad, so that one slot loads while the other's ad plays.</summary>
public sealed class AdmobSDKMono : SingletonMonoBase<AdmobSDKMono>
{
    /// <summary>
    /// Indexed by a rewarded slot's adUnitIdIndex, so there must be a name for each rewarded unit.
    /// </summary>
    private static readonly string[] TierNames = ["高", "中", "低"];

    private readonly Queue<RewardAdInstance> _rewardAdList = [];
    private readonly Queue<InterstitialAdInstance> _interstitialAdList = [];
    private RewardAdInstance? loadRewardAd;
    private InterstitialAdInstance? loadInterstitialAd;

    public void Init()
    {
        DebugMgr.Log("initAdSDK 初始化 ");
        // Consent is set before the service starts, and so before the first request.
        SetPrivacy();
        Outside.Ads.Start(() => App.Post(() =>
        {
            DebugMgr.Log("initAdSDK 初始化成功 ");
            LoadAdAsync();
        }));
    }

    public bool HasRewardAd() => loadRewardAd is { CanShow: true };

    public bool IsInterstitialAd() => loadInterstitialAd is { CanShow: true };

    public RewardAdInstance? GetShowRewardAd() => loadRewardAd;

    public InterstitialAdInstance? GetShowInAd() => loadInterstitialAd;

    public void ShowRewardAd(iCabkll? receiver, string entry)
    {
        if (loadRewardAd is not { CanShow: true } shown)
        {
            OrvaneSdk.Instance.ReportNoRewardedAd(entry);
            return;
        }

        // Wired up before Show, since the slot may still hold the callback of its last showing.
        shown.onAdClosed = () => receiver?.onCloseCallBack();
        AdjustSDK.Event(AdjustTokens.RewardedAd);
        SDKApiToolClass.getInstance().UMEvent_("ad_reward_impression");
        loadRewardAd = Rotate(_rewardAdList, shown);

        // Taken now, because the slot is already back in the queue and a later rotation resets its
        // index.
        string unitId = shown.UnitId;
        int tier = shown.adUnitIdIndex;
        // Lets only the first reward callback report and pay out, should the ad send several.
        bool isPaidOut = false;
        OrvaneSdk.Instance.StartAdTime = Clock.Now;
        shown.Show(() => App.Post(() =>
        {
            if (!isPaidOut)
            {
                isPaidOut = true;
                DebugMgr.Log("获得激励视频奖励！");
                OrvaneSdk.Instance.SetClickRewardADSEvent(unitId, tier, OrvaneSdk.AdShown, entry, true);
                receiver?.onCompleteCallBack();
            }
        }));
    }

    public void ShowInterstitialAd()
    {
        if (loadInterstitialAd is not { CanShow: true } shown)
        {
            OrvaneSdk.Instance.SetInsertADSEvent("", OrvaneSdk.NoInterstitialTier, OrvaneSdk.NoAd, "", false);
            return;
        }

        loadInterstitialAd = Rotate(_interstitialAdList, shown);
        shown.Show();
        OrvaneSdk.Instance.SetInsertADSEvent(shown.UnitId, shown.adUnitIdIndex, OrvaneSdk.AdShown, "", true);
    }

    /// <summary>A rewarded ad is ready, and it came from the best-paying unit.</summary>
    public bool isNextAdHighValue()
    {
        if (loadRewardAd is not { CanShow: true, adUnitIdIndex: var tier })
        {
            return false;
        }

        Log.Info("有广告，价值为：" + TierNames[tier]);
        if (tier == 0)
        {
            Log.Info("下个广告为高价值，弹出礼包");
        }

        return tier == 0;
    }

    private static void SetPrivacy() => Outside.Ads.SetConsent(AdConsent.From(Outside.Settings));

    private static T Rotate<T>(Queue<T> pool, T shown)
        where T : AdInstance
    {
        // With two slots, A goes in and B comes out. A pool of one would hand back the very slot
        // about to be shown, and LoadAtStart would dispose of its ad, so the preload counts have
        // to be at least 2.
        pool.Enqueue(shown);
        T next = pool.Dequeue();
        next.adUnitIdIndex = 0;
        next.LoadAtStart();
        return next;
    }

    private void LoadAdAsync()
    {
        loadRewardAd = Fill(_rewardAdList, "RewardAd ", GlobalConfig.preloadRewardCount);
        loadInterstitialAd = Fill(_interstitialAdList, "InterstitialAd", GlobalConfig.PreloadInterstitialAdCount);
    }

    private T Fill<T>(Queue<T> pool, string name, int count)
        where T : AdInstance, new()
    {
        for (int i = 0; i < count; i++)
        {
            pool.Enqueue(Node.AddChild(name + i).Add<T>());
        }

        T first = pool.Dequeue();
        first.LoadAtInit();
        return first;
    }
}
