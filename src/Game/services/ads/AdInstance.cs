using System.Collections;

namespace Rivuzav.Services;

/// <summary>
/// A slot that holds one ad. A request walks down the units from the best-paying one, and starts over after a pause when
/// all have failed. The ad service may report on any thread, so each report is first handed to the main one.
/// </summary>
public abstract class AdInstance(AdKind kind, string[] units, int[] failedCounts) : Component
{
    /// <summary>The unit of the current request, or the one that served the ad.</summary>
    public int adUnitIdIndex;

    private static readonly Wait RetryPause = Wait.Seconds(30);

    private IAd? ad;

    public bool CanShow => ad is { CanShow: true };

    public string UnitId => units[adUnitIdIndex];

    private bool HasCounter => adUnitIdIndex < failedCounts.Length;

    private bool IsRewarded => kind == AdKind.Rewarded;

    public void LoadAtInit() => LoadAd("initialization");

    public void LoadAtStart() => LoadAd("ad_start_showing");

    public void LoadAd(string tag)
    {
        ad?.Dispose();
        ad = null;
        CheckCanLoad();
        LogMessage("<color=green>请求广告！</color>" + (HasCounter ? $"失败数：{RedCount()}" : ""));
        OnRequest();
        Outside.Ads.Load(kind, UnitId, (loaded, error) => App.Post(() => OnAnswer(loaded, error, tag)));
    }

    internal void Show(Action? rewardEarned = null) => ad?.Show(rewardEarned);

    protected void LogMessage(string message)
    {
        string tier = !HasCounter ? "底价" : adUnitIdIndex == 0 ? "高价" : "中价";
        DebugMgr.Log($"{(IsRewarded ? "[激励]:" : "[插屏]:")}{message}  广告容器:{Node.Name} 价值:{tier}");
    }

    protected virtual void OnRequest()
    {
    }

    protected virtual void OnLoadEnded(bool isLoaded)
    {
    }

    protected abstract void OnClosed();

    protected abstract void OnFailedToShow();

    // A unit that keeps failing is asked only when its count is 1, 2, 4, 8 and so on, and a skip counts as a failure.
    private void CheckCanLoad()
    {
        while (HasCounter && failedCounts[adUnitIdIndex] > 0 && !int.IsPow2(failedCounts[adUnitIdIndex]))
        {
            AddFailedCount();
            LogMessage($"<color=red>不是2的幂次方</color>，计数+1={RedCount()}");
            NextAdUnit();
        }
    }

    private void OnAnswer(IAd? loaded, string error, string tag)
    {
        OnLoadEnded(loaded is not null);
        if (loaded is not null)
        {
            Keep(loaded);
            return;
        }

        AddFailedCount();
        LogMessage("<color=red>加载失败</color>" + (HasCounter ? $"{(IsRewarded ? ',' : '，')}计数+1={RedCount()}！" : "") + error);
        if (NextAdUnit())
        {
            StartRoutine(LoadLater(tag));
        }
        else
        {
            LoadAd(tag);
        }
    }

    private void Keep(IAd loaded)
    {
        LogMessage("<color=green>加载成功</color>！");
        ResetFailedCount();
        ad = loaded;
        ad.FailedToShow += () => App.Post(OnFailedToShow);
        ad.Closed += () => App.Post(OnClosed);
        ad.Paid += value => App.Post(() =>
        {
            AdjustSDK.OnPaidEvent(value);
            AdRevenue.OnAdPaidListener(value);
        });
    }

    // A routine, since leaving a level kills every tween.
    private IEnumerator LoadLater(string tag)
    {
        yield return RetryPause;
        LoadAd(tag);
    }

    /// <summary>True when the walk has passed the last unit and is back at the first.</summary>
    private bool NextAdUnit()
    {
        adUnitIdIndex = (adUnitIdIndex + 1) % units.Length;
        return adUnitIdIndex == 0;
    }

    private void AddFailedCount()
    {
        if (HasCounter)
        {
            failedCounts[adUnitIdIndex]++;
        }
    }

    private void ResetFailedCount()
    {
        if (HasCounter)
        {
            failedCounts[adUnitIdIndex] = 0;
        }
    }

    private string RedCount() => $"<color=red>{failedCounts[adUnitIdIndex]}</color>";
}
