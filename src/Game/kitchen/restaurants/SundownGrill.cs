namespace Rivuzav.Kitchen;

/// <summary>
/// Drumsticks come off the grills onto plates that take their sides, while the rotisserie turns corn by the batch and the
/// lemonade pours by itself: one line to cook between two that only want collecting.
/// </summary>
internal static class SundownGrill
{
    private const string Bundle = "restaurants/res17";

    private const int Chicken = 0, Lemonade = 1, Corn = 2, Salsa = 3, Slaw = 4, Cornbread = 5;
    private const int Grill = 0, Plate = 1, Jug = 2, Rotisserie = 3;

    private static readonly KitchenArt Art = new("restaurants/chicken");

    /// <summary>The drumstick first, since the plate shows with it; the sides stand behind it, each in a place of its own.</summary>
    private static readonly (int, string)[] Plated =
    [
        (Chicken, "food/chicken-plated"),
        (Salsa, "food/salsa"),
        (Cornbread, "food/cornbread"),
        (Slaw, "food/slaw"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var jugs = new Stand("machines/jug-stand", (126, 602)) { Timer = new(40, -72), TimerScale = 0.5f };
        kit.Drinks(Jug, Lemonade, jugs, KitchenKit.CupRow(72, -26), "food/lemonade", spot => new LemonadeElement
        {
            machineImg = spot.Picture(name: "Spout"),
            machineSps = Art.Levels("machines/spout"),
            anim = spot.Rig("lemonade").Hidden(),
        });

        var oven = new Stand("", (322, 592)) { Touch = new(-70, -150, 70, 0), Timer = new(60, -138), TimerScale = 0.6f };
        PlateMaker corn = kit.Maker("Rotisserie", Rotisserie, Corn, oven, view: spot => new Roaster
        {
            anim = spot.Rig("roaster"),
            light = spot.Picture(0, -80, Art.One("machines/roaster-glow"), "Glow"),
        });
        kit.Portions(corn, new Stand("food/corn", (440, 482), (440, 538), (440, 594)));

        var plateRow = new Stand("machines/plate", (712, 480), (568, 480), (712, 558), (568, 558));
        PlateMechineMgr plates = kit.Plates(Plate, [Chicken], plateRow.Centred(), Plated);

        var grillRow = new Stand("machines/grill", (900, 468), (1070, 468), (985, 550)) { Timer = new(62, -34), TimerScale = 0.62f };
        MechineMgr grills = kit.Cookers(Grill, Chicken, grillRow, GrillView);

        grills.Feeds(plates);
        kit.Dispenser(Cornbread, "food/cornbread-supply", 456, plates);
        kit.Dispenser(Salsa, "food/salsa-supply", 606, plates);
        kit.Dispenser(Slaw, "food/slaw-supply", 756, plates);
        kit.Dispenser(Chicken, "food/chicken-supply", 1000, grills);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 4, Plated)
        .Dish(0.6f, 30, (Lemonade, "food/lemonade"))
        .Dish(0.9f, 10, (Corn, "food/corn"))
        .Finish();

    /// <summary>The embers lie under the drumstick; the smoke rises over it.</summary>
    private static ChickenGillElement GrillView(Spot spot)
    {
        Spot embers = spot.Child("Embers");
        embers.Effect("restaurants/flames", 0, 4, 0.6f);
        embers.Sizzle(0, -6);
        return new ChickenGillElement
        {
            rivuzavParticle = embers.Node,
            meat = spot.Picture(0, -10),
            Cooked = Art.Cooked("food/chicken"),
            smoke = spot.Smoke(0, -34),
        };
    }
}
