/*
 * Lists the shots of the restaurant hub: single ones for special states, and three pages for each
 * restaurant plan that loads. Hub is the path they share; it opens the hub at a level with the
 * saved restaurant prepared, then runs further steps on the open popup, with a wait before and
 * after. Pages uses it for one tab of one restaurant, and View for a slot on a tab. A few shots
 * skip Hub, as they need a key in flight or a popup over the home screen.
 */
namespace Rivuzav.Workshop;

/// <summary>The restaurant hub with its pages, tutorials and popups, and every restaurant's levels and upgrades.</summary>
internal sealed class HubScreens : IScreens
{
    public IEnumerable<Shot> Shots =>
    [
        Hub("hub-first", 0),
        Hub("hub-levels", 32, restaurant =>
        {
            // Key rewards are kept with the player's gifts and not with the restaurant, so they
            // are set here beside the data that prepare is handed.
            Player.Gifts.keyRewardData = new KeyRewardData { rewardIndex = 1, collectedKeys = 3 };
            restaurant.boxDataList[0].levels = [3, 2, 1, 2, 1];
        }),
        Hub("hub-finished", 7, then: (game, hub) => game.Click(hub.SlotAt(3)!)),
        Hub("hub-help", 7, then: (game, _) => game.Click("Help")),
        Hub("hub-box", 7, then: (game, _) => game.Click("BoxAnim")),
        Hub("hub-food", 20, then: (game, hub) => game.Click(hub.tog_Food)),
        Hub("hub-food-trial", 20, saved => saved.tempLevelUpFoods.Add(0),
            (game, hub) => View(game, hub.tog_Food, hub.foodScroll, 0)),
        Hub("hub-food-locked", 2, then: (game, hub) => View(game, hub.tog_Food, hub.foodScroll, 3)),
        Hub("hub-machines", 7, then: (game, hub) => game.Click(hub.tog_Mechine)),
        Hub("hub-machines-top", 50, MaxOutFirstMachine, (game, hub) => View(game, hub.tog_Mechine, hub.mechineScroll, 0)),
        Hub("hub-after-loss", 7, _ => Player.Values.LoseGameData = new LoseGameData()),
        new("hub-key-flight", game =>
        {
            // Goes round Hub, whose second wait would take the shot later than these 1.2 seconds.
            game.OpenHubWithKey(13);
            game.Advance(1.2f);
        }),
        Shot.OverHome("hub-key-pack", (_, parent) =>
        {
            Player.Gifts.keyRewardData = new KeyRewardData { rewardIndex = 1, collectedKeys = 3 };
            Popups.Open<KeyPackPopup>(parent);
        }),
        Shot.OverHome("hub-free-boost", (_, parent) => Popups.Open<FreeBoostPopup>(parent).SetBoostType(BoostType.InstantCook)),
        Shot.OverHome("hub-lock-tip", (_, parent) => Popups.Open<BoostLockPopup>(parent).ShowUnlockBar(27, Vector2.Zero)),
        .. RestaurantPlan.LoadAll().SelectMany(plan => new[]
        {
            Pages(plan, "levels", null),
            Pages(plan, "food", hub => hub.tog_Food),
            Pages(plan, "machines", hub => hub.tog_Mechine),
        }),
    ];

    /// <summary>
    /// A restaurant's hub at its last level, on one tab, with its foods and machines at the three upgrade levels in turn.
    /// </summary>
    private static Shot Pages(RestaurantPlan plan, string page, Func<LevelPopup, Toggle>? tab) =>
        Hub($"hub-restaurant-{plan.Index}-{page}", plan.FirstLevel + plan.LevelCount - 1, restaurant =>
        {
            // Both lists are replaced whole, with one entry for each food and machine of the plan,
            // so their lengths must match it. The level passed above is the restaurant's last: one
            // that starts at 20 and has 10 levels opens at 29.
            restaurant.foodDataList = Mixed(plan.Foods.Length);
            restaurant.mechineDataList = Mixed(plan.Machines.Length);
        }, tab is null ? null : (game, hub) => game.Click(tab(hub)));

    /// <summary>
    /// The remainder by 3 deals out the levels in turn, so five items get 0, 1, 2, 0, 1. A count of
    /// 0 gives an empty array.
    /// </summary>
    private static UnitData[] Mixed(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new UnitData { currLevel = index % 3 })];

    private static Shot Hub(
        string name, int level, Action<RestaurantData>? prepare = null, Action<HeadlessGame, LevelPopup>? then = null) =>
        new(name, game =>
        {
            // The preparation is handed to OpenHub and not run here, because the saved restaurant
            // has to be changed before the hub shows it.
            LevelPopup hub = game.OpenHub(level, prepare);
            // Gives the hub time to come in before the steps click on it; the second wait does the
            // same for what they open. Without steps the two add up to 2.6 seconds.
            game.Advance(1.2f);
            then?.Invoke(game, hub);
            game.Advance(1.4f);
        });

    private static void View(HeadlessGame game, Toggle tab, UpgradeList list, int index)
    {
        // The tab goes first, as the slot to click lies on the list that it brings up.
        game.Click(tab);
        game.Click(list.SlotOf(index));
    }

    /// <summary>
    /// Level 2 is the highest of the three that Mixed deals out. The second machine stays one
    /// below, so the two can be told apart.
    /// </summary>
    private static void MaxOutFirstMachine(RestaurantData restaurant) =>
        restaurant.mechineDataList = [new UnitData { currLevel = 2 }, new UnitData { currLevel = 1 }];
}
