/*
 * Stands in for an ad network by drawing lots in Load and answering before Load returns, either
 * with a TipAd or with null and a reason. A TipAd can be shown once, and passes its reward and
 * closing on from the screen that Outside.Screens opens.
 */
namespace Rivuzav.Platform;

/// <summary>Shows a kitchen tip in place of every ad. The top tier fills now and then, as it would on a real network.</summary>
internal sealed class LocalAds(Settings settings, Journal journal) : IAdService
{
    private const float TopTierFill = 0.1f;

    public void SetConsent(AdConsent consent) => journal.Write("ads", "consent", consent);

    public void Start(Action started) => started();

    public void Load(AdKind kind, string unitId, Action<IAd?, string> answered)
    {
        bool isTopTier = unitId == AdUnits.Of(kind, settings)[0];
        float fill = isTopTier ? settings.GetNumber("adTopFill", TopTierFill, 0, 1) : settings.GetNumber("adFill", 1, 0, 1);
        // A fill of 1 succeeds and one of 0 fails without a draw; 0.1 needs a draw below 0.1.
        if (fill >= 1 || (fill > 0 && Chance.Value < fill))
        {
            answered(new TipAd(kind), "");
        }
        else
        {
            answered(null, "No fill.");
        }
    }

    private sealed class TipAd(AdKind kind) : IAd
    {
        public event Action? Closed;

        public event Action? FailedToShow;

        public event Action<AdValue>? Paid;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewardEarned)
        {
            if (!CanShow || Outside.Screens == null)
            {
                FailedToShow?.Invoke();
                return;
            }

            // Cleared before any handler runs, so a Show called from inside Paid ends in
            // FailedToShow.
            CanShow = false;
            Paid?.Invoke(new AdValue(0, "USD", "Precise"));
            // Closed is looked up when the screen closes, so a handler added after Show is still
            // called.
            Outside.Screens.ShowAd(kind, () => rewardEarned?.Invoke(), () => Closed?.Invoke());
        }

        public void Dispose() => CanShow = false;
    }
}
