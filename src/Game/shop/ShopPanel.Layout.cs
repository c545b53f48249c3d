/*
 * Builds the shop's node tree and fills the fields that ShowView, FitEntries and the tab and help
 * handlers work on. The bundles tab has two forms: bundleView, a short selection, and
 * bundleScroll, the full list that the "More" button opens. The boosts tab is a ShopBoostView in
 * the same panel. Layout makes everything regardless of the player's state; ShowView decides later
 * which entries are seen. Cards for money all sell through Sell, so that each purchase ends in
 * OnPurchaseSuccess.
 */
namespace Rivuzav.Shop;

public sealed partial class ShopPanel
{
    private const float CardHeight = 440;
    /// <summary>
    /// Two small cards and the gap of 12 between them make one tall card: 214 + 12 + 214 = 440.
    /// Change one height and the columns no longer line up with the packs.
    /// </summary>
    private const float SmallHeight = 214;

    /// <summary>
    /// Key names the product for Product.Of. The order matters: the short view takes the first two
    /// packs by index, the full list takes them all in turn.
    /// </summary>
    private static readonly (string Key, string Title, string Dish, Accent Colour)[] Packs =
    [
        ("icp", "Ice Coke Pack", "shop/store/pack-cola", Accent.Red),
        ("ffp", "French Fries Pack", "shop/store/pack-fries", Accent.Orange),
        ("ssp", "Sweet Sundae Pack", "shop/store/pack-sundae", Accent.Pink),
        ("jsp", "Juicy Steak Pack", "shop/store/pack-steak", Accent.Violet),
    ];

    [Layout(BundleName, nameof(ShopPanel))]
    private static ShopPanel Layout()
    {
        var shop = Kit.Screen<ShopPanel>();
        Node root = shop.Node;
        root.Picture("Backdrop", "shop/store/backdrop").Blocking();
        Node tabs = shop.tog_Select = root.Row("Tabs", 8).At(0, 226);
        var group = tabs.Add<ToggleGroup>();
        Toggle bundles = tabs.Tab("Bundles", "Bundles", group, 250, 64);
        tabs.Tab("Boosts", "Boosts", group, 250, 64);
        // Set before the handler is attached, because the handler touches bundleView, bundleScroll
        // and boostsView, which are still null here. OnCreate makes the first call itself.
        bundles.IsOn = true;
        // One handler serves both tabs: the group switches Bundles off when Boosts is chosen, and
        // the handler then gets false.
        bundles.Changed += shop.OnTogSelectValueChanged;
        Node panel = root.Panel("Panel", 1230, 560).At(0, -80);
        shop.btn_Close = root.CloseButton().At(588, 196).OnClick(shop.OnCloseClick).Node;

        shop.bundleView = panel.Row("BundleView", 12).At(0, 8);
        // Holds three entries but has the height for two. That suffices because ShowView never
        // shows the gold chest and the free diamonds together. OnMoreClick moves this same column
        // into the full list.
        Node entries = shop.entries = shop.bundleView.Column("Entries", 12).Sized(230, CardHeight);
        shop.surpriseGoldBar = shop.GoldEntry(entries);
        shop.freeDiamondBar = Entry(entries, "Free diamonds", "shop/events/free-diamonds", Accent.Teal);
        shop.freeDiamondBar.AdButton("FreeDiamond", "free", 190, 60).At(0, -62).OnClick(() => shop.OpenOver("FreeDiamondPopup"));
        shop.removeadBar = Entry(entries, "Remove ads", "shop/store/no-ads", Accent.Pink);
        // Moves the picture aside for the reward icons. FitEntries notes each part's height and
        // scale when it first meets it, so places set here are the ones it returns to.
        shop.removeadBar.Child("Picture").At(-44, 20);
        shop.removeadBar.Rewards(Product.Of(RemoveAdPopup.ProductKey).grant, 62, bare: true).At(50, 16);
        shop.Sell(shop.removeadBar, RemoveAdPopup.ProductKey, 190).At(0, -62);
        shop.PackCard(shop.bundleView, Packs[0]);
        shop.PackCard(shop.bundleView, Packs[1]);
        Node last = shop.bundleView.Column("Diamonds", 12).Sized(230, CardHeight);
        shop.DiamondCard(last, 1);
        Entry(last, "More offers", "shop/offers/shopping", Accent.Yellow)
            .Button("More", "More", Accent.Blue, 190, 60).At(0, -62).OnClick(shop.OnMoreClick);

        ScrollView all = panel.List("BundleScroll", 1150, 470, 12, horizontal: true).At(0, 6);
        all.Node.InReadingOrder();
        shop.bundleScroll = all.Node;
        // The columns hold sizes 1 and 2, then 3 and 4, then 5 and 6.
        for (int column = 0; column < 3; column++)
        {
            Node pair = all.Content.Column("Diamonds", 12).Sized(230, CardHeight);
            shop.DiamondCard(pair, 2 * column + 1);
            shop.DiamondCard(pair, 2 * column + 2);
        }

        Array.ForEach(Packs, pack => shop.PackCard(all.Content, pack));
        ShopBoostView boosts = ShopBoostView.AddTo(panel, shop).At(0, 8);
        boosts.onLessDiamond += () => shop.OpenOver(nameof(BuyDiamondPopup));
        shop.boostsView = boosts.Node;
        // Hangs on the boosts' own node, so it comes and goes with that tab.
        shop.boostsView.RoundButton("Help", "question", Accent.Blue).At(-572, 268).OnClick(shop.OnOpenBar);
        shop.AddHelp(root);
        return shop;
    }

