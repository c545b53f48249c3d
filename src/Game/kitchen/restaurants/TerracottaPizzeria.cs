/*
 * Arranges a pizza table and the order box for its dishes. Ovens feed the plates, four toppings
 * are dispensed straight onto them, and the soda fountain and the tiramisu tray work apart from
 * that line. Table() keeps the oven and plate managers and joins them once both exist, then closes
 * with Finish(). The Pizzas list gives Table() and Box() the same sprite for each ingredient.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Pizzas from the dome ovens, topped on the plates. Soda pours by itself and tiramisu comes by the tray, so the player
/// keeps the ovens going and fetches the rest between bakes.
/// </summary>
internal static class TerracottaPizzeria
{
    private const string Bundle = "restaurants/res14";

    private const int Margherita = 0, Basil = 1, Soda = 2, Salami = 3, Tiramisu = 4, Olives = 5, Porcini = 6;
    private const int Oven = 0, Plate = 1, Fountain = 2, Tray = 3;

    private static readonly KitchenArt Art = new("restaurants/pizza");

    private static readonly (int, string)[] Pizzas =
    [
        (Margherita, "food/pizza"),
        (Porcini, "food/porcini"),
        (Salami, "food/salami"),
        (Olives, "food/olives"),
        (Basil, "food/basil"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        // The touch area is far wider than the glass and lopsided: from x 182 it reaches 180 to
        // the left and 158 to the right, so it covers 2 to 340.
        var fountain = new Stand("machines/fountain", (182, 558))
        {
            Touch = new(-180, -130, 158, 46),
            Timer = new(40, -34),
            TimerScale = 0.55f,
        };
        kit.Drinks(Fountain, Soda, fountain, KitchenKit.OnePlace, "food/soda", spot => new WineDrinker
        {
            mechineSprites = Art.Levels("machines/fountain"),
            cup = spot.Picture(name: "Glass"),
            cupSps = Art.Levels("food/soda"),
            defaultCup = Art.One("food/soda-empty"),
            anim = spot.Rig("pour").Hidden(),
            cookAnim = spot.Effect("fizz", 0, -16),
        });

        var tray = new Stand("", (402, 604)) { Touch = new(-64, -150, 64, 0), Timer = new(50, -112), TimerScale = 0.6f };
        PlateMaker cakes = kit.Maker("CakeMaker", Tray, Tiramisu, tray, spot => new CakePlateMaker1
        {
            anim = spot.Rig("tiramisu"),
        }, sound: "chop");
        // Portions stand in a column that fills upwards in list order, 58 pixels apart. They are
        // plain portions and not boxes, as tiramisu takes no toppings.
        kit.Portions(cakes, new Stand("food/portion", (506, 592), (506, 534), (506, 476)));

        var plateRow = new Stand("machines/plate", (772, 478), (628, 478), (772, 562), (628, 562)) { Scale = 0.95f };
        PlateMechineMgr plates = kit.Plates(Plate, [Margherita], plateRow.Centred(), Pizzas);

        // Ovens are 134 pixels apart and their touch areas 128 wide, which leaves 6 pixels between
        // neighbours.
        var ovenRow = new Stand("", (1190, 596), (1056, 596), (922, 596))
        {
            Touch = new(-64, -146, 64, 0),
            Timer = new(48, -128),
            TimerScale = 0.62f,
        };
        MechineMgr ovens = kit.Cookers(Oven, Margherita, ovenRow, OvenView, sound: "meat_making");

        ovens.Feeds(plates);
        kit.Dispenser(Porcini, "food/porcini-supply", 330, plates);
        kit.Dispenser(Olives, "food/olives-supply", 480, plates);
        kit.Dispenser(Salami, "food/salami-supply", 630, plates);
        kit.Dispenser(Basil, "food/basil-supply", 780, plates);
        // Dough has no number of its own. It goes into the ovens as Margherita, the same number
        // that the ovens cook and the plates expect as their base.
        kit.Dispenser(Margherita, "food/dough-supply", 1010, ovens);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 4, Pizzas)
        .Dish(0.8f, 26, (Soda, "food/soda"))
        .Dish(0.9f, 12, (Tiramisu, "food/tiramisu"))
        .Finish();

    private static DoughMechine OvenView(Spot spot)
    {
        // The oven is created first and the char last, so that the char can lie over the oven's
        // animation.
        Rig oven = spot.Rig("oven");
        Node steam = spot.Steam(0, -84);
        // Char and smoke sit under one node, which lets the oven treat the burnt look as a single
        // thing. The steam for a finished pizza stays outside it.
        Spot burnt = spot.Child("Burnt");
        burnt.Picture(0, -33, Art.One("food/oven-char"), "Char");
        burnt.Smoke(0, -96);
        return new DoughMechine { anim = oven, completeSmoke = steam, smoke = burnt.Node };
    }
}
