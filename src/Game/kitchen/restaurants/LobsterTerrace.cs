/*
 * Builds the serving table and the customer's order box for one restaurant. Table makes a single
 * KitchenKit, registers the drink, pudding, plate and pot stations on it, links pots to plates,
 * adds the dispensers and ends with kit.Finish, whose result it returns. PotView and CartView are
 * handed to the kit as callbacks that turn a Spot into the view for that station. Box describes
 * the order with the same ingredient numbers and the same Platter list, so the plate on the table
 * and the plate in the order name the same pictures.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Lobsters simmer in the pots and are dressed on the plates with butter, lemon or caviar. Rosé pours by itself and the
/// dessert cart sets its puddings under a cloche, so the long simmer leaves time to fetch the rest.
/// </summary>
internal static class LobsterTerrace
{
    private const string Bundle = "restaurants/res24";

    /// <summary>
    /// Ingredients and stations are two separate number sets that both start at 0, so Lobster and
    /// Pot are equal as values. Only the argument position tells them apart, and the compiler will
    /// not catch a swap.
    /// </summary>
    private const int Lobster = 0, Butter = 1, Wine = 2, Lemon = 3, Pudding = 4, Caviar = 5;
    private const int Pot = 0, Plate = 1, Cooler = 2, Cart = 3;

    private static readonly KitchenArt Art = new("restaurants/lobster");

    /// <summary>
    /// Read by both the plates in Table and the order in Box, so a changed row or path reaches
    /// both. Lobster comes to the plate from the pots, the other three straight from their
    /// dispensers.
    /// </summary>
    private static readonly (int, string)[] Platter =
    [
        (Lobster, "food/lobster"),
        (Butter, "food/butter"),
        (Lemon, "food/lemon"),
        (Caviar, "food/caviar"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var cooler = new Stand("machines/cooler", (1098, 558))
        {
            Touch = new(-180, -130, 158, 46),
            Timer = new(40, -34),
            TimerScale = 0.55f,
        };
        kit.Drinks(Cooler, Wine, cooler, KitchenKit.OnePlace, "food/wine", spot => new WineDrinker
        {
            mechineSprites = Art.Levels("machines/cooler"),
            cup = spot.Picture(name: "Glass"),
            cupSps = Art.Levels("food/wine"),
            defaultCup = Art.One("food/wine-empty"),
            anim = spot.Rig("pour").Hidden(),
            cookAnim = spot.Effect("bubbles", 0, -30),
        });

        var cart = new Stand("", (878, 604)) { Touch = new(-64, -150, 64, 0), Timer = new(50, -112), TimerScale = 0.6f };
        // Pudding and wine have no dispenser below, so nothing on this table has to be dragged
        // into the cart or the cooler.
        PlateMaker puddings = kit.Maker("CakeMaker", Cart, Pudding, cart, CartView, sound: "chop");
        kit.Portions(puddings, new Stand("food/portion", (774, 592), (774, 534), (774, 476)));

        var plateRow = new Stand("machines/plate", (508, 478), (652, 478), (508, 562), (652, 562));
        PlateMechineMgr plates = kit.Plates(Plate, [Lobster], plateRow.Centred(), Platter);

        var potRow = new Stand("", (90, 596), (224, 596), (358, 596))
        {
            Touch = new(-64, -146, 64, 0),
            Timer = new(48, -128),
            TimerScale = 0.62f,
            Scale = 0.84f,
        };
        // The pot stand names no picture because PotView adds the pot picture itself and hands it
        // to the view with the level sprites.
        MechineMgr pots = kit.Cookers(Pot, Lobster, potRow, PotView, sound: "meat_making");

        // Feeds and the dispensers need managers that already exist, so they follow the stations.
        // Raw lobster goes to the pots and reaches a plate through this link, while butter, lemon
        // and caviar go to the plates directly.
        pots.Feeds(plates);
        kit.Dispenser(Lobster, "food/lobster-supply", 250, pots);
        kit.Dispenser(Butter, "food/butter-supply", 520, plates);
        kit.Dispenser(Lemon, "food/lemon-supply", 710, plates);
        kit.Dispenser(Caviar, "food/caviar-supply", 900, plates);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.62f, 4, Platter)
        .Dish(0.8f, 30, (Wine, "food/wine"))
        .Dish(0.9f, 14, (Pudding, "food/pudding"))
        .Finish();

    private static LongXiaCookEle PotView(Spot spot)
    {
        Picture pot = spot.Picture(0, 0, name: "Pot");
        Rig lobster = spot.Rig("lobster", 0, -92);
        // The smoke sits inside its own child spot, and the view receives that spot's node rather
        // than the effect.
        Spot burnt = spot.Child("Burnt");
        burnt.Smoke(0, -150);
        return new LongXiaCookEle
        {
            mechineImg = pot,
            mechineSps = Art.Levels("machines/pot"),
            food = lobster,
            cookSmoke = spot.Steam(0, -120),
            smoke = burnt.Node,
            ultracook = spot.UltraBadge(-52, -24),
        };
    }

    private static DessertMaker CartView(Spot spot)
    {
        // The puddings must be created before the cart body, because later pictures are drawn over
        // earlier ones. Indexes 0, 1 and 2 give the names Plate0 to Plate2 at x -34, 0 and 34.
        Picture[] plates = [Dessert(spot, 0, -34), Dessert(spot, 1, 0), Dessert(spot, 2, 34)];
        Picture body = spot.Picture(0, 0, name: "Cart");
        return new DessertMaker
        {
            machineImg = body,
            machineOpenSps = Art.Levels("machines/cart-open"),
            machineCloseSps = Art.Levels("machines/cart-shut"),
            plateImg = plates,
            plateLevel = Art.Levels("food/cart-dessert"),
        };
    }

    /// <summary>A pudding on the cart's top, under the cloche, which is drawn after it.</summary>
    private static Picture Dessert(Spot spot, int index, float x) => spot.Picture(x, -60, name: $"Plate{index}");
}