    /// <summary>
    /// FitEntries depends on the names and heights given here. In a lone entry the title moves up
    /// by (440 - 214) / 2 = 113, from 80 to 193, and a button at -62 goes down to -175; parts
    /// within 40 of the middle stay, and "Picture" and "Glow" grow.
    /// </summary>
    private static Node Entry(Node column, string title, string picture, Accent accent)
    {
        Node card = column.Card("Entry", 230, SmallHeight, accent).Node;
        card.Glow(170).At(0, 20);
        card.Picture("Picture", picture, 110, 92).At(0, 20);
        card.Text("Title", title, TextStyle.Outline(22), 200).At(0, 80);
        return card;
    }

    private void AddHelp(Node root)
    {
        mask = root.Layer("Help").Hidden().Dim();
        // The whole dimmed layer is a button, so a click beside the help panel closes it too.
        mask.Node.Add<Button>().OnClick(OnCloseBar);
        helpBar = mask.Node.Panel("HelpBar", 1200, 540, Accent.Blue).At(0, -50);
        Node rows = helpBar.Grid("Rows", 2, new Vector2(540, 78), 8).At(0, 4);
        // Each BoostType gets a row, so a new value needs an icon and an "About/" text of its own.
        foreach (BoostType type in Enum.GetValues<BoostType>())
        {
            Node row = rows.Inset("Row", 540, 78).Node;
            row.Picture("Icon", type.Icon(), 66, 66).At(-224, 0);
            row.Text("Text", $"About/{type}", TextStyle.Body(20).Left, 440, 70).At(40, 0);
        }

        helpBar.CloseButton("CloseHelp").At(Anchor.TopRight, -14, -12).OnClick(OnCloseBar);
    }

    private Node GoldEntry(Node column)
    {
        Node card = Entry(column, "Gold chest", "ui/piles/chest-gold", Accent.Violet);
        KitButton open = card.Button("Btn_Open", "", Accent.Orange, 190, 60).At(0, -62)
            .OnClick(() => OpenOver("SurpriseGoldPopup"));
        Label timer = card.Label("Text_Timer", TextStyle.Outline(22), 160).At(0, -16);
        timer.Node.Add(new Countdown(() => Player.Gifts.surpriseGoldData!.Left)
        {
            Format = left =>
            {
                open.Caption.Text = Words.Of(left > TimeSpan.Zero ? "Speed up" : "Claim");
                return left > TimeSpan.Zero ? Words.Clock(left) : "";
            },
        });
        return card;
    }

    private void DiamondCard(Node column, int size)
    {
        Node card = column.Card("Diamonds", 230, SmallHeight, Accent.Blue).Node;
        // The product must grant diamonds, or the lookup below throws; the InifLife reward is
        // optional and gets an icon only if present.
        Dictionary<RewardType, int> grant = Product.Of($"dm{size}").grant;
        card.Glow(190).At(0, 34);
        card.Picture("Pile", $"ui/piles/diamonds-{size}", 130, 112).At(0, 44);
        card.Label("Amount", TextStyle.Outline(32), 150, text: $"{grant[RewardType.Diamond]}").At(0, -10);
        if (grant.TryGetValue(RewardType.InifLife, out int minutes))
        {
            card.RewardIcon(RewardType.InifLife, minutes, 46).At(80, 66);
        }

        Sell(card, $"dm{size}", 190).At(0, -62);
    }

    private void PackCard(Node row, (string Key, string Title, string Dish, Accent Colour) pack)
    {
        Node card = row.Card("Pack", 320, CardHeight, pack.Colour).Node;
        card.Text("Title", pack.Title, TextStyle.Outline(27), 280).At(0, 186);
        card.Glow(240).At(0, 104);
        card.Picture("Dish", pack.Dish, 230, 158).At(0, 88);
        Dictionary<RewardType, int> goods = Product.Of(pack.Key).grant;
        // Rounds up so that the goods fit in two rows: 7 goods make 4 columns with icons of 52,
        // and 9 make 5 columns, where the icons shrink to 46.
        int columns = (goods.Count + 1) / 2;
        card.Inset("Goods", 286, 140).At(0, -62).Node.Rewards(goods, columns > 4 ? 46 : 52, columns, bare: true);
        Sell(card, pack.Key, 220).At(0, -172);
    }

    /// <summary>
    /// Adds the key to the callback, since the bundle alone would not tell OnPurchaseSuccess that
    /// ads were removed.
    /// </summary>
    private KitButton Sell(Node card, string key, float width) =>
        Product.Of(key).Button(card, bundle => OnPurchaseSuccess(key, bundle), width, 60, isInShop: true);
}
