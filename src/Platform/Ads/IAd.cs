namespace Rivuzav.Platform;

/// <summary>A loaded ad, good for one showing.</summary>
public interface IAd : IDisposable
{
    event Action? Closed;

    event Action? FailedToShow;

    event Action<AdValue>? Paid;

    bool CanShow { get; }

    /// <summary>The reward may be reported before or after <see cref="Closed"/>.</summary>
    void Show(Action? rewardEarned = null);
}
