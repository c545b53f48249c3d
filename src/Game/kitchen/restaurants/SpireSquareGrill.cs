/*
 * Sets up a sausage stall's table and its order box. Grills and bun ovens both feed the boards, a
 * mill fills mustard cups that serve those boards, a loaf oven fills its own row, and a tap pours
 * beer. Table() makes the boards before the mill and before the Feeds calls, since these need the
 * manager that kit.Plates returns. Box() reuses the Sausages and Loaves lists, so orders show the
 * same sprites that the player assembles.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// A market stall: sausages off the grill into rolls, meat loaf by the batch onto boards, mustard ground ahead, and beer on tap.
/// </summary>
internal static class SpireSquareGrill
{
    private const string Bundle = "restaurants/res7";

    private const int Sausage = 0, Roll = 1, Mustard = 2, Sauerkraut = 3, MeatLoaf = 4, Gherkin = 5, Beer = 6;
    private const int Grill = 0, BunOven = 1, Board = 2, BeerTap = 3, LoafOven = 4, MustardMill = 5;

    /// <summary>The tap grows a step with each upgrade and would stand taller than the worktop at full size.</summary>
    private const float TapScale = 0.82f;

    private static readonly KitchenArt Art = new("restaurants/sausage");

    private static readonly (int, string)[] Sausages =
    [
        (Roll, "food/roll-plated"),
        (Sausage, "food/bratwurst-plated"),
        (Sauerkraut, "food/kraut"),
        (Mustard, "food/mustard"),
    ];

    private static readonly (int, string)[] Loaves = [(MeatLoaf, "food/leberkase"), (Gherkin, "food/gherkin")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var tap = new Stand("machines/tap", (208, 506)) { Timer = new(30, -78), TimerScale = 0.7f };
        (float, float)[] mugs = [(-122.2f, -8.48f), (-88, 48), (-51, 109)];
        // The mugs stand on a slant, each about 35 pixels further right and 60 lower than the one
        // before.
        MechineMgr taps = kit.Drinks(BeerTap, Beer, tap, mugs, "food/beer", spot => new BeerBowel
        {
            anim = spot.Rig("pour"),
            mechineSps = Art.Levels("machines/tap"),
            defaultCups = Art.Levels("food/mug-empty"),
            completeCups = Art.Levels("food/beer"),
        });
        // Scaling the station's node shrinks whatever hangs from it, offsets included: at 0.82, a
        // child at (-88, 48) lands near (-72, 39). Offsets inside the station are therefore given
        // at full size.
        taps.Node.Scaled(TapScale);

        var oven = new Stand("", (350, 578)) { Touch = new(-60, -120, 62, 6), Timer = new(56, -112), TimerScale = 0.66f };
        PlateMaker loaves = kit.Maker(
            "LeberkaseMaker", LoafOven, MeatLoaf, oven, spot => new LeberkäseMaker { anim = spot.Rig("loaf") }, "boil");
        // The sprite named board belongs to the meat loaf. The Board station and the boards
        // variable below are the sausage plates, drawn with machines/plate.
        kit.Boxes(loaves, new Stand("machines/board", (507, 468), (507, 521), (507, 574)).Centred(), Loaves);

        var boardRow = new Stand("machines/plate", (645, 478), (785, 478), (645, 556), (785, 556));
        // Only the sausage is named as the base, although the bun ovens feed these boards too.
        PlateMechineMgr boards = kit.Plates(Board, [Sausage], boardRow.Centred(), Sausages);

        var grillRow = new Stand("machines/grill", (994, 476), (930, 563), (1058, 563))
        {
            Timer = new(44, -16),
            TimerScale = 0.6f,
        };
        MechineMgr grills = kit.Cookers(Grill, Sausage, grillRow, GrillView);

        var ovenRow = new Stand("machines/oven", (1196, 542)) { Timer = new(46, -62), TimerScale = 0.66f };
        MechineMgr ovens = kit.Cookers(BunOven, Roll, ovenRow, BunView, "boil");

        // Mustard has no dispenser: it reaches the boards from the mill's cups, which is why
        // boards is passed here and must already exist.
        kit.SlotMaker(
            MustardMill,
            Mustard,
            new Stand("", (366, 712)) { Touch = new(-42, -84, 46, 4), Timer = new(-30, -88), TimerScale = 0.55f },
            spot => new SauceMaker { anim = spot.Rig("mill") },
            new Stand("food/mustard-cup", (468, 690), (524, 690), (580, 690)),
            "machines/lock",
            boards);

        grills.Feeds(boards);
        ovens.Feeds(boards);
        // Gherkins go to the loaf maker, whose boxes take them, and not to the sausage boards.
        kit.Dispenser(Gherkin, "food/gherkin-supply", 218, loaves);
        kit.Dispenser(Sauerkraut, "food/kraut-supply", 684, boards);
        kit.Dispenser(Sausage, "food/bratwurst-supply", 852, grills);
        kit.Dispenser(Roll, "food/dough-supply", 1032, ovens);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.64f, 4, Sausages)
        .Dish(0.8f, 2, Loaves)
        .Dish(0.84f, 30, (Beer, "food/beer"))
        .Finish();

    private static Bratwurst GrillView(Spot spot)
    {
        // Sizzle and steam share one node for normal cooking, while the smoke of overcooking is
        // kept apart so that the two can be shown separately.
        Spot smoking = spot.Child("CookSmoke");
        smoking.Sizzle(0, -4, 0.8f);
        smoking.Steam(0, -22);
        return new Bratwurst
        {
            mechineSps = Art.Levels("machines/grill"),
            food = spot.Rig("grill", 0, -5, 0.85f),
            cookSmoke = smoking.Node,
            overcookSmoke = spot.Smoke(0, -32),
            ultraObj = spot.UltraBadge(-40, 18),
        };
    }

    /// <summary>
    /// The animation name is built from the roll's level plus one, so level 0 gives bake1_ and
    /// level 2 gives bake3_. The rig needs matching names for each level in use.
    /// </summary>
    private static BreadCooker BunView(Spot spot) => new()
    {
        animName = $"bake{KitchenKit.Ingredient(Roll).Level() + 1}_",
        mechineSps = Art.Levels("machines/oven"),
        foodAnim = spot.Rig("bun", 0, -2, 0.9f),
        smokeCook = spot.Steam(0, -48),
        smokeOvercook = spot.Smoke(0, -56),
    };
}
