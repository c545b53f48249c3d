/*
 * Arranges a table with two finished dishes that take toppings and one drink. Macarons pass from
 * dispenser to ovens to plates, while gateaux come from a maker and are set out on cake stands
 * through kit.Boxes. Table has to create each manager before the Feeds and Dispenser calls that
 * name it, and finishes by returning kit.Finish. The Macarons and Gateaux lists are shared with
 * Box, which keeps order pictures in step with the table.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Macarons baked by the trayful and filled on the plate, gateaux by the batch under strawberries, and mocha by the cup.
/// </summary>
internal static class MacaronSalon
{
    private const string Bundle = "restaurants/res11";

    /// <summary>
    /// Station numbers restart at 0, so Macaron and Oven are the same value, as are Raspberry and
    /// CakeOven. The compiler accepts either in place of the other.
    /// </summary>
    private const int Macaron = 0, Rose = 1, Pistachio = 2, Raspberry = 3, Gateau = 4, Strawberry = 5, Mocha = 6;
    private const int Oven = 0, Plate = 1, MochaMachine = 2, CakeOven = 3;

    private static readonly KitchenArt Art = new("restaurants/macaron");

    private static readonly (int, string)[] Macarons =
    [
        (Macaron, "food/macaron"),
        (Rose, "food/rose"),
        (Pistachio, "food/pistachio"),
        (Raspberry, "food/raspberry"),
    ];

    /// <summary>
    /// Used for the cake stands in Table and for the gateau dish in Box, so the topping has one
    /// picture path for both.
    /// </summary>
    private static readonly (int, string)[] Gateaux = [(Gateau, "food/gateau"), (Strawberry, "food/strawberry")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var ovenRow = new Stand("machines/oven", (1176, 574), (1055, 574), (934, 574))
        {
            Touch = new(-58, -128, 58, 8),
            Timer = new(40, -118),
            TimerScale = 0.7f,
        };
        // The view supplies just the tray rig and the smoke. The oven's own picture is named on
        // the stand.
        MechineMgr ovens = kit.Cookers(Oven, Macaron, ovenRow, sound: "oven", view: spot => new MacaroonGillElement
        {
            anim = spot.Rig("oven-tray", 0, -58),
            smoke = spot.Smoke(0, -96),
        });

        var plateRow = new Stand("machines/plate", (650, 478), (786, 478), (650, 560), (786, 560));
        PlateMechineMgr plates = kit.Plates(Plate, [Macaron], plateRow.Centred(), Macarons);

        var urn = new Stand("machines/mocha-machine", (126, 546))
        {
            Touch = new(-112, -100, 112, 60),
            Timer = new(74, -88),
            TimerScale = 0.6f,
        };
        kit.Drinks(MochaMachine, Mocha, urn, KitchenKit.OnePlace, "food/mocha", spot => new MochaElement
        {
            cup = spot.Picture(),
            tea = spot.Effect("mocha-pour"),
            nullCups = Art.Levels("food/mocha-empty"),
            fullCups = Art.Levels("food/mocha"),
            mechineSprites = Art.Levels("machines/mocha-machine"),
        });

        // This stand has no picture of its own, since the view's cake-oven rig provides the
        // figure. The touch area is therefore given by hand, reaching from 168 above the base to
        // the base itself.
        var oven = new Stand("", (306, 602)) { Touch = new(-62, -168, 62, 0), Timer = new(50, -156), TimerScale = 0.8f };
        PlateMaker cakes = kit.Maker(
            "CakeOven",
            CakeOven,
            Gateau,
            oven,
            spot => new CakePlateMaker { _anim = spot.Rig("cake-oven") },
            "oven");
        var stands = new Stand("food/cake-stand", (404, 574), (468, 574), (532, 574)) { Touch = new(-31, -104, 31, 16) };
        // Boxes is given the Gateaux list because a gateau can carry a strawberry, unlike a plain
        // portion with nothing added.
        kit.Boxes(cakes, stands.Centred(), Gateaux);

        ovens.Feeds(plates);
        // Strawberries are sent to the cake maker that owns the stands, not to the macaron plates.
        // Batter is sent to the ovens and reaches the plates through ovens.Feeds.
        kit.Dispenser(Strawberry, "machines/strawberry-bowl", 300, cakes);
        kit.Dispenser(Rose, "machines/rose-bag", 470, plates);
        kit.Dispenser(Pistachio, "machines/pistachio-bag", 636, plates);
        kit.Dispenser(Raspberry, "machines/raspberry-bowl", 806, plates);
        kit.Dispenser(Macaron, "machines/batter-bowl", 1010, ovens);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 14, Macarons)
        .Dish(0.66f, 30, Gateaux)
        .Dish(0.9f, 26, (Mocha, "food/mocha"))
        .Finish();
}
