/*
 * Sets up a crêpe kitchen in Table and the matching order pictures in Box. Batter goes from its
 * dispenser to a griddle and then to a plate, where chocolate and strawberries join it. Galettes
 * take a shorter way: one pan fills the boards directly, and ham and cheese are sent to that same
 * maker. The Crepes and Galettes lists serve both layouts, which keeps an order and its finished
 * dish alike.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Sweet crêpes come off the griddles onto the plates, with strawberries cut by the batch; savoury galettes come from the
/// pan a batch at a time, straight onto their boards, where ham and cheese go on. Strawberry milk pours at the side.
/// </summary>
internal static class BlueShutterCreperie
{
    private const string Bundle = "restaurants/res13";

    private const int Crepe = 0, Chocolate = 1, Milk = 2, Strawberries = 3, Galette = 4, Ham = 5, Cheese = 6;
    private const int Griddle = 0, Plate = 1, Fountain = 2, Cutter = 3, Pan = 4;

    private static readonly KitchenArt Art = new("restaurants/creperie");

    /// <summary>
    /// Strawberries belong to this list although they have no dispenser: the cutter delivers them
    /// to the plates.
    /// </summary>
    private static readonly (int, string)[] Crepes =
        [(Crepe, "food/crepe"), (Chocolate, "food/chocolate"), (Strawberries, "food/strawberries")];

    private static readonly (int, string)[] Galettes =
        [(Galette, "food/galette"), (Ham, "food/ham"), (Cheese, "food/cheese")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var fountain = new Stand("machines/fountain", (110, 604)) { Timer = new(84, -128), TimerScale = 0.55f };
        kit.Drinks(Fountain, Milk, fountain, KitchenKit.CupRow(62, -20), "food/milk", spot => new StrawberryDrinkElement
        {
            anim = spot.Rig("tap"),
            defaultSps = Art.Levels("food/milk-empty"),
            completeSps = Art.Levels("food/milk"),
        });

        var pan = new Stand("machines/pan", (350, 516)) { Timer = new(-100, -46), TimerScale = 0.62f };
        PlateMaker galettes = kit.Maker("GalettePan", Pan, Galette, pan, sound: "meat_making", view: spot => new CrepePanElement
        {
            machineImage = spot.Node.Need<Picture>(),
            machineSps = Art.Levels("machines/pan"),
            food = spot.Effect("galette", 0, -45),
            smoke = spot.Steam(0, -62),
        });
        var boards = new Stand("machines/board", (279, 566), (369, 566), (459, 566))
        {
            Touch = new(-46, -52, 46, 16),
            Scale = 0.92f,
        };
        // Boxes, not Portions, is used for the galettes because they still take toppings, so it
        // needs the whole Galettes list. Its result is not kept; the ham and cheese dispensers
        // below point at the maker instead.
        kit.Boxes(galettes, boards.Centred(), Galettes);

        var plateRow = new Stand("machines/plate", (590, 484), (738, 484), (590, 566), (738, 566));
        PlateMechineMgr plates = kit.Plates(Plate, [Crepe], plateRow.Centred(), Crepes);

        // The stand names no art, so the griddle's look comes from the rig in GriddleView and the
        // touch area is given by hand. The places are not sorted from left to right: the first
        // griddle is the rightmost, at 1190.
        var griddleRow = new Stand("", (1190, 566), (890, 566), (1040, 566))
        {
            Touch = new(-66, -80, 66, 6),
            Timer = new(58, -76),
            TimerScale = 0.62f,
        };
        MechineMgr griddles = kit.Cookers(Griddle, Crepe, griddleRow, GriddleView);

        // The plates are handed over as the last argument, so this call must follow their creation
        // and the cutter needs no Feeds line. Its three portions stand 62 apart, from 290 to 414.
        kit.SlotMaker(
            Cutter,
            Strawberries,
            new Stand("machines/cutter", (196, 712)) { Timer = new(56, -100), TimerScale = 0.6f },
            spot => new StrawberryCutter { anim = spot.Rig("cutter") },
            new Stand("food/strawberries-portion", (290, 686), (352, 686), (414, 686)),
            "machines/lock",
            plates);

        // Griddles are linked to the plates here, after both exist. The pan has no such link,
        // since its boards were attached through Boxes.
        griddles.Feeds(plates);
        kit.Dispenser(Ham, "food/ham-supply", 540, galettes);
        kit.Dispenser(Cheese, "food/cheese-supply", 690, galettes);
        kit.Dispenser(Chocolate, "food/chocolate-supply", 850, plates);
        kit.Dispenser(Crepe, "food/batter-supply", 1030, griddles);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.84f, 8, Crepes)
        .Dish(0.92f, 6, Galettes)
        .Dish(0.86f, 30, (Milk, "food/milk"))
        .Finish();

    /// <summary>A burnt crêpe is charred over on the griddle, under its smoke.</summary>
    private static RuskMechine GriddleView(Spot spot)
    {
        Rig griddle = spot.Rig("griddle");
        Node steam = spot.Steam(0, -66);
        // The charred picture and its smoke hang under one child node, and the view gets that node
        // as its smoke. Showing or hiding it therefore switches both together. Scaled applies to
        // the char alone, not to the smoke.
        Spot burnt = spot.Child("Burnt");
        burnt.Picture(0, -53, Art.One("food/batter-burnt"), "Char").Scaled(1.05f);
        burnt.Smoke(0, -84);
        return new RuskMechine { anim = griddle, completeSmoke = steam, smoke = burnt.Node };
    }
}
