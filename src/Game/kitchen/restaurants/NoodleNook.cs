/*
 * Builds a table where a bowl draws on two separate cooker groups, three boilers and two
 * stockpots. Table connects both groups to the bowls and sends egg, pork and fishcake there
 * directly. Oden forms a second line: a maker fills three cups, and chilli is dispensed to that
 * maker. The tea cups share one teapot figure, made while their views are built. Box lists ramen,
 * oden and tea, using the same Ramen and Skewers lists as the table.
 */
namespace Rivuzav.Kitchen;

/// <summary>Two cookers feed one bowl, so noodles and broth must be timed together. Oden is a second dish.</summary>
internal static class NoodleNook
{
    private const string Bundle = "restaurants/res3";

    /// <summary>
    /// The two sets share values: Noodles equals Boiler, Broth equals Stockpot and Egg equals Bowl.
    /// A swapped argument still compiles and would point at the wrong thing.
    /// </summary>
    private const int Noodles = 0, Broth = 1, Egg = 2, Pork = 3, Fishcake = 4, Tea = 5, Oden = 6, Chilli = 7;
    private const int Boiler = 0, Stockpot = 1, Bowl = 2, Teapot = 3, OdenPot = 4;

    private static readonly KitchenArt Art = new("restaurants/noodle");

    private static readonly (int, string)[] Ramen =
        [(Noodles, "food/noodles"), (Broth, "food/broth"), (Fishcake, "food/fishcake"), (Pork, "food/pork"), (Egg, "food/egg")];

    private static readonly (int, string)[] Skewers = [(Oden, "food/oden"), (Chilli, "food/chilli")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        // Declared outside the callback so that its value lasts from one cup to the next. It is
        // local to Table, so each build of the table starts with no teapot.
        Rig? teapot = null;
        var tray = new Stand("machines/tea-table", (112, 602)) { Timer = new(18, -58), TimerScale = 0.55f };
        // The first cup finds teapot null and creates the figure. Each later cup skips the
        // creation and gets the same Rig, so there is one teapot however many cups there are.
        // Calling TableFigure without the null check would ask for a new figure for each cup.
        kit.Drinks(Teapot, Tea, tray, KitchenKit.CupRow(62, -22), "food/tea", spot => new TeaMaker1
        {
            bottomSps = Art.Levels("machines/tea-table"),
            drinkIdleSps = Art.Levels("food/tea-empty"),
            drinkCompleteSps = Art.Levels("food/tea"),
            animName = "pour",
            anim = teapot ??= spot.TableFigure("tea"),
        });

        var pot = new Stand("machines/oden-pot", (328, 520)) { Timer = new(82, -88) };
        PlateMaker oden = kit.Maker("OdenPot", OdenPot, Oden, pot, sound: "boil", view: spot => new OdenElementBase
        {
            levelSps = Art.Levels("machines/oden-pot"),
            foodSps = Art.Levels("food/oden-simmer"),
            foodImg = spot.Picture(),
        });
        var cupRow = new Stand("machines/oden-cup", (262, 580), (328, 580), (394, 580)) { Touch = new(-32, -52, 32, 24) };
        // The cups belong to the oden maker and use Skewers, which lists chilli as well as oden.
        // That is why the chilli dispenser below is pointed at the maker.
        kit.Boxes(oden, cupRow.Centred(), Skewers);

        var mat = new Stand("machines/bowl", (518, 472), (652, 472), (516, 554), (654, 554));
        PlateMechineMgr bowls = kit.Plates(Bowl, [Noodles], mat.Centred(), Ramen);

        var boilerRow = new Stand("machines/boiler", (862, 534), (932, 602), (792, 602)) { Timer = new(44, -112), Scale = 0.9f };
        MechineMgr boilers = kit.Cookers(Boiler, Noodles, boilerRow, sound: "boil", view: spot => new RamenCooker
        {
            mechineSps = Art.Levels("machines/boiler"),
            food = spot.Picture(0, -87),
            waterSp = Art.One("machines/boiler-water"),
            Cooked = Art.CookedSame("machines/boiler"),
            oil = spot.Sizzle(0, -87),
            cookSmoke = spot.Steam(0, -104),
            overcookSmoke = spot.Smoke(0, -116),
        });
        var potRow = new Stand("machines/stockpot", (1202, 556), (1078, 598)) { Timer = new(48, -108) };
        // The stockpot view comes from a shared Pot helper instead of an initialiser. Its offset
        // of -87 matches the height of the noodles in the boilers, and sizzling is turned off.
        MechineMgr stockpots = kit.Cookers(Stockpot, Broth, potRow, sound: "boil", view: spot =>
            spot.Pot<SoupMaker>("machines/stockpot", "food/stock", -87, sizzles: false));

        // Both groups must be linked to the bowls, because noodles and broth are each cooked
        // before serving. Without the second link, broth from the stockpots would have no way to a
        // bowl.
        boilers.Feeds(bowls);
        stockpots.Feeds(bowls);
        kit.Dispenser(Chilli, "food/chilli-supply", 262, oden);
        kit.Dispenser(Fishcake, "food/fishcake-supply", 410, bowls);
        kit.Dispenser(Egg, "food/egg-supply", 562, bowls);
        kit.Dispenser(Pork, "food/pork-supply", 714, bowls);
        kit.Dispenser(Noodles, "food/noodles-supply", 880, boilers);
        kit.Dispenser(Broth, "food/broth-supply", 1046, stockpots);
        return kit.Finish();
    }

    /// <summary>
    /// Ramen and oden both use Plated because each is served in a dish of its own and can carry
    /// additions. The oden cups have no station number, so they go under OdenPot.
    /// </summary>
    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Bowl, "machines/bowl", 0.68f, -2, Ramen)
        .Plated(OdenPot, "machines/oden-cup", 0.86f, 17, Skewers)
        .Dish(1.05f, 28, (Tea, "food/tea"))
        .Finish();
}
