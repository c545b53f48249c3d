namespace Rivuzav.Shop;

/// <summary>Something that the store sells, as the table "Products" describes it.</summary>
/// <param name="key">What the store is asked for.</param>
/// <param name="name">Its name in the analytics.</param>
/// <param name="revenue">Its price in dollars.</param>
/// <param name="grant">What it gives, in the order shown.</param>
public sealed record Product(string key, string name, string revenue, Dictionary<RewardType, int> grant)
{
    private static readonly Lazy<Product[]> Table = new(() => Bundle.BuiltIn.Table<Product[]>("Products"));

    public static IReadOnlyList<Product> All => Table.Value;

    public string Price => $"${revenue}";

    public StoreProduct InStore => new(key, name, Price);

    /// <summary>The text key of its name in the player's language, for a product whose grant does not describe it.</summary>
    public string title { get; init; } = "";

    /// <summary>False for the one offer that does not make its buyer count as one.</summary>
    public bool marksBuyer { get; init; } = true;

    public static Product Of(string key) =>
        Array.Find(Table.Value, product => product.key == key) ?? throw new ContentException($"There is no product \"{key}\".");

    /// <summary>Asks the store. Once it is bought and reported, the caller marks what it must and grants the bundle.</summary>
    public void Buy(Action<Dictionary<RewardType, int>> onPurchaseSuccess) => Purchases.Buy(InStore, _ =>
    {
        MarkBuyer();
        ReportRevenue();
        onPurchaseSuccess(new Dictionary<RewardType, int>(grant));
    });

    /// <summary>As <see cref="Buy"/>, in the shop's order: its own event first, and the revenue once the grant is made.</summary>
    public void BuyInShop(Action<Dictionary<RewardType, int>> onPurchaseSuccess) => Purchases.Buy(InStore, _ =>
    {
        FirebaseManager.FirebaseEvent("Test");
        MarkBuyer();
        onPurchaseSuccess(new Dictionary<RewardType, int>(grant));
        ReportRevenue();
    });

    /// <summary>A button with the price on it, named after the key.</summary>
    public KitButton Button(
        Node parent,
        Action<Dictionary<RewardType, int>> onPurchaseSuccess,
        float width = 240,
        float height = 76,
        bool isInShop = false)
    {
        KitButton button = parent.Button(key, "", Accent.Green, width, height).OnClick(() =>
        {
            if (isInShop)
            {
                BuyInShop(onPurchaseSuccess);
            }
            else
            {
                Buy(onPurchaseSuccess);
            }
        });
        button.Caption.Text = Price;
        return button;
    }

    private void MarkBuyer()
    {
        Player.Gifts.isBought |= marksBuyer;
        Sdk.Api.UMPurchase(name, Player.Level + 1, Player.Account.diamonds);
    }

    private void ReportRevenue() => Sdk.Api.AppsFlyerEvents("af_purchase", new Dictionary<string, string>
    {
        ["af_currency"] = "USD",
        ["af_revenue"] = revenue,
        ["af_quantity"] = "1",
    });
}
