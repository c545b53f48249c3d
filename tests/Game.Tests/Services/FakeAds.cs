/*
 * Answers the game's ad requests from memory: Load finds the tier of the unit and replies, before
 * it returns, with a new ad or with null. Showing an ad stores it in Showing, and a test then
 * takes it from there and plays the ad network's part by calling Close, Fail or Pay. Install has
 * to run before the game asks Outside for its ads.
 */
namespace Rivuzav.Game.Tests;

/// <summary>An ad service that fills the tiers it is told to, and whose ads report only what a test makes them.</summary>
internal sealed class FakeAds(params int[] filledTiers) : IAdService
{
    public int[] FilledTiers { get; set; } = filledTiers;

    /// <summary>The tier of every request for a rewarded ad.</summary>
    public List<int> Requests { get; } = [];

    public Ad? Showing { get; private set; }

    public void Install() => Outside.Ads = this;

    public void SetConsent(AdConsent consent)
    {
    }

    public void Start(Action started) => started();

    public void Load(AdKind kind, string unitId, Action<IAd?, string> answered)
    {
        // The tier is the unit's position in the settings' list, so with filled tiers 0 and 2 the
        // second unit gets null.
        int tier = Array.IndexOf(AdUnits.Of(kind, Outside.Settings), unitId);
        if (kind == AdKind.Rewarded)
        {
            Requests.Add(tier);
        }

        answered(FilledTiers.Contains(tier) ? new Ad(this) : null, "No fill.");
    }

    internal sealed class Ad(FakeAds service) : IAd
    {
        public event Action? Closed;

        public event Action? FailedToShow;

        public event Action<AdValue>? Paid;

        public bool CanShow { get; private set; } = true;

        /// <summary>
        /// Only kept here: closing the ad does not run it, so a test can close with or without
        /// earning.
        /// </summary>
        public Action? Reward { get; private set; }

        public void Show(Action? rewardEarned)
        {
            CanShow = false;
            Reward = rewardEarned;
            service.Showing = this;
        }

        public void Close() => Closed?.Invoke();

        public void Fail() => FailedToShow?.Invoke();

        public void Pay(long micros) => Paid?.Invoke(new AdValue(micros, "EUR", "Estimated"));

        public void Dispose() => CanShow = false;
    }
}
