/*
 * Creates a kitchen where two fried foods share one set of plates, together with its order
 * pictures. Schnitzel from the pans and roesti from the skillets both feed the plates, which also
 * take lemon and lingonberry from dispensers and mash from the masher. Punch and pie are served
 * apart from the plates, from the kettle and the oven. Table creates the plates early because the
 * masher takes them as an argument, and it adds the Feeds links once the pans and skillets exist.
 * The three View methods build what a single machine shows.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Cutlets and potato cakes share the plates and their toppings. The mash comes by the batch and the pie from the oven,
/// so the player keeps two batch makers going beside the pans.
/// </summary>
internal static class EdelweissParlour
{
    private const string Bundle = "restaurants/res9";

    private const int Schnitzel = 0, Lemon = 1, Mash = 2, Punch = 3, Pie = 4, Roesti = 5, Lingonberry = 6;
    private const int Pan = 0, Plate = 1, Kettle = 2, Masher = 3, Oven = 4, Skillet = 5;

    private static readonly KitchenArt Art = new("restaurants/schnitzel");

    /// <summary>
    /// Used for the plates and for the order. Schnitzel and Roesti are the two that Plates also
    /// receives as [Schnitzel, Roesti]; the other three go on as additions.
    /// </summary>
    private static readonly (int, string)[] Plated =
    [
        (Schnitzel, "food/schnitzel-done"),
        (Roesti, "food/roesti-done"),
        (Mash, "food/mash"),
        (Lingonberry, "food/lingonberry"),
        (Lemon, "food/lemon"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var kettle = new Stand("machines/kettle", (120, 602)) { Timer = new(92, -128), TimerScale = 0.55f };
        // The warmer, the glass and the pouring effect are created in this order for each cup, as
        // initialisers run from top to bottom.
        kit.Drinks(Kettle, Punch, kettle, KitchenKit.CupRow(61, -20), "food/punch", spot => new WineDrinker1
        {
            machineImg = spot.Picture(0, 2, name: "Warmer"),
            machineSps = Art.Levels("machines/warmer"),
            cup = spot.Picture(name: "Glass"),
            idleCups = Art.Levels("food/punch-empty"),
            completeCups = Art.Levels("food/punch"),
            water = spot.Effect("pour", 0, -20),
        });

        // The oven has no stand art; its rig, drawn at 0.74, is the whole picture, so the touch
        // area is written out by hand. The pies stand in a column at 413, each 56 below the last.
        var oven = new Stand("", (302, 566)) { Touch = new(-62, -128, 62, 0), Timer = new(52, -116), TimerScale = 0.6f };
        PlateMaker pies = kit.Maker("PieOven", Oven, Pie, oven, sound: "meat_making", view: spot => new ApplePieMaker
        {
            anim = spot.Rig("pie-oven", scale: 0.74f),
        });
        kit.Portions(pies, new Stand("food/pie", (413, 478), (413, 534), (413, 590)).Centred());

        var plateRow = new Stand("machines/plate", (702, 478), (558, 478), (702, 556), (558, 556));
        PlateMechineMgr plates = kit.Plates(Plate, [Schnitzel, Roesti], plateRow.Centred(), Plated);

        var skilletRow = new Stand("machines/skillet", (884, 470), (884, 560)) { Timer = new(60, -26), TimerScale = 0.62f };
        MechineMgr skillets = kit.Cookers(Skillet, Roesti, skilletRow, SkilletView, sound: "meat_making");
        var panRow = new Stand("machines/pan", (1026, 462), (1180, 462), (1100, 556))
        {
            Timer = new(-48, -30),
            TimerScale = 0.62f,
            Scale = 0.86f,
        };
        MechineMgr pans = kit.Cookers(Pan, Schnitzel, panRow, PanView);

        // This call depends on two others: plates must already exist, and the portion places must
        // agree with the fixed numbers in MasherView.
        kit.SlotMaker(
            Masher,
            Mash,
            new Stand("machines/masher", (250, 712)) { Timer = new(56, -88), TimerScale = 0.6f },
            MasherView,
            new Stand("food/mash-portion", (346, 684), (408, 684), (470, 684)),
            "machines/lock",
            plates);

        pans.Feeds(plates);
        skillets.Feeds(plates);
        // The four dispensers are 150 apart, from 606 to 1056. Mash, punch and pie have none,
        // because their makers produce them.
        kit.Dispenser(Lemon, "food/lemon-supply", 606, plates);
        kit.Dispenser(Lingonberry, "food/lingonberry-supply", 756, plates);
        kit.Dispenser(Roesti, "food/roesti-supply", 906, skillets);
        kit.Dispenser(Schnitzel, "food/schnitzel-supply", 1056, pans);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 4, Plated)
        .Dish(0.9f, 26, (Punch, "food/punch"))
        .Dish(0.92f, 8, (Pie, "food/pie"))
        .Finish();

    /// <summary>
    /// The schnitzel is a rig that starts hidden, as does the badge, so an empty pan shows no food
    /// when the layout is built.
    /// </summary>
    private static SchnitzelCooker PanView(Spot spot) => new()
    {
        mechineImg = spot.Node.Need<Picture>(),
        mechineSps = Art.Levels("machines/pan"),
        foodAnim = spot.Rig("schnitzel", 0, 2).Hidden(),
        oilRivuzav = spot.Sizzle(0, 6),
        smokeRivuzav = spot.Steam(0, -16),
        smokeOvercook = spot.Smoke(0, -30),
        ultraObj = spot.UltraBadge(-56, 24).Hidden(),
    };

    /// <summary>
    /// Unlike the pan, the skillet shows its food as a still picture, so it also needs the Cooked
    /// set to change its look.
    /// </summary>
    private static SchnitzelCook SkilletView(Spot spot) => new()
    {
        mechineImg = spot.Node.Need<Picture>(),
        mechineSps = Art.Levels("machines/skillet"),
        foodAnim = spot.Picture(0, 0),
        Cooked = Art.Cooked("food/roesti"),
        oilRivuzav = spot.Sizzle(0, 4),
        smokeRivuzav = spot.Steam(0, -16),
        smokeOvercook = spot.Smoke(0, -30),
        ultraObj = spot.UltraBadge(44, 20).Hidden(),
    };

    private static MashedPotatoMaker MasherView(Spot spot)
    {
        // The pans lie under the mash portions, whose places are table positions, so the masher's
        // own 250 is subtracted: 470, 408 and 346 become 220, 158 and 96. The height works the
        // same way, as 712 - 28 = 684. Moving the masher or its portions means changing these
        // numbers too. The array runs from right to left, and the spread creates each picture
        // once, before the rig.
        Picture[] pans = [.. new[] { 470f, 408f, 346f }.Select(x => spot.Picture(x - 250, -28, name: "Pan"))];
        return new MashedPotatoMaker
        {
            target = spot.Node.Need<Picture>(),
            sps = Art.Levels("machines/masher"),
            anim = spot.Rig("masher"),
            panImgs = pans,
            panSps = Art.Levels("machines/mash-pan"),
        };
    }
}
