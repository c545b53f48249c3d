/*
 * Assembles a curry kitchen and its order pictures. Dal is cooked in pots that feed the bowls, and
 * roti, chutney and raita go from their dispensers straight into the bowls. Curry and juice stay
 * off that line: the kadai fills its own portions and the press its own glasses, so neither has a
 * dispenser or a Feeds link. Table must create pots and bowls before it links them, and Box
 * repeats the bowl art and the Bowls list so that an order matches the table.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// A row of dal pots on charcoal that fill leaf bowls for flatbread, chutney and raita, a kadai that simmers fish curry
/// by the batch, and a press that fills three glasses of mango juice by itself.
/// </summary>
internal static class CurryHut
{
    private const string Bundle = "restaurants/res20";

    private const int Dal = 0, Roti = 1, Chutney = 2, Raita = 3, Curry = 4, Juice = 5;
    private const int Pot = 0, Bowl = 1, Press = 2, Kadai = 3;

    /// <summary>The press stands low enough that its hopper of mangoes keeps clear of the counter's ledge.</summary>
    private const float PressScale = 0.84f;

    private static readonly KitchenArt Art = new("restaurants/curry");

    /// <summary>
    /// Dal is the one food here that is also passed to Plates as [Dal], because it comes out of a
    /// cooker; the other three are added from dispensers.
    /// </summary>
    private static readonly (int, string)[] Bowls =
    [
        (Dal, "food/dal"),
        (Roti, "food/roti"),
        (Raita, "food/raita"),
        (Chutney, "food/chutney"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        // No art is named, because PotView draws the pot itself as a child picture. That is why
        // the touch area is set by hand, reaching further below the origin (78) than above it
        // (24).
        var potRow = new Stand("", (380, 520), (250, 520), (120, 520))
        {
            Touch = new(-62, -24, 62, 78),
            Timer = new(50, -40),
            TimerScale = 0.62f,
            Scale = 0.88f,
        };
        MechineMgr pots = kit.Cookers(Pot, Dal, potRow, PotView, sound: "boil");

        var mat = new Stand("machines/bowl", (540, 474), (680, 474), (540, 556), (680, 556));
        PlateMechineMgr bowls = kit.Plates(Bowl, [Dal], mat.Centred(), Bowls);

        var kadai = new Stand("machines/kadai", (883, 470)) { Timer = new(104, -30), TimerScale = 0.8f };
        PlateMaker curries = kit.Maker("CurryKadai", Kadai, Curry, kadai, sound: "boil", view: spot => new CurryCookerElement
        {
            machineImage = spot.Node.Need<Picture>(),
            machineSps = Art.Levels("machines/kadai"),
            smoke = spot.Steam(0, -34),
        });
        // Portions needs the maker returned just above. The table shows food/curry-portion while
        // the order shows food/curry; the Curry id is what connects the two.
        kit.Portions(curries, new Stand("food/curry-portion", (810, 586), (884, 586), (958, 586)).Centred());

        var press = new Stand("machines/press", (1106, 574))
        {
            Scale = PressScale,
            Touch = new(-124, -168, 98, 36),
            Timer = new(75, -120),
            TimerScale = 0.5f,
        };
        // The glass offsets are listed one by one, not taken from CupRow, because they are uneven:
        // the gaps are 79.2 and 80.7 and the heights differ slightly. They run from right to left,
        // so the first glass is the rightmost.
        kit.Drinks(Press, Juice, press, [(66.7f, -28.9f), (-12.5f, -28.5f), (-93.2f, -27.1f)], "food/juice", spot => new JuiceMaker
        {
            machineSps = Art.Levels("machines/press"),
            cup = spot.Picture(name: "Glass"),
            cupSps = Art.Levels("food/juice"),
            defaultCups = Art.Levels("food/juice-empty"),
            anim = spot.Rig("juice"),
        });

        pots.Feeds(bowls);
        kit.Dispenser(Dal, "food/dal-supply", 200, pots);
        kit.Dispenser(Roti, "food/roti-supply", 470, bowls);
        kit.Dispenser(Chutney, "food/chutney-supply", 610, bowls);
        kit.Dispenser(Raita, "food/raita-supply", 750, bowls);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Bowl, "machines/bowl", 0.6f, 4, Bowls)
        .Dish(1, 24, (Juice, "food/juice"))
        .Dish(1, 12, (Curry, "food/curry"))
        .Finish();

    /// <summary>
    /// Initialisers run from top to bottom, so the pot picture is created before the food, and the
    /// food before steam, smoke and badge. Reordering these lines changes the order in which the
    /// nodes are made. Cooked holds the looks of the dal, apart from the pot's own level sprites.
    /// </summary>
    private static SoupPotElement PotView(Spot spot) => new()
    {
        machineImg = spot.Picture(name: "Pot"),
        machineSps = Art.Levels("machines/pot"),
        food = spot.Picture(0, 0),
        Cooked = Art.Cooked("food/dal"),
        cookSmoke = spot.Steam(0, -18),
        overcookSmoke = spot.Smoke(0, -30),
        ultraObj = spot.UltraBadge(-50, 30),
    };
}
