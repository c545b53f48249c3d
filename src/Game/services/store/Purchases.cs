namespace Rivuzav.Services;

/// <summary>The game's side of the store: buying by product key, and the VIP subscription.</summary>
public static class Purchases
{
    private static bool isAsking;

    static Purchases() => GameStatics.OnReset(() => isAsking = false);

    public static bool IsVip => VipEnd > Clock.Now;

    public static DateTime VipEnd => Outside.Store.VipEnd;

    /// <summary>Asks the store for a product, unless another is being asked for. One callback runs, in a later frame.</summary>
    /// <param name="product">What to buy.</param>
    /// <param name="onPurchaseSuccess">Grants the product; it is given the key.</param>
    /// <param name="onCancelled">Runs when the player backs out, which a toast confirms.</param>
    public static void Buy(StoreProduct product, Action<string> onPurchaseSuccess, Action? onCancelled = null)
    {
        if (isAsking)
        {
            return;
        }

        isAsking = true;
        Outside.Store.Buy(product, isBought => App.Post(() =>
        {
            isAsking = false;
            if (isBought)
            {
                onPurchaseSuccess(product.Key);
            }
            else
            {
                AdLoading.ShowLoadingTip(Scenes.Current!, LanguageMgr.Instance.GetStringByKey("Store/Cancelled"));
                onCancelled?.Invoke();
            }
        }));
    }
}
