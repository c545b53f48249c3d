namespace Rivuzav.Kitchen;

/// <summary>
/// King crabs simmered in a row of pots and plated with butter, lemon and corn, beside a cold plate that scrapes coconut
/// ice into rolls by the batch and a cooler that pours lime soda by itself.
/// </summary>
internal static class CrabShack
{
    private const string Bundle = "restaurants/res23";

    private const int Crab = 0, Butter = 1, Soda = 2, Lemon = 3, IceRoll = 4, Corn = 5;
    private const int Pot = 0, Plate = 1, Cooler = 2, Roller = 3;

    /// <summary>Three jars stand about 50 pixels apart under the cooler's taps.</summary>
    private const float JarScale = 0.72f;

    private static readonly KitchenArt Art = new("restaurants/crab");

    private static readonly (int, string)[] Plates =
    [
        (Crab, "food/crab"),
        (Corn, "food/corn"),
        (Lemon, "food/lemon"),
        (Butter, "food/butter"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var cooler = new Stand("machines/cooler", (1182, 586)) { Timer = new(0, -76), TimerScale = 0.42f };
        kit.Drinks(Cooler, Soda, cooler, [(-39.2f, 22.5f), (10.8f, 22.5f), (57.6f, 22.5f)], "food/soda", CoolerView);

        var roller = new Stand("machines/roller", (150, 494)) { Timer = new(96, -52) };
        PlateMaker rolls = kit.Maker("IceCreamRollElement", Roller, IceRoll, roller, sound: "boil", view: spot => new IceCreamRollElement
        {
            machineImg = spot.Node.Need<Picture>(),
            machineSps = Art.Levels("machines/roller"),
            food = spot.Picture(0, -2, Art.One("food/iceroll-sheet")).Node,
            anim = spot.Rig("roller"),
            smoke = spot.Steam(0, -30),
        });
        kit.Portions(rolls, new Stand("food/iceroll-portion", (76, 586), (150, 586), (224, 586)).Centred());

        var mat = new Stand("machines/plate", (400, 474), (548, 474), (400, 556), (548, 556));
        PlateMechineMgr plates = kit.Plates(Plate, [Crab], mat.Centred(), Plates);

        var potRow = new Stand("machines/pot", (1016, 530), (882, 530), (748, 530)) { Timer = new(52, -52) };
        MechineMgr pots = kit.Cookers(Pot, Crab, potRow, PotView, sound: "boil");

        pots.Feeds(plates);
        kit.Dispenser(Butter, "food/butter-supply", 310, plates);
        kit.Dispenser(Lemon, "food/lemon-supply", 480, plates);
        kit.Dispenser(Corn, "food/corn-supply", 650, plates);
        kit.Dispenser(Crab, "food/crab-supply", 890, pots);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.6f, 4, Plates)
        .Dish(1.05f, 24, (Soda, "food/soda"))
        .Dish(0.9f, 16, (IceRoll, "food/iceroll"))
        .Finish();

    /// <summary>The crabs' figure draws them raw, red and charred; steam rises while they simmer, smoke once they burn.</summary>
    private static DiwangXieCookEle PotView(Spot spot) => new()
    {
        mechineImg = spot.Node.Need<Picture>(),
        mechineSps = Art.Levels("machines/pot"),
        food = spot.Rig("crab"),
        cookSmoke = spot.Steam(-4, -28),
        smoke = spot.Smoke(0, -30),
        ultracook = spot.UltraBadge(-54, 26),
    };

    /// <summary>The cooler behind the jars draws their taps, so a jar's own copy of it stays clear.</summary>
    private static BearElement CoolerView(Spot spot)
    {
        spot.Node.Need<Picture>().Tinted(Rgba.Clear);
        return new BearElement
        {
            levelSprite = Art.Levels("machines/cooler"),
            cup = spot.Child("Jar", scale: JarScale).Paint(),
            nullCups = Art.Levels("food/soda-empty"),
            fullCups = Art.Levels("food/soda"),
            cokeAnim = spot.Rig("soda", scale: JarScale),
        };
    }
}
