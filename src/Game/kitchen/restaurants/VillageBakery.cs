/*
 * Builds the play table and the order box of a breakfast restaurant with six kinds of station.
 * Table first makes the coffee machine and the plates, then the oven, pans and stove, whose food
 * ends up on those plates. The slicer stands apart: its portions go to boards of their own.
 * Dispensers come last, because each needs the station it fills. PanView and StoveView build the
 * views for two of the stations, and Box shows the finished dishes in customers' orders.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// A morning of batches: rolls from the oven and pancakes from the stove wait in their trays, while the pan fries patties
/// to order and the slicer cuts liverwurst bread by the board.
/// </summary>
internal static class VillageBakery
{
    private const string Bundle = "restaurants/res10";

    private const int Roll = 0, Patty = 1, Mustard = 2, Pancake = 3, Jam = 4, Cream = 5, Liverwurst = 6, Coffee = 7;
    private const int Oven = 0, Plate = 1, Pan = 2, CoffeeMachine = 3, Stove = 4, Slicer = 5;

    private static readonly KitchenArt Art = new("restaurants/bakery");

    /// <summary>The stove's pans from left to right; the last, in the middle, comes first.</summary>
    private static readonly float[] PanPlaces = [-74, 74, 0];

    /// <summary>
    /// Holds just the foods that meet on a plate. Liverwurst bread and coffee are missing because
    /// they are served from their own stations, and Box adds each as a dish of its own. The plates
    /// and the order box both read this list, so a new topping belongs here once.
    /// </summary>
    private static readonly (int, string)[] Breakfasts =
    [
        (Roll, "food/roll-plated"),
        (Patty, "food/patty-plated"),
        (Mustard, "food/mustard"),
        (Pancake, "food/pancake-plated"),
        (Jam, "food/jam"),
        (Cream, "food/cream"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var counter = new Stand("machines/coffee-machine", (112, 604)) { Timer = new(0, -150), TimerScale = 0.6f };
        // The view sits on a cup's spot but also changes the machine's picture, which it takes
        // from the parent node. That parent must therefore carry a Picture.
        kit.Drinks(CoffeeMachine, Coffee, counter, KitchenKit.CupRow(62, -22), "food/coffee", spot => new CoffeeCooker
        {
            cooker = spot.Node.Parent!.Need<Picture>(),
            cookerSps = Art.Levels("machines/coffee-machine"),
            cup = spot.Picture(),
            idleSps = Art.Levels("food/coffee-empty"),
            cookSps = Art.Levels("food/coffee"),
            anim = spot.Rig("coffee"),
        });

        var plateRow = new Stand("machines/plate", (634, 478), (498, 478), (634, 558), (498, 558)) { Scale = 0.92f };
        // Made ahead of the oven, stove and pans, since each of them is handed this object as the
        // place for its food.
        PlateMechineMgr plates = kit.Plates(Plate, [Roll, Pancake], plateRow.Centred(), Breakfasts);

        // The touch area reaches 100 to either side and 132 up, and stops at the stand's own
        // height of 560. The roll slots at 594 thus lie outside it, and a tap on a roll does not
        // count as one on the oven.
        var ovenStand = new Stand("", (316, 560)) { Touch = new(-100, -132, 100, 0), Timer = new(84, -118), TimerScale = 0.6f };
        kit.SlotMaker(
            Oven,
            Roll,
            ovenStand,
            spot => new GermanBreadrollOven
            {
                bottom = spot.Picture(name: "Oven"),
                bottomSps = Art.Levels("machines/oven"),
                target = spot.Picture(name: "Door"),
                targetSps = Art.Levels("machines/oven-door"),
                anim = spot.Rig("oven"),
            },
            new Stand("food/roll", (256, 594), (316, 594), (376, 594)),
            "machines/slot-lock",
            plates);

        var panRow = new Stand("machines/pan", (800, 470), (800, 556)) { Timer = new(60, -26), TimerScale = 0.62f };
        MechineMgr pans = kit.Cookers(Pan, Patty, panRow, PanView);

        var stoveStand = new Stand("", (1000, 528)) { Touch = new(-114, -84, 114, 0), Timer = new(-96, -76), TimerScale = 0.6f };
        kit.SlotMaker(
            Stove,
            Pancake,
            stoveStand,
            StoveView,
            new Stand("food/pancake", (940, 596), (1000, 596), (1060, 596)),
            "machines/slot-lock",
            plates);

        var slicerStand = new Stand("", (1186, 544)) { Touch = new(-80, -116, 82, 0), Timer = new(60, -100), TimerScale = 0.6f };
        // Sliced bread never goes to the plates, so this maker is not given them. It is kept in a
        // variable because the boards below have to be tied to it.
        PlateMaker slicer = kit.Maker("Slicer", Slicer, Liverwurst, slicerStand, sound: "chop", view: spot => new LeberwurstCutter
        {
            target = spot.Picture(name: "Slicer"),
            levelSps = Art.Levels("machines/slicer"),
            anim = spot.Effect("slicer"),
        });
        var boards = new Stand("food/sandwich-portion", (1132, 598), (1186, 598), (1240, 598)) { Touch = new(-28, -30, 28, 12) };
        // Links the slicer to its three boards, which hold the portions it cuts.
        kit.Portions(slicer, boards);

        // Patties take two steps: the patty supply below fills the pans, and the pans pass fried
        // patties to the plates. Mustard, jam and cream skip the pans.
        pans.Feeds(plates);
        kit.Dispenser(Mustard, "food/mustard-supply", 320, plates);
        kit.Dispenser(Jam, "food/jam-supply", 500, plates);
        kit.Dispenser(Cream, "food/cream-supply", 680, plates);
        kit.Dispenser(Patty, "food/patty-supply", 860, pans);
        return kit.Finish();
    }

    /// <summary>
    /// Breakfasts are drawn from the same list as the plates, so an order shows the pictures that
    /// the player puts together. The other two dishes have one picture each.
    /// </summary>
    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.72f, 12, Breakfasts)
        .Dish(0.8f, 12, (Liverwurst, "food/sandwich"))
        .Dish(0.9f, 22, (Coffee, "food/coffee"))
        .Finish();

    private static MeatCooker PanView(Spot spot) => new()
    {
        food = spot.Picture(0, -6),
        Cooked = Art.Cooked("food/patty"),
        cookSmoke = spot.Sizzle(0, -2),
        overcookSmoke = spot.Smoke(0, -36),
        ultracookObj = spot.UltraBadge(-56, 22),
    };

    private static PancakeCutter StoveView(Spot spot)
    {
        Picture stove = spot.Picture(name: "Stove");
        // The pictures keep the order of PanPlaces, so the pan at index 0 is the left one, index 1
        // the right one and index 2 the middle one.
        Picture[] pans = [.. PanPlaces.Select(x => spot.Picture(x, -62, name: "Pan"))];
        // All the effects hang below this one node: a sizzle for each of the three pans and one
        // steam. The view gets the node as its anim, and so can handle them together. An effect
        // added straight to the spot would be left out.
        Spot heat = spot.Child("Heat");
        foreach (float x in PanPlaces)
        {
            heat.Sizzle(x, -64, 0.8f);
        }

        heat.Steam(0, -84);
        return new PancakeCutter
        {
            target = stove,
            sps = Art.Levels("machines/stove"),
            panImgs = pans,
            panSps = Art.Levels("machines/griddle-pan"),
            anim = heat.Node,
        };
    }
}
