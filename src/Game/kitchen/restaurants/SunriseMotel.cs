/*
 * Builds a breakfast table with two assembly lines and a juice press, and the order box to go with
 * it. Griddles feed bacon to plates, while the skillet's maker fills its own dishes, so each
 * line's sides are dispensed to a different manager. Table() reads the machine levels while it
 * builds and picks sprites by them. LockBeside supplies the stand-alone lock picture that each
 * griddle view hands to its element.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Two breakfasts at once: bacon from the griddles onto the plates, and eggs that a skillet fries by the batch straight
/// into their own dishes, each line with its own sides. Juice comes from a press that fills its glasses one by one.
/// </summary>
internal static class SunriseMotel
{
    private const string Bundle = "restaurants/res16";

    /// <summary>
    /// Eggs and Skillet are both 3, so using one for the other would go unnoticed until either
    /// number changes.
    /// </summary>
    private const int Bacon = 0, Toast = 1, Juice = 2, Eggs = 3, Avocado = 4, Tomato = 5, Hash = 6;
    private const int Griddle = 0, Plate = 1, Press = 2, Skillet = 3;

    private static readonly KitchenArt Art = new("restaurants/motel");

    private static readonly (int, string)[] Breakfasts =
        [(Bacon, "food/bacon-plated"), (Tomato, "food/tomato"), (Toast, "food/toast")];

    private static readonly (int, string)[] Skillets =
        [(Eggs, "food/eggs"), (Hash, "food/hash"), (Avocado, "food/avocado")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var press = new Stand("machines/press", (126, 569)) { Timer = new(0, -82), TimerScale = 0.6f };
        kit.JuicePress(Press, Juice, press);

        // One level serves two countings: as an index from 0 for the stove sprite, and plus one
        // for the pan names. Level 0 gives the first stove, pan-1 and pan-frying-1.
        int stove = KitchenKit.Machine(Skillet).Level();
        var range = new Stand("machines/stove", (334, 548)) { Timer = new(86, -96), TimerScale = 0.6f };
        PlateMaker eggs = kit.Maker("EggSkillet", Skillet, Eggs, range, sound: "meat_making", view: spot =>
        {
            spot.Node.Need<Picture>().Sprite = Art.Levels("machines/stove")[stove];
            // Placed at the pan's own offset, so the effects inside are measured from the pan:
            // steam at -20 ends up 78 above the station's origin.
            Spot frying = spot.Child("Frying", 0, -58);
            frying.Sizzle(0, 4);
            frying.Steam(0, -20);
            return new FryingPanElement
            {
                target = spot.Picture(0, -58, name: "Pan"),
                machineSps = [Art.One($"machines/pan-{stove + 1}"), Art.One($"machines/pan-frying-{stove + 1}")],
                smoke = frying.Node,
            };
        });
        // The listed places are for three dishes. ByCount gives the places for one dish and then
        // for two, and keeps them centred: 532 lies midway between 478 and 586, and 519 midway
        // between 478 and 560.
        var dishes = new Stand("machines/skillet-dish", (478, 478), (478, 560), (586, 519))
        {
            Touch = new(-54, -36, 54, 30),
            ByCount = [[(532, 519)], [(532, 478), (532, 560)]],
        };
        kit.Boxes(eggs, dishes, Skillets);

        var plateRow = new Stand("machines/plate", (880, 478), (744, 478), (880, 560), (744, 560));
        PlateMechineMgr plates = kit.Plates(Plate, [Bacon], plateRow.Centred(), Breakfasts);

        // The same index is used in the normal and the ultra sprites, so both sets need an entry
        // for each level.
        int griddle = KitchenKit.Machine(Griddle).Level();
        var griddleRow = new Stand("machines/griddle", (1168, 476), (1032, 476), (1100, 564))
        {
            Timer = new(-52, -30),
            TimerScale = 0.62f,
        };
        // Fields are filled from top to bottom, and several of them add a picture or effect as
        // they go. Their order therefore sets the order in which light, bacon, sizzle and smoke
        // are created.
        MechineMgr griddles = kit.Cookers(Griddle, Bacon, griddleRow, spot => new BaconCookElement
        {
            normalGuo = Art.Levels("machines/griddle")[griddle],
            ultraGuo = Art.Levels("machines/griddle-ultra")[griddle],
            lockObj = LockBeside(spot),
            light = spot.Picture(0, -2, name: "Light").Tinted(Rgba.Clear),
            lights = Art.Levels("machines/griddle-glow"),
            bacon = spot.Picture(0, -4),
            Cooked = Art.Cooked("food/bacon"),
            oil = spot.Sizzle(0, 2),
            oilParticle = spot.Steam(0, -18),
            smoke = spot.Smoke(0, -30),
        });

        griddles.Feeds(plates);
        // Avocado and hash go to the eggs' maker because its dishes take them; toast and tomato go
        // to the bacon plates.
        kit.Dispenser(Avocado, "food/avocado-supply", 300, eggs);
        kit.Dispenser(Hash, "food/hash-supply", 452, eggs);
        kit.Dispenser(Toast, "food/toast-supply", 730, plates);
        kit.Dispenser(Tomato, "food/tomato-supply", 882, plates);
        kit.Dispenser(Bacon, "food/bacon-supply", 1050, griddles);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 4, Breakfasts)
        .Plated(Skillet, "machines/skillet-dish", 0.74f, 6, Skillets)
        .Dish(0.9f, 28, (Juice, "food/juice"))
        .Finish();

    /// <summary>A griddle not yet bought shows a locked one in its place, beside the station, which is hidden.</summary>
    private static Node LockBeside(Spot spot)
    {
        // The lock is a sibling, since a child would vanish with the hidden station. It has to be
        // given the station's position itself, and the station must already have a parent when its
        // view is built.
        Node lockNode = spot.Node.Parent!.AddChild("Lock");
        lockNode.Position = spot.Node.Position;
        new Spot(lockNode, Art).Paint(Art.One("machines/griddle-lock"));
        return lockNode;
    }
}
