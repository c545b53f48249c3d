namespace Rivuzav.Shop;

/// <summary>The shop's boost tab: nine boosts for diamonds, and candy for an ad every four hours.</summary>
public sealed class ShopBoostView : Component
{
    private const string CandyEntry = "ad_candy";
    private const int CandyFromLevel = 28;
    private const int Candies = 5;

    private static readonly TimeSpan TotalTime = TimeSpan.FromHours(4);

    private readonly List<(BoostType Type, Label Count)> counts = [];
    private ShopPanel root = null!;

    internal static Node AddTo(Node panel, ShopPanel shop)
    {
        var view = panel.Group("BoostsView").Add(new ShopBoostView { root = shop });
        Node tiles = view.Node.Grid("Tiles", 5, new Vector2(218, 222), 10);
        foreach (BoostPrice price in BoostPrice.All)
        {
            view.Tile(tiles, price.Type, price.Title, BoostPrice.Amount, price.FromLevel)
                ?.PriceButton(price.Type.ToString(), "diamond", 170, 58).At(0, -70)
                .OnClick(() => view.Buy(price)).Caption.Text = $"{price.Diamonds}";
        }

        if (view.Tile(tiles, BoostType.Candy, "Magic candy", Candies, CandyFromLevel) is { } candy)
        {
            view.CandyButton(candy);
        }

        Node help = Help(view.Node);
        view.Node.RoundButton("Help", "question", Accent.Blue).At(-572, 268).OnClick(() => help.Visible = !help.Visible);
        return view.Node;
    }

    protected override void OnShow() => counts.ForEach(tile => tile.Count.CountTo(Player.Boosts.Count(tile.Type)));

    private static Node Help(Node parent)
    {
        Node help = parent.Card("HelpBar", 1150, 470).Blocking().Hidden().Node;
        Node rows = help.Grid("Rows", 2, new Vector2(540, 78), 8);
        foreach (BoostType type in Enum.GetValues<BoostType>())
        {
            Node row = rows.Inset("Row", 540, 78).Node;
            row.Picture("Icon", type.Icon(), 66, 66).At(-224, 0);
            row.Text("Text", $"About/{type}", TextStyle.Body(20).Left, 440, 70).At(40, 0);
        }

        help.Add<Button>().OnClick(() => help.Visible = false);
        return help;
    }

    /// <summary>Adds a tile, and returns it for its button unless it is still locked.</summary>
    private Node? Tile(Node tiles, BoostType type, string title, int amount, int fromLevel)
    {
        bool isUnlocked = Player.Level >= fromLevel;
        Accent colour = type switch
        {
            BoostType.MoreCustomer or BoostType.MoreTime or BoostType.ExtraChance => Accent.Teal,
            BoostType.Cake or BoostType.Candy => Accent.Violet,
            _ => Accent.Blue,
        };
        Node tile = tiles.Card("Tile", 218, 222, isUnlocked ? colour : Accent.Grey).Node;
        tile.Glow(170).At(0, 20).Visible = isUnlocked;
        tile.Text("Title", title, TextStyle.Outline(21), 190).At(0, 84);
        tile.RewardIcon(type.AsReward(), amount, 84).At(0, 14).Icon.Grey = isUnlocked ? 0 : 0.8f;
        if (!isUnlocked)
        {
            tile.Counter("Info", "lock", 176, 38, dark: true).At(6, -70).Value.Text = $"{Words.Of("level")} {fromLevel + 1}";
            return null;
        }

        Node stock = tile.Capsule("Count", Art.Piece("pill-dark"), 50, 32).At(72, 40).Node;
        counts.Add((type, stock.Label("Text", TextStyle.Ink(19).In(Palette.Cream), 40, text: $"{Player.Boosts.Count(type)}")));
        return tile;
    }

    private void CandyButton(Node tile)
    {
        KitButton button = tile.AdButton("Candy", "", 170, 58).At(0, -70)
            .OnClick(() => RewardedAd.Offer(this, CandyEntry, GrantCandy));
        button.Caption.Node.Add(new Countdown(() => TimeWindow.Left(Player.Gifts.shopCandyTime, TotalTime))
        {
            Format = left =>
                (button.Interactable = button.Icon.Visible = left == TimeSpan.Zero) ? Words.Of("free") : Words.Clock(left),
        });
    }

    private void GrantCandy()
    {
        RewardedAd.ReportPayout(CandyEntry);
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
            root.OpenOver(nameof(BuyDiamondPopup));
        }
    }
}
