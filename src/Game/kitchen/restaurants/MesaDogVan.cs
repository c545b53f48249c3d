/*
 * Creates the table and order box for a hot dog stand. Rollers pass frankfurters to the trays,
 * where the toppings are added, while the fountain and the sundae machine work without any
 * dispenser. Table builds the stations on one KitchenKit, connects them and returns kit.Finish.
 * Beside adds a separate picture next to each roller for the view to use as its lock object. The
 * Dogs list serves both the trays and the order.
 */
namespace Rivuzav.Kitchen;

/// <summary>Frankfurters off the roller grill into buns with toppings, root beer on tap, and sundaes made by the batch.</summary>
internal static class MesaDogVan
{
    private const string Bundle = "restaurants/res15";

    private const int Frankfurter = 0, Mustard = 1, Chili = 2, RootBeer = 3, Sundae = 4, Relish = 5, Onions = 6;
    private const int Roller = 0, Tray = 1, Fountain = 2, SundaeMachine = 3;

    private static readonly KitchenArt Art = new("restaurants/hotdog");

    private static readonly (int, string)[] Dogs =
    [
        (Frankfurter, "food/dog"),
        (Chili, "food/chili"),
        (Relish, "food/relish"),
        (Onions, "food/onions"),
        (Mustard, "food/mustard"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        // Read once for each build of the table and captured by the view callback, so all three
        // rollers use the same level. It indexes both the normal and the ultra roller pictures, so
        // the two sets need equally many levels.
        int grillLevel = KitchenKit.Machine(Roller).Level();
        var rollerRow = new Stand("", (1112, 442), (1112, 510), (1112, 578))
        {
            Touch = new(-104, -44, 104, 26),
            Timer = new(122, -8),
            TimerScale = 0.62f,
        };
        // Initialisers run in the order written, so the glow is created after the sausage and lies
        // over it at the same offset of -14. The glow starts fully transparent and does not show
        // until its tint is changed.
        MechineMgr rollers = kit.Cookers(Roller, Frankfurter, rollerRow, spot => new SausageElement
        {
            normalGuo = Art.Levels("machines/roller")[grillLevel],
            ultraGuo = Art.Levels("machines/roller-ultra")[grillLevel],
            lockObj = Beside(spot, "machines/roller-free"),
            hotDog = spot.Picture(0, -14),
            Cooked = Art.Cooked("food/sausage"),
            light = spot.Picture(0, -14, name: "Glow").Tinted(Rgba.Clear),
            lights = Art.Levels("food/sausage-glow"),
            oil = spot.Sizzle(0, -8, 0.9f),
            hotdogParticle = spot.Effect("spits", 0, -20),
            cookSomke = spot.Steam(0, -34),
            smokeSear = spot.Smoke(0, -40, 0.75f),
        }, "meat_making");

        // No picture is named for the tap stand, so the touch area is spelled out: 212 wide, from
        // -106 to 106, and 190 high, from -180 to 10.
        var taps = new Stand("", (120, 600)) { Touch = new(-106, -180, 106, 10), Timer = new(0, -118), TimerScale = 0.6f };
        kit.Drinks(Fountain, RootBeer, taps, KitchenKit.CupRow(72, 0), "food/root-beer", spot => new CokeElement
        {
            levelSprite = Art.Levels("machines/fountain-tap"),
            cup = spot.Picture(0, -8),
            nullCups = Art.Levels("food/root-beer-empty"),
            fullCups = Art.Levels("food/root-beer"),
            cokeAnim = spot.Rig("root-beer", 0, -8),
        });

        var churn = new Stand("", (306, 604)) { Touch = new(-62, -186, 62, 0), Timer = new(54, -176), TimerScale = 0.8f };
        PlateMaker sundaes = kit.Maker(
            "SundaeMaker",
            SundaeMachine,
            Sundae,
            churn,
            spot => new SudeaElement { anim = spot.Rig("sundae-machine") },
            "blend");
        // The portions need the maker returned above. Their stands are 66 apart and their touch
        // areas 64 wide, so neighbours leave a gap of 2 between them.
        kit.Portions(sundaes, new Stand("food/sundae", (420, 598), (486, 598), (552, 598)) { Touch = new(-32, -96, 32, 8) });

        var trayRow = new Stand("machines/tray", (688, 470), (862, 470), (688, 556), (862, 556)) { Touch = new(-80, -40, 80, 38) };
        PlateMechineMgr trays = kit.Plates(Tray, [Frankfurter], trayRow.Centred(), Dogs);

        // Frankfurters have to pass through the rollers to reach a tray. The four toppings skip
        // that step and go straight to the trays.
        rollers.Feeds(trays);
        kit.Dispenser(Frankfurter, "machines/frank-pack", 1000, rollers);
        kit.Dispenser(Mustard, "machines/mustard-bottle", 340, trays);
        kit.Dispenser(Chili, "machines/chili-pot", 500, trays);
        kit.Dispenser(Relish, "machines/relish-jar", 660, trays);
        kit.Dispenser(Onions, "machines/onion-tin", 820, trays);
        return kit.Finish();
    }

    /// <summary>
    /// The hot dog is added with Dish rather than Plated, so this order names no tray picture
    /// behind it.
    /// </summary>
    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.6f, 2, -12, Dogs)
        .Dish(0.84f, 30, (RootBeer, "food/root-beer"))
        .Dish(0.8f, 32, (Sundae, "food/sundae"))
        .Finish();

    /// <summary>What stands in a grill's place while it is not bought: a picture beside the station, not on it.</summary>
    private static Node Beside(Spot spot, string look)
    {
        // The picture is added to the station's parent, so hiding the station does not hide it
        // too. The spot's node must already have a parent, or this throws. Copying the position
        // puts both in the same place. The node uses the first picture whatever the level, lets
        // touches through and is returned hidden for the view to show.
        Node free = spot.Node.Parent!.AddChild("Free");
        free.Position = spot.Node.Position;
        free.Add(new Picture { Sprite = Art.Levels(look)[0], AtOrigin = true, BlocksPointer = false });
        return free.Hidden();
    }
}
