/*
 * Assembles a table with two cooking lines that end in the same four bowls. Noodles go straight
 * from pots to bowls, while prawns go from woks to a rack and from there to the bowls. Table must
 * therefore create the bowls first, then the rack that names them, and connect the woks to the
 * rack once both exist. The tea cart and pudding steamer stand apart from these lines. PotView,
 * WokView and SteamerView build the station views, and Box describes the order from the same Bowls
 * list.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Boat noodles: broth pots on the left and prawn woks on the right meet in the bowls on the rattan mat, while pearl tea
/// pours on its cart and coconut puddings come from the steamer by the batch.
/// </summary>
internal static class NoodleBoat
{
    private const string Bundle = "restaurants/res21";

    /// <summary>
    /// Ingredient and station numbers overlap: Prawns and Wok are both 3, and Pudding and Steamer
    /// are both 4. The calls below pass the station first and the ingredient second.
    /// </summary>
    private const int Noodles = 0, Sprouts = 1, Tea = 2, Prawns = 3, Pudding = 4, Chili = 5, Lime = 6;
    private const int Pot = 0, Bowl = 1, TeaCart = 2, Wok = 3, Steamer = 4;

    private static readonly KitchenArt Art = new("restaurants/noodleboat");

    private static readonly (int, string)[] Bowls =
    [
        (Noodles, "food/noodles"),
        (Sprouts, "food/sprouts"),
        (Lime, "food/lime"),
        (Prawns, "food/prawns"),
        (Chili, "food/chili"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var cart = new Stand("machines/tea-cart", (112, 600)) { Timer = new(0, -104), TimerScale = 0.55f };
        kit.Drinks(TeaCart, Tea, cart, KitchenKit.CupRow(62, -24), "food/tea", spot => new BobaTeaElement
        {
            machineSps = Art.Levels("machines/tea-cart"),
            anim = spot.Rig("tea"),
        });

        // The pot stands carry no picture, since PotView creates the stove, so scale and touch
        // area are set here for all four.
        var potRow = new Stand("", (296, 512), (444, 512), (296, 600), (444, 600))
        {
            Scale = 0.8f,
            Touch = new(-64, -92, 64, 6),
            Timer = new(56, -70),
            TimerScale = 0.6f,
        };
        MechineMgr pots = kit.Cookers(Pot, Noodles, potRow.Centred(), PotView, sound: "boil");

        var mat = new Stand("machines/bowl", (600, 496), (736, 496), (600, 576), (736, 576));
        PlateMechineMgr bowls = kit.Plates(Bowl, [Noodles], mat.Centred(), Bowls);

        // The rack holds finished prawns between the woks and the bowls. Its three places are 42
        // apart, at -38, 4 and 46, so it has one place more than there are woks. It is registered
        // under the Wok station and is given the bowls as its target, so it has to be created
        // after them.
        FoodMediation rack = kit.Tray(
            Wok, Prawns, new Stand("machines/rack", (880, 520)), "food/prawns-done", [(-1, -38), (-1, 4), (-1, 46)], bowls);
        var wokRow = new Stand("", (1000, 520), (1000, 606))
        {
            Scale = 0.86f,
            Touch = new(-70, -70, 70, 6),
            Timer = new(-60, -64),
            TimerScale = 0.6f,
        };
        MechineMgr woks = kit.Cookers(Wok, Prawns, wokRow, WokView, sound: "meat_making");

        var steamer = new Stand("machines/steamer", (1180, 540)) { Timer = new(-70, -96), TimerScale = 0.6f };
        PlateMaker puddings = kit.Maker("CoconutSteamer", Steamer, Pudding, steamer, SteamerView, sound: "boil");
        kit.Portions(puddings, new Stand("food/pudding", (1116, 604), (1180, 604), (1244, 604)));

        // The two lines differ here: pots hand over to the bowls, but woks hand over to the rack.
        // Feeding the woks into the bowls directly would bypass the rack's three places.
        pots.Feeds(bowls);
        woks.Feeds(rack);
        kit.Dispenser(Noodles, "food/noodles-supply", 366, pots);
        kit.Dispenser(Sprouts, "food/sprouts-supply", 540, bowls);
        kit.Dispenser(Chili, "food/chili-supply", 680, bowls);
        kit.Dispenser(Lime, "food/lime-supply", 820, bowls);
        kit.Dispenser(Prawns, "food/prawn-supply", 1000, woks);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Bowl, "machines/bowl", 0.7f, 8, Bowls)
        .Dish(0.8f, 30, (Tea, "food/tea"))
        .Dish(1, 14, (Pudding, "food/pudding"))
        .Finish();

    /// <summary>
    /// The stove is created first so that noodles, steam and smoke are drawn over it. They sit at
    /// -76, -94 and -108, each higher than the last.
    /// </summary>
    private static NoodlePotElement PotView(Spot spot)
    {
        Picture stove = spot.Picture(0, 0, name: "Machine");
        return new NoodlePotElement
        {
            machineImg = stove,
            machineSps = Art.Levels("machines/pot"),
            Cooked = Art.Cooked("food/noodles"),
            foodImg = spot.Picture(0, -76),
            cookSmoke = spot.Steam(0, -94),
            overcookSmoke = spot.Smoke(0, -108),
            ultraObj = spot.UltraBadge(-52, -20),
        };
    }

    /// <summary>The steamer's view only pours the milk, so the stove is painted at its own level here.</summary>
    private static CocountMilkElement SteamerView(Spot spot)
    {
        // Relies on the steamer stand naming a picture, which Need then finds on the node. The
        // level picks the sprite by index, counting from 0.
        spot.Node.Need<Picture>().Sprite = Art.Levels("machines/steamer")[KitchenKit.Machine(Steamer).Level()];
        // The milk rig is handed over hidden, so nothing pours until the view shows it.
        return new CocountMilkElement { anim = spot.Rig("coconut").Hidden() };
    }

    /// <summary>
    /// The wok stands have no picture, so it is added here before the food rig that has to appear
    /// in it.
    /// </summary>
    private static NoddleCooker WokView(Spot spot)
    {
        Picture wok = spot.Picture(0, 0, name: "Machine");
        return new NoddleCooker
        {
            mechineImg = wok,
            mechineSps = Art.Levels("machines/wok"),
            food = spot.Rig("wok"),
            cookSmoke = spot.Sizzle(0, -50),
            smoke = spot.Smoke(0, -80),
            ultraCook = spot.UltraBadge(-54, -14),
        };
    }
}
