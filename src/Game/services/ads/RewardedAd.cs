namespace Rivuzav.Services;

/// <summary>What every "watch an ad" button does.</summary>
public static class RewardedAd
{
    private const float GrantDelay = 0.01f;
    private const float ToastSeconds = 0.6f;

    /// <summary>Shows a rewarded ad behind the busy spinner, or says that none is ready and answers false.</summary>
    /// <param name="screen">The popup or page with the button. Nothing is granted once it is destroyed.</param>
    /// <param name="entry">The name of this button in the analytics.</param>
    /// <param name="grant">Runs once, and only if the ad was watched to its end.</param>
    /// <param name="closed">Runs when the ad closes, watched or not, before or after the grant.</param>
    /// <param name="reportClick">False for the few buttons whose press is not reported under the entry.</param>
    public static bool Offer(Component screen, string entry, Action grant, Action? closed = null, bool reportClick = true)
    {
        var services = SDKApiToolClass.getInstance();
        if (reportClick)
        {
            services.UMAdClick(entry);
        }

        // The notices cover the whole screen, which a page inside a popup does not.
        Node parent = screen.Node;
        while (parent.Parent is { } above && above != Stage.Root)
        {
            parent = above;
        }

        if (!services.isRewardedAds())
        {
            OrvaneSdk.Instance.ReportNoRewardedAd(entry);
            AdLoading.ShowLoadingTip(parent, Words.Of("AD is loading"), ToastSeconds);
            DebugMgr.Log("未加载到激励视频");
            return false;
        }

        AdLoading.ShowLoadAnim(parent);
        services.showRewardedAds(new Receiver(screen, grant, closed), entry);
        return true;
    }

    /// <summary>Reports a pay-out at the player's current level, as most grants do.</summary>
    public static void ReportPayout(string entry)
    {
        int part = 0;
        int level = GameManager.Instance.GlobalValues.GetCurrentLevel(ref part);
        SDKApiToolClass.getInstance().UMFirstAdLevel(entry, level + 1, part + 1);
    }

    private sealed class Receiver(Component screen, Action grant, Action? closed) : iCabkll
    {
        public void onCloseCallBack()
        {
            AdLoading.Close();
            if (screen)
            {
                closed?.Invoke();
            }
        }

        public void onCompleteCallBack() => screen.Node.After(GrantDelay, () =>
        {
            AdLoading.Close();
            grant();
        });
    }
}
