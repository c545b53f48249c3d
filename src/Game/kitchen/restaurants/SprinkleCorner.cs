namespace Rivuzav.Kitchen;

/// <summary>
/// Doughnuts fry in a row of vats and take their glaze and sprinkles on the trays, while the espresso machine pours by itself
/// and the blender makes milkshakes by the batch: one long line to feed and two side stations to keep emptied.
/// </summary>
internal static class SprinkleCorner
{
    private const string Bundle = "restaurants/res12";

    private const int Doughnut = 0, Chocolate = 1, Strawberry = 2, Sprinkles = 3, FlatWhite = 4, Milkshake = 5;
    private const int Fryer = 0, Tray = 1, Espresso = 2, Blender = 3;

    private static readonly KitchenArt Art = new("restaurants/donut");

    private static readonly (int, string)[] Doughnuts =
    [
        (Doughnut, "food/doughnut"),
        (Chocolate, "food/choc"),
        (Strawberry, "food/pink"),
        (Sprinkles, "food/sprinkles"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var espresso = new Stand("machines/espresso", (116, 602)) { Timer = new(84, -150), TimerScale = 0.55f };
        kit.Drinks(Espresso, FlatWhite, espresso, KitchenKit.CupRow(64, -20), "food/flat-white", spot => new FlatScreemElement
        {
            cup = spot.Picture(name: "Cup"),
            anim = spot.Rig("pour").Hidden(),
            levelCups = Art.Levels("food/cup-empty"),
            levelDrinks = Art.Levels("food/flat-white"),
            levelMechines = Art.Levels("machines/espresso"),
        });

        var blender = new Stand("", (284, 600)) { Touch = new(-54, -166, 60, 0), Timer = new(52, -150), TimerScale = 0.6f };
        PlateMaker shakes = kit.Maker("Blender", Blender, Milkshake, blender, sound: "blend", view: spot => new Blender
        {
            anim = spot.Rig("blender"),
        });
        kit.Portions(shakes, new Stand("food/shake", (364, 600), (414, 600), (464, 600)) { Touch = new(-26, -120, 26, 4) });

        var trayRow = new Stand("machines/tray", (586, 480), (718, 480), (586, 558), (718, 558));
        PlateMechineMgr trays = kit.Plates(Tray, [Doughnut], trayRow.Centred(), Doughnuts);

        var fryerRow = new Stand("machines/fryer", (876, 520), (1026, 520), (1176, 520)) { Timer = new(52, -34), TimerScale = 0.62f };
        MechineMgr fryers = kit.Cookers(Fryer, Doughnut, fryerRow, FryerView);

        fryers.Feeds(trays);
        kit.Dispenser(Chocolate, "food/choc-supply", 360, trays);
        kit.Dispenser(Strawberry, "food/pink-supply", 525, trays);
        kit.Dispenser(Sprinkles, "food/sprinkles-supply", 690, trays);
        kit.Dispenser(Doughnut, "food/dough-supply", 960, fryers);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Tray, "machines/tray", 0.7f, 4, Doughnuts)
        .Dish(1.02f, 22, (FlatWhite, "food/flat-white"))
        .Dish(0.5f, 30, (Milkshake, "food/shake"))
        .Finish();

    /// <summary>
    /// The doughnut bobs from a holder a little below the fat, so that it rests on the surface, and the vat's front lip hides
    /// its underside.
    /// </summary>
    private static DonutElement FryerView(Spot spot)
    {
        int level = KitchenKit.Ingredient(Doughnut).Level();
        Picture donut = spot.Child("Oil", 0, 8).Picture();
        spot.Picture(sprite: Art.One("machines/fryer-lip"), name: "Lip");
        return new DonutElement
        {
            donut = donut,
            Cooked = Art.Cooked("food/doughnut").At(level),
            anim = spot.Sizzle(0, -14),
            smoke = spot.Smoke(0, -40),
        };
    }
}
