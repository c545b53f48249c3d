/*
 * Lists the shots of the maps, the restaurants on them, the earnings and the energy popups. Many
 * start over the home screen through Shot.OverHome; those that must change saves or values before
 * home appears drive the game themselves. TapReadyRestaurant and OpenFreeEnergy hold steps that
 * two shots share. ListedMaps is called while the list of shots is built, so the number of map
 * shots follows the content folder.
 */
namespace Rivuzav.Workshop;

/// <summary>The maps, the top bar and the popups of energy and of new restaurants.</summary>
internal sealed class HomeScreens : IScreens
{
    private const int SecondMapLevel = 110;
    private const int FirstRestaurantKeys = 15;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OverHome("home-harbour", (_, _) => { }),
        Shot.OverHome("home-lanterns", (game, _) => game.Click("Packs"), SecondMapLevel),
        Shot.OverHome("home-first-visit", (_, _) => { }, level: 1),
        Shot.OverHome("home-map-list", (game, _) => game.Click("Maplist")),
        Shot.OverHome("home-restaurant-locked", (game, _) => game.Click("House2/Building")),
        Shot.OverHome("home-restaurant-soon", (game, _) =>
        {
            // Maps count from 0, so this is the last one.
            TurnTo(game, game.Values.MapLists.Count - 1);
            game.Click($"House{HouseView.ComingSoon}/Building");
        }),
        .. Enumerable.Range(0, ListedMaps()).Select(map => Shot.OverHome($"home-map-{map}", (game, _) => TurnTo(game, map))),
        new("home-restaurant-ready", game =>
        {
            TapReadyRestaurant(game);
            game.Advance(2);
        }),
        new("home-restaurant-opening", game =>
        {
            TapReadyRestaurant(game);
            game.Click("Open");
            game.Click("Claim");
            game.Advance(2);
        }),
        new("home-earnings", game =>
        {
            game.GoHome();
            // Set before the main scene loads, so that the scene finds the winnings when it
            // starts.
            game.Values.WinGameData = new WinGameData { exp = 20, totalGetCoins = 180 };
            Scenes.Load("Main");
            game.Advance(1.45f);
        }),
        Shot.OverHome("home-energy-more", (game, _) =>
        {
            // The energy is emptied before the bar's handler is called, as the handler is to meet
            // an empty bar.
            game.Saves.AccountData.energy = 0;
            EnergyBar.OnAddEnergyClick();
        }),
        Shot.Popup("home-energy-full", nameof(FullEnergyPopup)),
        Shot.OverHome("home-energy-free", (game, _) => OpenFreeEnergy(game)),
        Shot.OverHome("home-energy-lives", (game, _) =>
        {
            // The ids follow from the position in the list, so the three helpers get 1, 2 and 3.
            UserManager.Instance.StoreHelps(((string[])["Mira", "Theo", "Captain Crumb"]).Select((name, index) =>
                new HelpInfo { id = index + 1, userName = name, createTime = "2026-03-10 09:30:00" }));
            OpenFreeEnergy(game);
        }),
    ];

    private static void OpenFreeEnergy(HeadlessGame game)
    {
        game.Click("TopBar/Energy");
        game.Click("Bar/Free");
    }

    private static void TapReadyRestaurant(HeadlessGame game)
    {
        // Stops at level 14, one short of the keys needed, and the next line sets the count to
        // exactly 15. The saves have to be complete before ArriveHome, so that the house is ready
        // to open when home appears.
        game.ReachLevel(FirstRestaurantKeys - 1);
        game.Saves.GameData.keyCount = FirstRestaurantKeys;
        game.SeeEverything();
        game.ArriveHome();
        game.Click("House1/Building");
    }

    /// <summary>The maps that the content lists, counted before any game runs up to the first gap, as the game does.</summary>
    private static int ListedMaps()
    {
        IReadOnlyList<string> tables = ContentFolder.Names("bundles/configs/map", ".json");
        // One number more than there are tables is tried, so a gap is found even if none is
        // missing in between. With MapItem0, MapItem1 and MapItem3 the numbers 0 to 3 are tried
        // and the result is 2; with no tables it is 0.
        return Enumerable.Range(0, tables.Count + 1).First(map => !tables.Contains($"MapItem{map}"));
    }

    /// <summary>Shows a map as the map list would.</summary>
    internal static void TurnTo(HeadlessGame game, int map)
    {
        // The selection comes first, since LoadMap takes no map of its own. The main panel must
        // already be on the stage, so call this from the home screen.
        game.Values.SetSelectMap(map);
        Stage.Find<MainPanel>()!.LoadMap();
        game.Advance(0.5f);
    }
}
