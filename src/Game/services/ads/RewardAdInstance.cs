/*
 * Adds loading state and analytics to the shared walk, and leads both closing and failing to show
 * through EndOnce, whose guard is reopened by each new request.
 */
namespace Rivuzav.Services;

/// <summary>A slot for a rewarded ad, whose end is reported once however often the ad service tells it.</summary>
public sealed class RewardAdInstance()
    : AdInstance(AdKind.Rewarded, GlobalConfig.RewardAdUnits, GlobalConfig.RewardLoadFailedCounts)
{
    /// <summary>
    /// Replaced by AdmobSDKMono at each showing, before the ad is shown.
    /// </summary>
    internal Action? onAdClosed;

    private bool isAdClosed;

    public bool IsAdLoading { get; private set; }

    public bool IsAdLoaded { get; private set; }

    protected override void OnRequest()
    {
        SDKApiToolClass.getInstance().UMEvent_("ad_reward_sdk_request");
        IsAdLoading = true;
        IsAdLoaded = false;
        isAdClosed = false;
    }

    protected override void OnLoadEnded(bool isLoaded)
    {
        IsAdLoading = false;
        IsAdLoaded = isLoaded;
        if (isLoaded)
        {
            SDKApiToolClass.getInstance().UMEvent_("ad_reward_callback");
        }
    }

    protected override void OnClosed() => EndOnce("广告关闭！", onAdClosed);

    /// <summary>
    /// A failure uses up the single end too: onAdClosed is not called, and a Closed report that
    /// follows is ignored.
    /// </summary>
    protected override void OnFailedToShow() => EndOnce("<color=red>播放失败</color>！", AdLoading.Close);

    private void EndOnce(string message, Action? then)
    {
        if (!isAdClosed)
        {
            isAdClosed = true;
            LogMessage(message);
            then?.Invoke();
        }
    }
}
