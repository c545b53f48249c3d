/*
 * Fills the boost tab with one tile for each BoostPrice and a last one for candy, which an ad pays
 * for. AddTo builds the tiles once and keeps them by type in items; after that OnShow only
 * refreshes their counts. A paid boost and the candy both end in the shop's Grant, while a failed
 * payment raises onLessDiamond and leaves the answer to its listeners.
 */
namespace Rivuzav.Shop;

/// <summary>The shop's boost tab: nine boosts for diamonds, and candy for an ad every four hours.</summary>
public sealed class ShopBoostView : Component
{
    private const string CandyEntry = "ad_candy";
    private const int CandyFromLevel = 28;
    private const int Candies = 5;

    private static readonly TimeSpan TotalTime = TimeSpan.FromHours(4);

    private readonly Dictionary<BoostType, ShopBoostItem> items = [];
    private ShopPanel root = null!;
    private Node tiles = null!;

    public event Action? onLessDiamond;

    /// <summary>
    /// Passes on the counts alone: whether a tile is locked is settled in AddTile, when the tile is
    /// built.
    /// </summary>
    public void RefreshBoosts()
    {
        foreach ((BoostType type, ShopBoostItem item) in items)
        {
            item.RefreshCount(Player.Boosts.Count(type));
        }
    }

    internal static ShopBoostView AddTo(Node panel, ShopPanel shop)
    {
        var view = panel.Group("BoostsView").Add(new ShopBoostView { root = shop });
        view.tiles = view.Node.Grid("Tiles", 5, new Vector2(218, 222), 10);
        foreach (BoostPrice price in BoostPrice.All)
        {
            view.AddTile(price.Type, price.Title, BoostPrice.Amount, price.FromLevel, tile => view.BuyButton(tile, price));
        }

        view.AddTile(BoostType.Candy, "Magic candy", Candies, CandyFromLevel, view.CandyButton);
        return view;
    }

    protected override void OnShow() => RefreshBoosts();

    private void AddTile(BoostType type, string title, int amount, int fromLevel, Func<Node, KitButton> addButton)
    {
        ShopBoostItem item = items[type] = ShopBoostItem.AddTo(tiles, type, title, amount, fromLevel, addButton);
        // Reaching the level is enough: candy, with 28, is locked at level 27 and open at 28.
        if (Player.Level >= fromLevel)
        {
            item.SetUnlock(Player.Boosts.Count(type));
        }
        else
        {
            item.SetLocked();
        }
    }

    private KitButton BuyButton(Node tile, BoostPrice price)
    {
        KitButton button = tile.PriceButton(price.Type.ToString(), "diamond", 170, 58).OnClick(() => Buy(price));
        button.Caption.Text = $"{price.Diamonds}";
        return button;
    }

    private KitButton CandyButton(Node tile)
    {
        KitButton button = tile.AdButton("Candy", "", 170, 58).OnClick(() => RewardedAd.Offer(this, CandyEntry, GrantCandy));
        // Format sets the button as well as the text. With an hour left the button is dead, its
        // icon hidden and the clock shown; only at exactly zero do both return, with "free". A
        // negative time would count as still waiting.
        button.Caption.Node.Add(new Countdown(() => TimeWindow.Left(Player.Gifts.shopCandyTime, TotalTime))
        {
            Format = left =>
                (button.Interactable = button.Icon.Visible = left == TimeSpan.Zero) ? Words.Of("free") : Words.Clock(left),
        });
        return button;
    }

    private void GrantCandy()
    {
        RewardedAd.ReportPayout(CandyEntry);
        // The four hours run from the payout, not from the click on the button.
        Player.Gifts.shopCandyTime = Clock.Now;
        root.Grant(new() { [RewardType.Candy] = Candies });
    }

    private void Buy(BoostPrice price)
    {
        if (Player.TrySpendDiamonds(price.Diamonds, price.Reason))
        {
            root.Grant(price.Bundle);
        }
        else
        {
            onLessDiamond?.Invoke();
        }
    }
}
