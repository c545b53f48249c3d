namespace Rivuzav.Core;

/// <summary>The VIP's daily reward, which starts out claimed for the day.</summary>
[Serializable]
public sealed class VIPData
{
    private const int DailyRefreshes = 5;

    public DateTime lastTime = Clock.Today;
    public bool isRewarded = true;
    public int refreshCount = DailyRefreshes;

    public void RefreshTime()
    {
        lastTime = Clock.Today;
        isRewarded = false;
        refreshCount = DailyRefreshes;
    }
}
