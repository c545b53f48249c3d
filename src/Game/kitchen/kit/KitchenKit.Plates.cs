namespace Rivuzav.Kitchen;

public sealed partial class KitchenKit
{
    /// <summary>
    /// Plates on which any of the bases starts a dish. Without a base they take whole dishes from another station.
    /// </summary>
    public PlateMechineMgr Plates(int machine, int[] bases, Stand stand, params (int Food, string Art)[] layers)
    {
        Food[] starts = Array.ConvertAll(bases, id => Recipes.Of(Ingredient(id)));
        var group = new PlateMechineMgr { baseFood = starts.Length == 1 ? starts[0] : null, baseFoods = starts };
        Group(group, machine, out Spot row).isMixPlateMachineMgr = starts.Length > 1;
        foreach (Spot spot in Stations(row, "Plate", stand, inUse: group._mechineInfo.Owned()))
        {
            Plate(spot, bases.Length > 0 ? new PlateMechine() : new FoodPlateMachine(), stand, layers);
        }

        return group;
    }

    /// <summary>The kitchen's one plate maker, under "MultiCooker". Give it portions or boxes next.</summary>
    public PlateMaker Maker(
        string name, int machine, int food, Stand stand, Func<Spot, PlateMakeElementBase> view, string sound = "meat_making")
    {
        Spot spot = Stations(root.Child("MultiCooker"), name, stand)[0];
        spot.Node.Add(view(spot));
        var maker = new PlateMaker { baseFood = Recipes.Of(Ingredient(food)), cookAudio = sound };
        return table._plateMaker = Batches(spot, stand, maker, machine);
    }

    public void Portions(PlateMaker maker, Stand stand) =>
        maker._TempFoods = Array.ConvertAll(Batch(maker, root.Child("Portions"), "Portion", stand), spot =>
        {
            var portion = spot.Node.Add(new TempFood { _food = maker.baseFood, levelSprites = Art.Levels(stand.Art) });
            OnTap(spot.Node, portion.OnClick);
            return portion;
        });

    public void Boxes(PlateMaker maker, Stand stand, params (int Food, string Art)[] layers) =>
        maker.boxes = Array.ConvertAll(Batch(maker, root.Child("Boxes"), "Box", stand), spot =>
            Plate(spot, new PlateMechine(), stand, layers));

    /// <summary>
    /// A maker that fills its slots with an ingredient for the receiver; a marker shows each slot not yet bought.
    /// </summary>
    public void SlotMaker(
        int machine,
        int food,
        Stand stand,
        Func<Spot, SelectionMakerElementBase> view,
        Stand slots,
        string marker,
        IIngredientReceiver receiver)
    {
        Spot spot = Stations(root, "Maker", stand, Machine(machine).Level())[0];
        spot.Node.Add(view(spot));
        var maker = new SelectionMaker { _foodInfo = Ingredient(food), cookAudio = "chop" };
        Batches(spot, stand, maker, machine);
        maker.lockObjs = Array.ConvertAll(slots.Places, place => Place(root, "Lock", place).Paint(Art.One(marker)).Node);
        maker._selections = Array.ConvertAll(Stations(root, "Slot", slots), slot =>
            Dispense(slot, slot.Node.Need<Picture>(), food, Art.Levels(slots.Art), receiver));
        Array.ForEach(maker._selections, slot => slot.isTempSelection = true);
    }

    /// <summary>Holding slots, one for each place of the stand, which come into use from the first.</summary>
    public SelectionGrid Grid(int machine, Stand stand, (int Food, string Art)[] slots, IIngredientReceiver receiver)
    {
        Spot row = root.Child("Grid");
        Sprite[] dishes = Art.Levels(stand.Art);
        var backs = new List<Picture>();
        foreach (((float, float) place, (int food, string look)) in stand.Places.Zip(slots))
        {
            Spot slot = Place(row, "Slot", place);
            backs.Add(slot.Paint());
            Picture portion = slot.Child("Portion").Touchable(stand.Touch ?? Trimmed(dishes[^1].Box));
            Selection selection = Dispense(slot, portion, food, Art.Levels(look), receiver);
            selection.isTempSelection = true;
            selection.activeObj = portion.Node;
        }

        var grid = new SelectionGrid { _mechineInfo = Machine(machine), mechineSps = dishes, targetImages = [.. backs] };
        return row.Node.Add(grid);
    }

    /// <summary>A tray that holds an ingredient for the plates. It looks like the machine that fills it.</summary>
    public FoodMediation Tray(int machine, int food, Stand stand, string look, (float X, float Y)[] slots, PlateMechineMgr plates)
    {
        Spot spot = Stations(root, "Tray", stand, Machine(machine).Level())[0];
        spot.Node.Visible = Ingredient(food).IsUnlocked();
        var tray = spot.Node.Add(new FoodMediation
        {
            thisFood = Ingredient(food),
            foodSps = Art.Levels(look),
            foodImgs = Array.ConvertAll(slots, slot => spot.Picture(slot.X, slot.Y).Scaled(0.9f)),
            ondeliverFood = plates.OnGetFood,
        });
        OnTap(spot.Node, tray.OnClick);
        return tray;
    }

    private static T Batches<T>(Spot spot, Stand stand, T maker, int machine)
        where T : BatchMaker
    {
        (Picture frame, maker.fill) = spot.Timer(stand.Timer, stand.TimerScale);
        maker.progress = frame.Node;
        maker.instantAnim = InstantEffect(spot, stand);
        maker._mechineInfo = Machine(machine);
        OnTap(spot.Node, static () => EventType.RESET_FINGER_TIP.Send());
        return spot.Node.Add(maker);
    }

    /// <summary>The stations of a maker's batch, which come into use from the first.</summary>
    private Spot[] Batch(PlateMaker maker, Spot parent, string name, Stand stand) =>
        Stations(parent, name, stand, inUse: maker._mechineInfo.Owned(), fromFirst: true);

    /// <summary>The plate's picture goes on a node of its own with the food, since that is what flies to the customer.</summary>
    private PlateMechine Plate(Spot spot, PlateMechine plate, Stand stand, (int, string)[] layers)
    {
        spot.Node.Need<Picture>().Sprite = null;
        Spot dish = spot.Child("Dish");
        plate.targetGraphic = dish.Paint();
        plate.mechineLevelIcons = Art.Levels(stand.Art);
        dish.Toppings(layers);
        spot.Node.Add<PlateDropCheck>();
        spot.Node.Add<MyClickEvent>().onClick += plate.OnClick;
        return spot.Node.Add(plate);
    }
}
