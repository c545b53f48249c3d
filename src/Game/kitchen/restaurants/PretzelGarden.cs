/*
 * Builds the table and the customer's order box for one restaurant. Table() makes a KitchenKit,
 * adds one station after another and keeps the managers it gets back, because later calls join
 * them: kettles feed plates, the pretzel slots deliver to plates, and dispensers supply either. A
 * station therefore has to exist before a call that names it, and Finish() comes last. Box() draws
 * the same food for an order and shares the Plates list with Table(), so both sides agree on
 * ingredient numbers and sprites.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// White sausages steeped in kettles and plated with pretzels that an oven bakes ahead into slots, beside a covered pan
/// that steams dumplings by the batch and a keg that pours by itself.
/// </summary>
internal static class PretzelGarden
{
    private const string Bundle = "restaurants/res8";

    /// <summary>
    /// Ingredient numbers and the machine numbers below are both plain ints from 0, so a mix-up
    /// compiles: 2 is Mustard here but Keg there.
    /// </summary>
    private const int Weisswurst = 0, Pretzel = 1, Mustard = 2, Radish = 3, Beer = 4, Dampfnudel = 5;
    private const int Kettle = 0, Plate = 1, Keg = 2, Pan = 3, Oven = 4;

    /// <summary>Three steins stand about 50 pixels apart under the keg's taps.</summary>
    private const float SteinScale = 0.72f;

    private static readonly KitchenArt Art = new("restaurants/pretzel");

    private static readonly (int, string)[] Plates =
    [
        (Weisswurst, "food/weisswurst"),
        (Pretzel, "food/pretzel-side"),
        (Radish, "food/radish"),
        (Mustard, "food/mustard"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var keg = new Stand("machines/keg", (118, 586)) { Timer = new(0, -76), TimerScale = 0.42f };
        // The steins share one height, with gaps of 50 and 46.8 pixels between them.
        kit.Drinks(Keg, Beer, keg, [(-39.2f, 22.5f), (10.8f, 22.5f), (57.6f, 22.5f)], "food/beer", KegView);

        var pan = new Stand("machines/pan", (334, 494)) { Timer = new(92, -58) };
        PlateMaker dumplings = kit.Maker("DampfnudelPan", Pan, Dampfnudel, pan, sound: "boil", view: spot => new DampfnudelPan
        {
            target = spot.Node.Need<Picture>(),
            defaultSps = Art.Levels("machines/pan"),
            targetSps = Art.Levels("machines/pan-lid"),
            smoke = spot.Steam(0, -44),
        });
        kit.Portions(dumplings, new Stand("food/dampfnudel-portion", (260, 586), (334, 586), (408, 586)).Centred());

        var mat = new Stand("machines/plate", (534, 474), (682, 474), (534, 556), (682, 556));
        // The sausage is passed apart from the Plates list, which pairs all four ingredients with
        // the sprites they show on a plate.
        PlateMechineMgr plates = kit.Plates(Plate, [Weisswurst], mat.Centred(), Plates);

        // Places run from right to left, 134 pixels apart, so the first kettle is the rightmost.
        var kettleRow = new Stand("machines/kettle", (1134, 530), (1000, 530), (866, 530)) { Timer = new(52, -52) };
        MechineMgr kettles = kit.Cookers(Kettle, Weisswurst, kettleRow, KettleView, sound: "boil");

        // This has to follow kit.Plates, since the slots are handed the plates they serve.
        // Pretzels get no dispenser below for the same reason: the oven supplies them.
        kit.SlotMaker(
            Oven,
            Pretzel,
            new Stand("", (334, 716)) { Touch = new(-74, -104, 74, 0), Timer = new(62, -86), TimerScale = 0.6f },
            spot => new PretzelMaker
            {
                bg = spot.Picture(name: "Oven"),
                bgSps = Art.Levels("machines/oven"),
                anim = spot.Rig("oven"),
            },
            new Stand("food/pretzel-slot", (440, 690), (514, 690), (588, 690)),
            "machines/lock",
            plates);

        kettles.Feeds(plates);
        // Raw sausages go to the kettles and reach the plates only through Feeds, while mustard
        // and radish go straight to the plates.
        kit.Dispenser(Weisswurst, "food/weisswurst-supply", 1052, kettles);
        kit.Dispenser(Mustard, "food/mustard-supply", 724, plates);
        kit.Dispenser(Radish, "food/radish-supply", 884, plates);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Plate, "machines/plate", 0.6f, 4, Plates)
        .Dish(1.05f, 24, (Beer, "food/beer"))
        .Dish(0.9f, 16, (Dampfnudel, "food/dampfnudel"))
        .Finish();

    /// <summary>The scorched pot lies over the sausages' animation, which goes on unchanged when they burn.</summary>
    private static WeisswurstCooker KettleView(Spot spot)
    {
        Rig food = spot.Rig("kettle");
        // Steam and sparkle hang from one child, so the cooker gets a single node for both.
        Spot ready = spot.Child("Ready");
        ready.Steam(8, -34);
        ready.Effect("kitchen/sparkle", 30, -16);
        Spot scorched = spot.Child("Scorched");
        scorched.Picture(sprite: Art.One("machines/kettle-scorched"));
        scorched.Smoke(0, -34);
        return new WeisswurstCooker
        {
            mechineSps = Art.Levels("machines/kettle"),
            food = food,
            smokeIdle = ready.Node,
            smokeRivuzav = spot.Steam(-6, -26),
            smokeOvercook = scorched.Node,
            ultraObj = spot.UltraBadge(-54, 26),
        };
    }

    /// <summary>The keg behind the steins draws their taps, so a stein's own copy of it stays clear.</summary>
    private static BearElement KegView(Spot spot)
    {
        spot.Node.Need<Picture>().Tinted(Rgba.Clear);
        // The stein and the pouring animation use the same scale, so change SteinScale rather than
        // one of them.
        return new BearElement
        {
            levelSprite = Art.Levels("machines/keg"),
            cup = spot.Child("Stein", scale: SteinScale).Paint(),
            nullCups = Art.Levels("food/beer-empty"),
            fullCups = Art.Levels("food/beer"),
            cokeAnim = spot.Rig("beer", scale: SteinScale),
        };
    }
}
