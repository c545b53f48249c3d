/*
 * Sets up an ice-cream counter and the order box that matches it. Table() builds four stations
 * through a KitchenKit: irons bake cones for the stands, a tap pours sorbet, and a maker fills
 * saucers with sundaes. The links come after the stations, because Feeds and Dispenser need the
 * managers that the earlier calls return. The Cones and Sundaes lists serve both Table() and
 * Box(), so a new topping needs an entry there as well as a dispenser.
 */
namespace Rivuzav.Kitchen;

/// <summary>Cones with a scoop, sorbet from the tap, and sundaes made by the batch.</summary>
internal static class ScoopCove
{
    private const string Bundle = "restaurants/res1";

    private const int Cone = 0, Vanilla = 1, Chocolate = 2, StrawberryScoop = 3, Strawberry = 4, Kiwi = 5, Sundae = 6, Sorbet = 7;
    private const int Iron = 0, SorbetMachine = 1, ConeStand = 2, SundaeMaker = 3;

    private static readonly KitchenArt Art = new("restaurants/scoop");

    private static readonly (int, string)[] Cones =
    [
        (Cone, "food/cone"),
        (Vanilla, "food/vanilla-scoop"),
        (Chocolate, "food/chocolate-scoop"),
        (StrawberryScoop, "food/strawberry-scoop"),
    ];

    private static readonly (int, string)[] Sundaes =
        [(Sundae, "food/sundae"), (Strawberry, "food/strawberry"), (Kiwi, "food/kiwi")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        // The irons stand 112 pixels apart and each touch area is 108 wide (-54 to 54), which
        // leaves 4 pixels between neighbours. Widening it by more than that makes them overlap.
        var ironRow = new Stand("machines/iron-open", (1216, 596), (1104, 596), (992, 596))
        {
            Touch = new(-54, -156, 54, 4),
            Timer = new(34, -140),
            TimerScale = 0.85f,
        };
        // Levels count from 0 but the cone animations from 1, so level 0 plays cone-1. The level
        // is read as the view is built.
        MechineMgr irons = kit.Cookers(Iron, Cone, ironRow, spot => new ConeMechine
        {
            levelOpens = Art.Levels("machines/iron-open"),
            levelClose = Art.Levels("machines/iron-closed"),
            food = spot.Rig($"cone-{KitchenKit.Ingredient(Cone).Level() + 1}", 0, -44),
            smoke = spot.Smoke(0, -80),
            ultraCook = spot.Effect("kitchen/ultra", 0, -6, 0.75f),
        });

        var taps = new Stand("machines/sorbet-machine", (122, 526))
        {
            Touch = new(-102, -130, 134, 78),
            Timer = new(24, -44),
            TimerScale = 0.6f,
        };
        kit.Drinks(SorbetMachine, Sorbet, taps, KitchenKit.OnePlace, "food/sorbet", spot => new SorbetElement
        {
            cup = spot.Picture(),
            nullCup = Art.One("food/sorbet-empty"),
            fullCups = Art.Levels("food/sorbet"),
            ice = spot.Effect("sorbet-pour"),
            mechineSprites = Art.Levels("machines/sorbet-machine"),
        });

        // Stands are 68 pixels apart with touch areas 66 wide. The saucers below borrow the same
        // area at 70 apart, so a wider one must suit both rows.
        var standRow = new Stand("food/stand", (684, 574), (752, 574), (820, 574), (888, 574)) { Touch = new(-33, -112, 33, 20) };
        PlateMechineMgr stands = kit.Plates(ConeStand, [Cone], standRow.Centred(), Cones);

        var blender = new Stand("", (330, 602)) { Touch = new(-60, -182, 62, 0), Timer = new(48, -170), TimerScale = 0.85f };
        PlateMaker sundaes = kit.Maker(
            "SaladMaker",
            SundaeMaker,
            Sundae,
            blender,
            spot => new SaladMakeElement { anim = spot.Rig("sundae-maker") },
            "blend");
        var saucers = new Stand("food/saucer", (450, 574), (520, 574), (590, 574)) { Touch = standRow.Touch };
        kit.Boxes(sundaes, saucers.Centred(), Sundaes);

        irons.Feeds(stands);
        kit.Dispenser(Cone, "machines/cone-batter", 1036, irons);
        kit.Dispenser(Vanilla, "machines/vanilla-scoop-tub", 516, stands);
        kit.Dispenser(Chocolate, "machines/chocolate-scoop-tub", 856, stands);
        kit.Dispenser(StrawberryScoop, "machines/strawberry-scoop-tub", 686, stands);
        // Fruit is sent to the sundae maker, not to a plate manager, because the saucers were
        // attached to that maker by kit.Boxes.
        kit.Dispenser(Strawberry, "machines/strawberry-bowl", 200, sundaes);
        kit.Dispenser(Kiwi, "machines/kiwi-bowl", 342, sundaes);
        // The bin gets an x of its own here instead of the default that a bare Finish() would use.
        return kit.Finish(binX: 1200);
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.64f, 35, Cones)
        .Dish(0.62f, 33, Sundaes)
        .Dish(0.88f, 4, (Sorbet, "food/sorbet"))
        .Finish();
}
