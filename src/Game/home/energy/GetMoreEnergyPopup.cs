using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>Offers energy to a player who lacks it: for diamonds, for free, or in a bundle.</summary>
public sealed partial class GetMoreEnergyPopup : PopupBase
{
    private const int RefillPrice = 50;

    public Button btn_GetMore = null!;
    public Button btn_Refill = null!;
    public Button btn_Buy = null!;

    private static Product Sale => Product.Of("gs");

    public override void OnRegister() => EventType.TOP_SHOW_SHOP.Send();

    public override void OnCloseClick() => CompleteOrClose();

    public void OnRefillClick()
    {
        if (Account.IsFullEnergy())
        {
            AdLoading.ShowLoadingTip(Parent, Words.Of("Your energy is full."));
            return;
        }

        Vanish();
        if (!TrySpendDiamonds(RefillPrice, "gem_energy"))
        {
            ShopPanel.Open(Parent, onComplete);
            return;
        }

        EventType.REFRESH_ACCOUNT.Send();
        RewardPopup.Grant(Parent, new() { [RewardType.Energy] = AccountData.FullEnergy - Account.energy }, () =>
        {
            EventType.REFRESH_ACCOUNT.Send();
            onComplete?.Invoke();
        });
    }

    public void OnGetMoreClick()
    {
        PlayClose();

        // In a level nobody hears a quick start, and the popup that sent the player here waits to come back.
        Popups.Open<FreeEnergyPopup>(Parent).onComplete =
            Values.IsInGaming ? onComplete : () => EventType.Quick_Start.Send();
    }

    public void OnBuyClick() => Purchases.Buy(Sale.InStore, _ => GrantSale());

    private void GrantSale()
    {
        Gifts.isBought = true;
        (Gifts.grandSaleData ??= new GrandSaleData()).isRewarded = true;
        Sdk.Api.UMPurchase(Sale.name, Values.GetCurrentLevel() + 1, Account.diamonds);
        RewardPopup.Grant(Node.Parent ?? MainPanel.Canvas, new(Sale.grant), onComplete);
        Vanish();
    }
}
