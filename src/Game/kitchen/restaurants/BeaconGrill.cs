/*
 * Builds the two layouts of a grill kitchen: Table creates the machines and links them, and Box
 * creates the pictures of a customer's order. Neither is called from inside the class; the Layout
 * attribute ties each to the bundle and a name. Beef, prawn and pineapple go from dispenser to
 * board to grill, while fish and corn go from dispenser to skillet to platter. Both layouts draw
 * on Platters, Looks and the food ids, so a dish changed for the table changes in the order as
 * well.
 */
namespace Rivuzav.Kitchen;

/// <summary>Skewers that are built first and grilled afterwards, beside skillets that take either of two foods.</summary>
internal static class BeaconGrill
{
    private const string Bundle = "restaurants/res2";

    /// <summary>
    /// Food ids are plain ints that overlap the machine ids below: Fish and Fryer are both 4.
    /// Swapping a food and a machine argument therefore still compiles.
    /// </summary>
    private const int Skewer = 0, Beef = 1, Prawn = 2, Pineapple = 3, Fish = 4, Corn = 5, Butter = 6, Cola = 7, Chips = 8;
    private const int Grill = 0, Skillet = 1, Platter = 2, ColaTap = 3, Fryer = 4;

    private static readonly KitchenArt Art = new("restaurants/grill");

    /// <summary>
    /// Butter is missing from the [Fish, Corn] list given to Plates, yet it needs an entry here
    /// because it is laid on a platter straight from its dispenser.
    /// </summary>
    private static readonly (int, string)[] Platters =
        [(Fish, "food/fish-done"), (Corn, "food/corn-done"), (Butter, "food/butter")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var taps = new Stand("", (110, 594)) { Touch = new(-104, -175, 104, 10), Timer = new(0, -112), TimerScale = 0.6f };
        kit.Drinks(ColaTap, Cola, taps, KitchenKit.CupRow(66, 0), "food/cola", spot => new CokeElement
        {
            levelSprite = Art.Levels("machines/cola-tap"),
            cup = spot.Picture(0, -8),
            nullCups = Art.Levels("food/cola-empty"),
            fullCups = Art.Levels("food/cola"),
            cokeAnim = spot.Rig("cola", 0, -8),
        });

        var vat = new Stand("machines/fryer", (312, 522)) { Timer = new(70, -96) };
        PlateMaker fryer = kit.Maker("Fryer", Fryer, Chips, vat, sound: "meat_making", view: spot => new DeepFlyerElement
        {
            levelSprites = Art.Levels("machines/fryer"),
            food = spot.Picture(sprite: Art.One("machines/fryer-chips")).Node,
            light = spot.Picture(sprite: Art.One("machines/fryer-light")).Tinted(Rgba.Clear),
            oil = spot.Sizzle(0, -68),
        });
        kit.Portions(fryer, new Stand("food/chips", (252, 596), (313, 596), (374, 596)).Centred());

        // One skillet view serves two foods, so each cookFoodItems entry pairs a food id with its
        // own set of cooked looks. A third food would need an entry here as well as a dispenser.
        MixCookMgr skillets = kit.MixCookers(Skillet, new Stand("machines/skillet", (488, 462), (486, 556)), spot => new BBQCooker
        {
            mechineSps = Art.Levels("machines/skillet"),
            cookFoodItems = [Art.Cooked(Fish, "food/fish"), Art.Cooked(Corn, "food/corn")],
            food = spot.Picture(0, -2),
            cookSmoke = spot.Sizzle(),
            overcookSmoke = spot.Smoke(0, -30),
            ultraCook = spot.UltraBadge(-56, 18),
        });
        var platterRow = new Stand("machines/platter", (784, 474), (650, 474), (786, 556), (648, 556));
        PlateMechineMgr platters = kit.Plates(Platter, [Fish, Corn], platterRow.Centred(), Platters);

        // The boards carry the Grill id although the grills are separate machines, joined later by
        // SendsTo. Looks("-raw")[1..] copies the list without its first entry, leaving beef, prawn
        // and pineapple, because the bare raw skewer is already the second target picture. That
        // picture and the pieces share the height -5, so they line up.
        FoodMixMechineMgr boards = kit.Mixers(
            Grill,
            Skewer,
            [Beef, Prawn],
            new Stand("machines/board", (962, 456), (962, 516), (962, 576)) { Scale = 0.9f },
            spot => new BBQMix
            {
                targetItems =
                [
                    new(spot.Node.Need<Picture>(), Art.Levels("machines/board")),
                    new(spot.Picture(0, -5), Art.Levels("food/skewer-raw")),
                ],
            },
            Looks("-raw")[1..],
            y: -5);
        var grillRow = new Stand("machines/grill", (1168, 452), (1168, 512), (1168, 572))
        {
            Scale = 0.86f,
            Timer = new(84, -6),
            TimerScale = 0.66f,
        };
        // Each grill gets a pair: the view with its smoke and badge, and the node that holds the
        // skewer's pieces. The dish is not part of the view, so it has to be returned beside it.
        MechineMgr grills = kit.DishCookers(Grill, grillRow, spot =>
        {
            Node flames = spot.Effect("restaurants/flames", 0, 10);
            Node dish = spot.Pieces("Skewer", -5, Looks("")).Node;
            var view = new BBQMaker
            {
                mechineSps = Art.Levels("machines/grill"),
                cookSmoke = flames,
                overcookSmoke = spot.Smoke(0, -34),
                ultraObj = spot.UltraBadge(-90, 12),
            };
            return (view, dish);
        });

        // Links take existing machines, so they follow all the creation calls, and Finish comes
        // last because it returns the table.
        skillets.Feeds(platters);
        boards.SendsTo(grills);
        kit.Dispenser(Fish, "food/fish-supply", 300, skillets);
        kit.Dispenser(Corn, "food/corn-supply", 452, skillets);
        kit.Dispenser(Butter, "food/butter-supply", 604, platters);
        kit.Dispenser(Beef, "food/beef-supply", 756, boards);
        kit.Dispenser(Prawn, "food/prawn-supply", 908, boards);
        kit.Dispenser(Pineapple, "food/pineapple-supply", 1060, boards);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.62f, 0, 28, Looks("-done"))
        .Dish(0.84f, 0, Platters)
        .Dish(0.8f, 31, (Cola, "food/cola"))
        .Dish(0.9f, 30, (Chips, "food/chips"))
        .Finish();

    /// <summary>
    /// Skewer must stay first, since the boards drop entry 0 by position. The state is a suffix:
    /// "-raw" gives food/skewer-beef-raw on the board, "" gives food/skewer-beef on the grill, and
    /// "-done" gives food/skewer-beef-done in the order.
    /// </summary>
    private static (int, string)[] Looks(string state) =>
    [
        (Skewer, $"food/skewer{state}"),
        (Beef, $"food/skewer-beef{state}"),
        (Prawn, $"food/skewer-prawn{state}"),
        (Pineapple, $"food/skewer-pineapple{state}"),
    ];
}
