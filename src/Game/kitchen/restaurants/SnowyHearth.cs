/*
 * Lays out a table with two separate cooking lines and a self-serving miso pot, plus the order box
 * for their dishes. Fryers feed plates and hot pots feed bowls, and each topping's dispenser is
 * tied to just one of the two. Table() creates the cookers and plates first and joins them
 * afterwards through the managers it kept. The Chops and Stews lists are used by Table() and Box()
 * alike, which keeps the served food and the ordered food in step.
 */
namespace Rivuzav.Kitchen;

/// <summary>Two full lines side by side: quick chops and slow, dear hot pots, each with its own plates and toppings.</summary>
internal static class SnowyHearth
{
    private const string Bundle = "restaurants/res6";

    private const int Chop = 0, Tomatoes = 1, Cabbage = 2, Egg = 3, Mushroom = 4, Stew = 5, Miso = 6;
    private const int HotPot = 0, Fryer = 1, Plate = 2, Bowl = 3, MisoPot = 4;

    private static readonly KitchenArt Art = new("restaurants/hotpot");

    /// <summary>
    /// The chop is second in this list, so the first entry can't be taken for the main ingredient.
    /// kit.Plates is told [Chop] separately.
    /// </summary>
    private static readonly (int, string)[] Chops =
        [(Cabbage, "food/cabbage"), (Chop, "food/chop-plated"), (Tomatoes, "food/tomatoes")];

    private static readonly (int, string)[] Stews =
        [(Stew, "food/stew-served"), (Mushroom, "food/mushroom"), (Egg, "food/egg")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        // The sprite for the pot's current level is picked once and then shared by each pot's view
        // and by the manager's normalImage. The level is used as an index, so the art needs a
        // sprite for each level that can be reached.
        Sprite pot = Art.Levels("machines/pot")[KitchenKit.Machine(HotPot).Level()];
        var potRow = new Stand("machines/pot", (1140, 470), (1208, 560), (1072, 560)) { Scale = 0.9f };
        MechineMgr pots = kit.Cookers(HotPot, Stew, potRow, sound: "boil", view: spot => new SukiyakiElement
        {
            normal = pot,
            ultraCook = Art.One("machines/pot-ultra"),
            water = spot.Rig("pot", 0, -4),
            completeSmoke = spot.Steam(0, -24),
            completeObj = spot.Effect("kitchen/sparkle", 0, -10),
            overcookObj = spot.Smoke(0, -34),
        });
        // The manager gets the same two pictures as the views. The normal one follows the
        // machine's level, while the ultra one is a single sprite for all levels.
        pots.enableUltraView = true;
        pots.normalImage = pot;
        pots.ultraImage = Art.One("machines/pot-ultra");

        var fryerRow = new Stand("machines/fryer", (268, 462), (346, 514), (272, 568))
        {
            Scale = 0.84f,
            Timer = new(-40, -26),
            TimerScale = 0.66f,
        };
        MechineMgr fryers = kit.Cookers(Fryer, Chop, fryerRow, FryerView);
        var plateRow = new Stand("machines/plate", (632, 478), (496, 478), (633, 556), (495, 556));
        PlateMechineMgr plates = kit.Plates(Plate, [Chop], plateRow.Centred(), Chops);
        var bowlRow = new Stand("machines/bowl", (788, 474), (928, 474), (788, 556), (928, 556));
        PlateMechineMgr bowls = kit.Plates(Bowl, [Stew], bowlRow.Centred(), Stews);

        // Declared outside the callback so that the cups share one ladle: the first view creates
        // the figure through ??= and later views reuse it. Inside the callback, each cup would
        // make its own.
        Rig? ladle = null;
        var stand = new Stand("machines/miso-stand", (108, 602)) { Timer = new(18, -52), TimerScale = 0.55f };
        kit.Drinks(MisoPot, Miso, stand, KitchenKit.CupRow(61, -20), "food/miso", spot => new TeaMaker
        {
            bottomSps = Art.Levels("machines/miso-stand"),
            drinkIdleSps = Art.Levels("food/miso-empty"),
            drinkCompleteSps = Art.Levels("food/miso"),
            anim = ladle ??= spot.TableFigure("miso", -124),
        });

        // The two lines must not be crossed: plates were set up for chops and bowls for stew.
        fryers.Feeds(plates);
        pots.Feeds(bowls);
        kit.Dispenser(Chop, "food/chop-supply", 296, fryers);
        kit.Dispenser(Cabbage, "food/cabbage-supply", 456, plates);
        kit.Dispenser(Tomatoes, "food/tomatoes-supply", 604, plates);
        kit.Dispenser(Egg, "food/egg-supply", 764, bowls);
        kit.Dispenser(Mushroom, "food/mushroom-supply", 912, bowls);
        kit.Dispenser(Stew, "food/stew-supply", 1066, pots);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.76f, 1, Chops)
        .Plated(Bowl, "machines/bowl", 0.68f, 3, Stews)
        .Dish(1.15f, 25, (Miso, "food/miso"))
        .Finish();

    private static PorkElement FryerView(Spot spot)
    {
        int level = KitchenKit.Ingredient(Chop).Level();
        CookLook chop = Art.Cooked("food/chop").At(level);
        // The ultra look has its own picture of the done chop and its badge under one node, apart
        // from the meat in the oil. Both take their sprites from the same chop at the same level.
        Spot ultra = spot.Child("UltraCook");
        ultra.Picture(10, -4, chop.Done, "Meat");
        ultra.UltraBadge(62, 18);
        return new PorkElement
        {
            Cooked = chop,
            ultraCookObj = ultra.Node,
            meat = spot.Child("Oil", 0, -6).Picture(),
            rivuzavParticle = spot.Sizzle(10),
            completeParticle = spot.Steam(10, -18),
            smoke = spot.Smoke(10, -32),
        };
    }
}
