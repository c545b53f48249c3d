namespace Rivuzav.Platform;

/// <summary>The screens of the local ad service and store. Real services bring their own.</summary>
public interface IStandInScreens
{
    /// <summary>Calls <paramref name="watched"/> if a rewarded ad ran to its end, and always <paramref name="closed"/>.</summary>
    void ShowAd(AdKind kind, Action watched, Action closed);

    /// <summary>Answers once: true for Buy, false for Cancel.</summary>
    void AskToBuy(StoreProduct product, Action<bool> answered);
}
