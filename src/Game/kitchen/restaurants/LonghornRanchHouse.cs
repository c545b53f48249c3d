/*
 * Sets up a table where two kinds of cooker supply the same four plates, with a fryer and a wine
 * barrel working apart from them. Table creates the stations on one KitchenKit, then links grills
 * and roasters to the plates and points each dispenser at the manager that takes its ingredient.
 * The view methods run as callbacks on a Spot and fill in the pictures and effects for one
 * station. Box reuses the Plated list and the station numbers, so the order matches what the
 * plates can hold.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Steaks come off the grills onto the plates, where butter, sauce and the roasted corn go on them. Croquettes fry by the
/// basket and the wine is drawn from the barrel, so two batch stations run beside the grills.
/// </summary>
internal static class LonghornRanchHouse
{
    private const string Bundle = "restaurants/res18";

    /// <summary>
    /// Both sets count from 0, so Steak equals Grill and Corn equals Roaster. Check which kind of
    /// number a parameter expects before passing one.
    /// </summary>
    private const int Steak = 0, Butter = 1, Wine = 2, Croquettes = 3, Corn = 4, Sauce = 5;
    private const int Grill = 0, Plate = 1, Barrel = 2, Fryer = 3, Roaster = 4;

    private static readonly KitchenArt Art = new("restaurants/steak");

    /// <summary>
    /// Each row carries its own ingredient number, so rows need not follow numeric order: Corn is 4
    /// yet stands second.
    /// </summary>
    private static readonly (int, string)[] Plated =
    [
        (Steak, "food/steak-plated"),
        (Corn, "food/corn"),
        (Sauce, "food/sauce"),
        (Butter, "food/butter"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var grillRow = new Stand("machines/grill", (108, 462), (282, 462), (195, 556)) { Timer = new(-58, -30), TimerScale = 0.62f };
        MechineMgr grills = kit.Cookers(Grill, Steak, grillRow, GrillView);

        var plateRow = new Stand("machines/plate", (590, 478), (440, 478), (590, 558), (440, 558));
        PlateMechineMgr plates = kit.Plates(Plate, [Steak], plateRow.Centred(), Plated);

        var roasterRow = new Stand("machines/roaster", (772, 470), (772, 560)) { Timer = new(62, -26), TimerScale = 0.6f };
        MechineMgr roasters = kit.Cookers(Roaster, Corn, roasterRow, RoasterView);

        var fryer = new Stand("machines/fryer", (946, 574)) { Timer = new(52, -132), TimerScale = 0.6f };
        // The baskets get their finished food places from the Portions call below, which needs the
        // maker this returns.
        PlateMaker baskets = kit.Maker("Fryer", Fryer, Croquettes, fryer, sound: "meat_making", view: FryerView);
        var portions = new Stand("food/croquettes", (1052, 470), (1052, 526), (1052, 582)) { Scale = 0.8f };
        kit.Portions(baskets, portions.Centred());

        var barrel = new Stand("machines/barrel", (1176, 566)) { Timer = new(-78, -150), TimerScale = 0.55f };
        kit.Drinks(Barrel, Wine, barrel, KitchenKit.CupRow(52, -14), "food/wine", spot => new WineDrinkEle
        {
            machineSps = Art.Levels("machines/barrel"),
            defaultSps = Art.Levels("food/wine-empty"),
            drinkSps = Art.Levels("food/wine"),
        });

        // Steak and corn each take two steps, from dispenser to cooker and from cooker to plate.
        // Butter and sauce are dispensed onto the plates as they are.
        grills.Feeds(plates);
        roasters.Feeds(plates);
        kit.Dispenser(Steak, "food/steak-supply", 250, grills);
        kit.Dispenser(Butter, "food/butter-supply", 440, plates);
        kit.Dispenser(Sauce, "food/sauce-supply", 600, plates);
        kit.Dispenser(Corn, "food/corn-supply", 790, roasters);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 4, Plated)
        .Dish(0.9f, 26, (Wine, "food/wine"))
        .Dish(0.9f, 12, (Croquettes, "food/croquettes"))
        .Finish();

    /// <summary>
    /// Uses the same cooker class as RoasterView. The grill sizzles where the roaster steams, and
    /// the ultra badge sits to the left at x -58 instead of to the right at 54.
    /// </summary>
    private static MeatCooker GrillView(Spot spot) => new()
    {
        food = spot.Picture(0, -4),
        Cooked = Art.Cooked("food/steak"),
        cookSmoke = spot.Sizzle(0, -2),
        overcookSmoke = spot.Smoke(0, -34),
        ultracookObj = spot.UltraBadge(-58, 22),
    };

    private static MeatCooker RoasterView(Spot spot) => new()
    {
        food = spot.Picture(0, -6),
        Cooked = Art.Cooked("food/corn"),
        cookSmoke = spot.Steam(0, -20),
        overcookSmoke = spot.Smoke(0, -34),
        ultracookObj = spot.UltraBadge(54, 22),
    };

    /// <summary>The maker is painted at its own level here, since the view swaps only the basket and the steam.</summary>
    private static ChickenCroquettes FryerView(Spot spot)
    {
        // Need fetches the picture already on the fryer's node, which is why the fryer stand must
        // name one. The level is used directly as an index, so level 0 shows the first sprite and
        // level 2 the third, and the art needs a sprite for each level reached.
        spot.Node.Need<Picture>().Sprite = Art.Levels("machines/fryer")[KitchenKit.Machine(Fryer).Level()];
        return new ChickenCroquettes
        {
            food = spot.Effect("fry", 0, -118),
            smoke = spot.Steam(0, -136),
        };
    }
}
