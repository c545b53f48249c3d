namespace Rivuzav.Platform;

/// <summary>The screens of the local ad service, store and login. Real services bring their own.</summary>
public interface IStandInScreens
{
    /// <summary>Calls <paramref name="watched"/> if a rewarded ad ran to its end, and always <paramref name="closed"/>.</summary>
    void ShowAd(AdKind kind, Action watched, Action closed);

    /// <summary>Answers once: true for Buy, false for Cancel.</summary>
    void AskToBuy(StoreProduct product, Action<bool> answered);

    /// <summary>Says that the login was to a local profile, and not to a social network.</summary>
    void AnnounceLogin();
}
