namespace Rivuzav.Services;

/// <summary>Shows the local ad service's card and the local store's dialog, in front of everything and across scenes.</summary>
public sealed class StandInScreens : IStandInScreens
{
    private const int Layer = 900;

    private Node? overlay;

    private Node Overlay => overlay ??= Stage.Keep(new Node(nameof(StandInScreens)).Stretched(), Layer);

    public void ShowAd(AdKind kind, Action watched, Action closed) => Popups.Open<AdCard>(Overlay).Play(kind, watched, closed);

    public void AskToBuy(StoreProduct product, Action<bool> answered) => Popups.Open<StoreDialog>(Overlay).Ask(product, answered);

    public void AnnounceLogin() =>
        AdLoading.ShowLoadingTip(Overlay, LanguageMgr.Instance.GetStringByKey("Login/Local"), delay: 1.5f);
}
