/*
 * Lays out a sushi kitchen with two separate lines, and the order that shows their results. Salmon
 * and tuna are cut on their boards, wait in a grid of dishes and go on to the getas, where roe and
 * wasabi are added. Rolls start as rice on a mat, take avocado or crab, pass through a roller and
 * end on roll plates. Table creates the receivers it needs first and then links the machines,
 * while Box reuses Nigiri and Roll so that an order looks like the finished plate.
 */
namespace Rivuzav.Kitchen;

/// <summary>
/// Stocking up: cut fish waits safely in the grid and rolls on their plates, while what stays on a machine spoils.
/// </summary>
internal static class BlossomSushi
{
    private const string Bundle = "restaurants/res4";

    private const int Salmon = 0, Tuna = 1, Roe = 2, Wasabi = 3, Rice = 4, Avocado = 5, Crab = 6, Tea = 7;
    /// <summary>
    /// SushiBoard is shared by the grid and the getas, and Roller by the mats, the rollers and the
    /// roll plates. These ids therefore name a line of work rather than one machine.
    /// </summary>
    private const int SalmonBoard = 0, TunaBoard = 1, SushiBoard = 2, Roller = 3, TeaSet = 4;

    private static readonly KitchenArt Art = new("restaurants/sushi");

    private static readonly (int, string)[] Nigiri =
        [(Salmon, "food/salmon-nigiri"), (Tuna, "food/tuna-nigiri"), (Roe, "food/roe"), (Wasabi, "food/wasabi")];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var tray = new Stand("machines/tea-set", (142, 440)) { Timer = new(18, -26), TimerScale = 0.5f };
        kit.Drinks(TeaSet, Tea, tray, KitchenKit.OnePlace, "food/tea", _ => new CherryBlossomTeaElement
        {
            mechineSps = Art.Levels("machines/tea-set"),
            defaultSps = Art.Levels("food/tea-empty"),
            cupSps = Art.Levels("food/tea"),
        });

        var salmonRow = new Stand("machines/salmon-board", (262, 476), (260, 562)) { Timer = new(36, -38), TimerScale = 0.62f };
        // The with expression copies salmonRow and replaces just the art and places, so the timer
        // position and scale carry over. A later change to the salmon timer also moves the tuna
        // one.
        Stand tunaRow = salmonRow with { Art = "machines/tuna-board", Places = [(386, 476), (386, 562)] };
        MechineMgr salmon = kit.Cookers(SalmonBoard, Salmon, salmonRow, spot => Board<SalmonMaker>(spot, "salmon"), "chop");
        MechineMgr tuna = kit.Cookers(TunaBoard, Tuna, tunaRow, spot => Board<TunaMaker>(spot, "tuna"), "chop");

        var getaRow = new Stand("machines/geta", (776, 480), (656, 480), (777, 556), (655, 556));
        PlateMechineMgr getas = kit.Plates(SushiBoard, [Salmon, Tuna], getaRow.Centred(), Nigiri);
        (int, string)[] slices = [(Salmon, "food/salmon-slices"), (Tuna, "food/tuna-slices")];
        var dishes = new Stand("machines/dish", (486, 556), (546, 556), (486, 480), (546, 480));
        // Spreading slices twice gives salmon, tuna, salmon, tuna: four entries for the four
        // dishes. Taken in order, salmon gets the column at 486 and tuna the one at 546. The getas
        // are passed in here, so they must be created before the grid.
        SelectionGrid grid = kit.Grid(SushiBoard, dishes, [.. slices, .. slices], getas);

        // Rice is the base food of the mat and has no dispenser. The sprite list holds the mat's
        // levels first and the sheet's after them, the same order as the two target pictures, so
        // keep both in step.
        FoodMixMechineMgr mats = kit.Mixers(
            Roller,
            Rice,
            [],
            new Stand("machines/mat", (916, 476), (916, 560)),
            spot => new OnigiriElement
            {
                targetGraphes = [spot.Node.Need<Picture>(), spot.Picture()],
                levelSps = [.. Art.Levels("machines/mat"), .. Art.Levels("food/sheet")],
            },
            [(Avocado, "food/sheet-avocado"), (Crab, "food/sheet-crab")]);
        MechineMgr rollers = kit.DishCookers(Roller, new Stand("machines/roller", (1056, 476), (1056, 562)) { Scale = 0.9f }, spot =>
        {
            // The roll is built twice from the same pieces, once for rolling and once for the cut
            // result. The first stays a Spot because the roller rig is attached to it; the second
            // is both completeFood and the returned dish, so the view and the manager hold the
            // same node.
            Spot rolling = spot.Pieces("Rolling", 0, Roll(""));
            Node cut = spot.Pieces("Roll", 0, Roll("")).Node;
            var view = new RollElement
            {
                mechineSps = Art.Levels("machines/roller"),
                cookFood = rolling.Node,
                completeFood = cut,
                cookAnim = rolling.Rig("roller"),
            };
            return (view, cut);
        });
        var rollRow = new Stand("machines/roll-plate", (1208, 480), (1208, 556));
        PlateMechineMgr rollPlates = kit.Plates(Roller, [], rollRow.Centred(), Roll("-done"));

        salmon.Feeds(grid);
        tuna.Feeds(grid);
        mats.SendsTo(rollers);
        rollers.SendsTo(rollPlates);
        // Dispensers come in pairs by target: 150 apart within a pair (254 and 404) and 170
        // between pairs (404 to 574).
        kit.Dispenser(Salmon, "food/salmon-supply", 254, salmon);
        kit.Dispenser(Tuna, "food/tuna-supply", 404, tuna);
        kit.Dispenser(Roe, "food/roe-supply", 574, getas);
        kit.Dispenser(Wasabi, "food/wasabi-supply", 724, getas);
        kit.Dispenser(Avocado, "food/avocado-supply", 894, mats);
        kit.Dispenser(Crab, "food/crab-supply", 1044, mats);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.88f, 7, Nigiri)
        .Dish(0.85f, 2, Roll("-done"))
        .Dish(1.25f, -1, (Tea, "food/tea"))
        .Finish();

    private static (int, string)[] Roll(string state) =>
        [(Rice, $"food/roll{state}"), (Avocado, $"food/roll-avocado{state}"), (Crab, $"food/roll-crab{state}")];

    /// <summary>
    /// Both boards differ just in type and sprite names, so the type is a parameter and the fish
    /// name builds each path: "tuna" gives machines/tuna-board and food/tuna-cut-done. A new fish
    /// needs a rig and sprites that follow the same naming. The animation and the still picture
    /// share the offset (0, -4), so one can replace the other without a jump.
    /// </summary>
    private static T Board<T>(Spot spot, string fish)
        where T : SashimiElement, new() => new()
        {
            machineSps = Art.Levels($"machines/{fish}-board"),
            foodAnim = spot.Rig(fish, 0, -4),
            foodImg = spot.Picture(0, -4),
            foodCompleteSps = Art.Levels($"food/{fish}-cut-done"),
            foodOverCookSps = Art.Levels($"food/{fish}-cut-burnt"),
            ultraCook = spot.UltraBadge(-48, 16),
        };
}
