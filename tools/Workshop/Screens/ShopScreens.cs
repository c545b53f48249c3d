/*
 * Builds the shots of the shop, of the popups that sell diamonds, boosts, VIP and ad removal, and
 * of the dinner peak. Each shot pairs a name with a delegate that runs only when the shot is
 * taken, so reading the list changes no game state. The helpers Shop, Bank and Dinner cover the
 * groups that differ in a few values: they write the state to the static Player first, open the
 * screen next and click last. Shots made through Shot.OverHome get its settling time at the end,
 * while Dinner builds its Shot directly and chooses its own.
 */
namespace Rivuzav.Workshop;

/// <summary>The shop, what sells diamonds and boosts elsewhere, and the dinner peak.</summary>
internal sealed class ShopScreens : IScreens
{
    /// <summary>
    /// The level that Shop starts from unless a shot names its own: "shop-boosts-locked" goes down
    /// to 30, the bare and early shops to 6.
    /// </summary>
    private const int EveryBoostSold = 45;

    public IEnumerable<Shot> Shots =>
    [
        Shop("shop"),
        Shop("shop-chest", game => game.StartEveryOffer()),
        Shop("shop-bare", _ => (Player.Gifts.isRemoveAd, Player.Gifts.surpriseGoldData) = (true, null), level: 6),
        Shop("shop-early", _ => Player.Gifts.surpriseGoldData = null, level: 6),
        Shop("shop-diamonds", clicks: ["More"]),
        Shot.OverHome("shop-packs", (game, parent) =>
        {
            ShopPanel shop = ShopPanel.Open(parent);
            game.Click("More");
            var list = shop.Node.GetBelow<ScrollView>()!;
            game.Advance(0.1f);
            // The index ^1 takes the last child however long the list is, and throws if the list
            // has none.
            list.Reveal(list.Content.Children[^1]);
        }),
        Shop("shop-boosts", clicks: ["Boosts"]),
        Shop("shop-boosts-locked", _ => Player.Gifts.shopCandyTime = Clock.Now, level: 30, clicks: ["Boosts"]),
        Shop("shop-boosts-help", clicks: ["Boosts", "BoostsView/Help"]),
        Shot.Popup("shop-more-diamonds", nameof(BuyDiamondPopup)),
        Shot.OverHome("shop-less-coins", (_, parent) => LessCoins(parent)),
        Shot.OverHome("shop-less-coins-map-2", (game, parent) =>
        {
            HomeScreens.TurnTo(game, 2);
            LessCoins(parent);
        }),
        Shot.OverHome(
            "shop-boost-sale", (_, parent) => Popups.Open<BoostersSalesPopup>(parent).SetBoostType(BoostType.InstantCook)),
        Shot.OverHome(
            "shop-boost-sale-cake", (_, parent) => Popups.Open<BoostersSalesPopup>(parent).SetBoostType(BoostType.Cake)),
        Bank("shop-bank", step: 1, diamonds: 40),
        Bank("shop-bank-overflowing", step: 0, diamonds: 400),
        Bank("shop-bank-help", step: 4, diamonds: 0, click: "Bar/Help"),
        Bank("shop-bank-finished", step: 5, diamonds: 0),
        Shot.OverHome("shop-remove-ads", (_, parent) =>
        {
            // Set from the game's clock, so the popup finds a time three and a half days ahead
            // whenever the shot is taken.
            Player.Account.lastRemoveAdTime = Clock.Now.AddDays(3.5);
            Popups.Open<RemoveAdPopup>(parent);
        }),
        Shot.Popup("shop-vip", VipPopup.LayoutName),
        Shot.OverHome("shop-vip-member", (game, parent) =>
        {
            // The VIP popup opens from the purchase's callback, so the click on the store dialog's
            // Buy button has to follow this call.
            Purchases.Buy(
                new StoreProduct("vipm", "VIP", Product.Of("vipm").Price), _ => Popups.Open(VipPopup.LayoutName, parent));
            game.Click("StoreDialog(Clone)/Bar/Buy");
        }),
        Dinner<DinnerPeakPopup>("dinner-rules", levels: 0),
        Dinner<DinnerPeakPopup>("dinner-ladder", levels: 2),
        Dinner<DinnerPeakPopup>("dinner-tip", levels: 2, click: "Tile4"),
        Dinner<DinnerPeakPopup>("dinner-tip-gift", levels: 11, click: "Tile14"),
        Dinner<DinnerLosePopup>("dinner-lose", levels: 0),
        Dinner<DinnerCollectPopup>("dinner-collect", levels: 2, seconds: 0.8f),
        Dinner<DinnerCollectPopup>("dinner-collect-flight", levels: 2, seconds: 2.2f),
    ];

    /// <summary>
    /// Runs prepare once the home screen is up but before the panel opens. The clicks then go in
    /// order, each on what the one before it left: "BoostsView/Help" is clicked only after
    /// "Boosts". Without clicks the panel is shown as it opens.
    /// </summary>
    private static Shot Shop(
        string name, Action<HeadlessGame>? prepare = null, int level = EveryBoostSold, string[]? clicks = null) =>
        Shot.OverHome(name, level: level, open: (game, parent) =>
        {
            prepare?.Invoke(game);
            ShopPanel.Open(parent);
            Array.ForEach(clicks ?? [], path => game.Click(path));
        });

    /// <summary>
    /// The target is set from the player's own coins, so the shortfall is 130 whatever the save
    /// holds.
    /// </summary>
    private static void LessCoins(Node parent) => Popups.Open(LessCoinsPopup.LayoutName, parent).Node.Need<LessCoinsPopup>()
        .SetTarget(Player.Coins + 130, () => { }, () => { });

    private static Shot Bank(string name, int step, int diamonds, string? click = null) => Shot.OverHome(name, (game, parent) =>
    {
        // Replaces the whole BankData, so nothing of the save's own bank carries over into the
        // shot.
        Player.Gifts.bankData = new BankData { progressIndex = step, collectedDiamonds = diamonds };
        Popups.Open<BankPopup>(parent);
        if (click is not null)
        {
            game.Click(click);
        }
    });

    /// <summary>
    /// The wait is a parameter because it picks the moment shown: the collect popup is taken at 0.8
    /// and again at 2.2 seconds. A click comes after the wait, and no more time passes after it.
    /// </summary>
    private static Shot Dinner<T>(string name, int levels, float seconds = 2, string? click = null)
        where T : PopupBase => new(name, game =>
        {
            Node parent = game.GoHome();
            DinnerPeakData dinner = Player.Gifts.dinnerPeakData = new DinnerPeakData { m_tempCollect = 12, m_multiple = 2 };
            dinner.InitDinnerLevels();
            for (int level = 0; level < levels; level++)
            {
                // The total is assigned, not added to, and lands 5 above the level's threshold
                // before each Upgrade. With levels at 2, entries 0 and 1 are passed and the total
                // ends at entry 1's m_upgradeNum plus 5. InitDinnerLevels has to come first, as
                // the loop reads the list it prepares.
                dinner.m_totalCollect = dinner.m_dinnerLevels![level].m_upgradeNum + 5;
                dinner.Upgrade();
            }

            (Popups.Open<T>(parent) as DinnerCollectPopup)?.SetTarget(Stage.Find<MainPanel>()!.btn_DinnerPeak.Node);
            game.Advance(seconds);
            if (click is not null)
            {
                game.Click(click);
            }
        });
}
