/*
 * Puts together a table where two meats compete for the same three comals before they are dressed
 * on four plates. Table registers the drink jar, fryer, plates and mixed cookers on one
 * KitchenKit, then connects comals to plates and dispensers to their targets. Churros and the
 * cooler stay outside that chain. Box builds the matching order from the same Plates list, and
 * both methods load pictures through the shared Art.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Tacos of either meat warmed on a shared row of comals and dressed on clay plates, beside a fryer that turns out churros
/// by the batch and a jar of hibiscus cooler that pours into three glasses.
/// </summary>
internal static class MarigoldCantina
{
    private const string Bundle = "restaurants/res19";

    /// <summary>
    /// Cooler is the drink and Jug the station that pours it. The two sets overlap in value, so
    /// Carne equals Comal and Pollo equals Plate.
    /// </summary>
    private const int Carne = 0, Pollo = 1, Salsa = 2, Guacamole = 3, Queso = 4, Cooler = 5, Churros = 6;
    private const int Comal = 0, Plate = 1, Jug = 2, Fryer = 3;

    private static readonly KitchenArt Art = new("restaurants/cantina");

    private static readonly (int, string)[] Plates =
    [
        (Carne, "food/carne-done"),
        (Pollo, "food/pollo-done"),
        (Guacamole, "food/guacamole"),
        (Salsa, "food/salsa"),
        (Queso, "food/queso"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var jar = new Stand("machines/jug", (112, 600)) { Timer = new(0, -150), TimerScale = 0.55f };
        // The view runs on a glass's spot and adds a coaster first, then the pouring rig, so the
        // rig is drawn over the coaster.
        kit.Drinks(Jug, Cooler, jar, KitchenKit.CupRow(62, -14), "food/cooler", spot => new LemonadeElement
        {
            machineImg = spot.Picture(0, 2, name: "Coaster"),
            machineSps = Art.Levels("machines/coaster"),
            anim = spot.Rig("cooler"),
        });

        var pot = new Stand("machines/fryer", (336, 490)) { Timer = new(104, -44) };
        PlateMaker fryer = kit.Maker("ChurroFryer", Fryer, Churros, pot, sound: "meat_making", view: FryerView);
        kit.Portions(fryer, new Stand("food/churros-portion", (266, 590), (336, 590), (406, 590)).Centred());

        var mat = new Stand("machines/plate", (542, 474), (690, 474), (542, 556), (690, 556));
        // Both meats are listed here, since either one can come off the comals. A third meat would
        // have to be added here, in Plates, in cookFoodItems and as a dispenser.
        PlateMechineMgr plates = kit.Plates(Plate, [Carne, Pollo], mat.Centred(), Plates);

        var comalRow = new Stand("machines/comal", (1180, 516), (1030, 516), (880, 516)) { Timer = new(58, -56) };
        // MixCookers takes no single ingredient, unlike kit.Cookers. The meats are told apart by
        // cookFoodItems, where each entry pairs an ingredient number with its cooked pictures, so
        // carne and pollo can use the same comal.
        MixCookMgr comals = kit.MixCookers(Comal, comalRow, spot => new BBQCooker
        {
            mechineSps = Art.Levels("machines/comal"),
            cookFoodItems = [Art.Cooked(Carne, "food/carne"), Art.Cooked(Pollo, "food/pollo")],
            food = spot.Picture(0, -6),
            cookSmoke = spot.Sizzle(0, -8),
            overcookSmoke = spot.Smoke(0, -34),
            ultraCook = spot.UltraBadge(-58, 22),
        });

        comals.Feeds(plates);
        kit.Dispenser(Salsa, "food/salsa-supply", 330, plates);
        kit.Dispenser(Guacamole, "food/guacamole-supply", 490, plates);
        kit.Dispenser(Queso, "food/queso-supply", 650, plates);
        // Both meats are sent to the one comal manager, so cooking one leaves fewer comals for the
        // other.
        kit.Dispenser(Carne, "food/carne-supply", 850, comals);
        kit.Dispenser(Pollo, "food/pollo-supply", 1030, comals);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.6f, 4, Plates)
        .Dish(1.0f, 26, (Cooler, "food/cooler"))
        .Dish(0.9f, 18, (Churros, "food/churros"))
        .Finish();

    /// <summary>The pot's own view draws only the batch and its steam, so the layout dresses the pot at its level.</summary>
    private static CassavaPieElement FryerView(Spot spot)
    {
        // Replaces the sprite on the picture the fryer stand already made. The machine's level is
        // the index, so level 1 takes the second sprite. The level is read when the view is built,
        // so this assignment does not follow a later change.
        spot.Node.Need<Picture>().Sprite = Art.Levels("machines/fryer")[KitchenKit.Machine(Fryer).Level()];
        return new CassavaPieElement
        {
            foodObj = spot.Picture(sprite: Art.One("machines/fryer-churros")).Node,
            smoke = spot.Steam(0, -40),
        };
    }
}
