/*
 * Puts together a pancake kitchen and its order pictures. Pancakes go from dispenser to griddle to
 * plate, while tempura makes one more stop, going from the wok to a rack that passes it on to the
 * plates. Slaw comes from the shredder, and sauce and egg directly from dispensers. Takoyaki and
 * boba are served on their own. Since the rack and the shredder both take the plates as an
 * argument, Table has to create the plates before either of them.
 */
namespace Rivuzav.Kitchen;

/// <summary>One pancake, with toppings that must be made ahead: tempura on the rack and slaw by the batch.</summary>
internal static class FestivalGriddle
{
    private const string Bundle = "restaurants/res5";

    private const int Pancake = 0, Sauce = 1, Slaw = 2, Tempura = 3, Egg = 4, Boba = 5, Takoyaki = 6;
    private const int Griddle = 0, Plate = 1, Wok = 2, BobaMachine = 3, TakoyakiPan = 4, Shredder = 5;

    private static readonly KitchenArt Art = new("restaurants/griddle");

    /// <summary>
    /// Tempura has a different sprite at each stop: food/tempura in the wok, food/tempura-done on
    /// the rack and food/tempura-topping here on the pancake. Changing one leaves the others as
    /// they are.
    /// </summary>
    private static readonly (int, string)[] Pancakes =
    [
        (Pancake, "food/pancake-done"),
        (Sauce, "food/sauce"),
        (Tempura, "food/tempura-topping"),
        (Slaw, "food/slaw"),
        (Egg, "food/fried-egg"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var shaker = new Stand("machines/boba-machine", (108, 602)) { Timer = new(18, -84), TimerScale = 0.55f };
        kit.Drinks(BobaMachine, Boba, shaker, KitchenKit.CupRow(60, -22), "food/boba", spot => new BobaTeaElement
        {
            machineSps = Art.Levels("machines/boba-machine"),
            anim = spot.Rig("boba"),
        });

        var pan = new Stand("machines/takoyaki-pan", (340, 502)) { Timer = new(104, -72) };
        // Mould is called three times so that the view gets three separate pictures; reusing one
        // result would put the same node in each slot.
        PlateMaker takoyaki = kit.Maker("TakoyakiPan", TakoyakiPan, Takoyaki, pan, spot => new TakoyakiElement
        {
            mechineSps = Art.Levels("machines/takoyaki-pan"),
            unCookSps = Art.Levels("machines/mould-empty"),
            rivuzavSps = Art.Levels("machines/mould-cooking"),
            _foods = [Mould(spot), Mould(spot), Mould(spot)],
        });
        kit.Portions(takoyaki, new Stand("food/takoyaki", (272, 580), (338, 580), (404, 580)).Centred());

        var mat = new Stand("machines/plate", (540, 476), (672, 476), (538, 556), (674, 556));
        PlateMechineMgr plates = kit.Plates(Plate, [Pancake], mat.Centred(), Pancakes);
        var griddleRow = new Stand("machines/griddle", (960, 470), (824, 470), (960, 560), (824, 560));
        MechineMgr griddles = kit.Cookers(
            Griddle, Pancake, griddleRow.Centred(), spot => spot.Pot<OkoElement>("machines/griddle", "food/pancake", -4));
        // The rack shares the Wok id with the cookers that fill it. Its three places are 42 apart
        // in height (-46, -4, 38), and plates is where its tempura goes next.
        FoodMediation rack = kit.Tray(
            Wok, Tempura, new Stand("machines/rack", (1082, 518)), "food/tempura-done", [(-3, -46), (-3, -4), (-3, 38)], plates);
        var wokRow = new Stand("machines/wok", (1204, 466), (1204, 558));
        MechineMgr woks = kit.Cookers(
            Wok, Tempura, wokRow, spot => spot.Pot<BatterElementBase>("machines/wok", "food/tempura", -7));

        kit.SlotMaker(
            Shredder,
            Slaw,
            new Stand("machines/shredder", (340, 712)) { Timer = new(44, -88), TimerScale = 0.6f },
            spot => new SaladElement { anim = spot.Rig("shredder") },
            new Stand("food/slaw-portion", (439, 682), (499, 682), (559, 682)),
            "machines/lock",
            plates);

        // The woks feed the rack, not the plates. Linking them to the plates would skip the place
        // where finished tempura waits.
        griddles.Feeds(plates);
        woks.Feeds(rack);
        // The step from 200 to 700 leaves room for the shredder at 340 and its portions from 439
        // to 559; the remaining dispensers are 170 apart.
        kit.Dispenser(Sauce, "food/sauce-supply", 200, plates);
        kit.Dispenser(Egg, "food/egg-supply", 700, plates);
        kit.Dispenser(Pancake, "food/pancake-supply", 870, griddles);
        kit.Dispenser(Tempura, "food/tempura-supply", 1040, woks);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.84f, 5, Pancakes)
        .Dish(0.78f, 32, (Boba, "food/boba"))
        .Dish(1, 12, (Takoyaki, "food/takoyaki"))
        .Finish();

    /// <summary>
    /// Each mould is a child of the pan with its own picture and a smaller sizzle. The picture
    /// alone is returned, so the name "Oil" is what identifies the sizzle under the mould; keep it
    /// when editing.
    /// </summary>
    private static Picture Mould(Spot pan)
    {
        Spot mould = pan.Child("Mould");
        Picture picture = mould.Paint();
        mould.Sizzle(scale: 0.7f).Name = "Oil";
        return picture;
    }
}
