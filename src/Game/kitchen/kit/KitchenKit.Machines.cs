namespace Rivuzav.Kitchen;

public sealed partial class KitchenKit
{
    /// <summary>Machines that cook one ingredient. <see cref="Wiring.Feeds"/> says where it goes.</summary>
    public MechineMgr Cookers(
        int machine, int food, Stand stand, Func<Spot, CookElementBase> view, string sound = "meat_making") =>
        Cookers(new MechineMgr(), machine, stand, spot =>
            (new CookMechine { _food = Ingredient(food), rivuzavClip = sound }, view(spot)));

    /// <summary>Machines that cook whichever ingredient is delivered to them.</summary>
    public MixCookMgr MixCookers(int machine, Stand stand, Func<Spot, CookElementBase> view) =>
        Cookers(new MixCookMgr(), machine, stand, spot => (new CookMechine(), view(spot)));

    /// <summary>Machines that cook a mixer's dish whole. The view also names the node of the finished dish.</summary>
    public MechineMgr DishCookers(int machine, Stand stand, Func<Spot, (CookElementBase View, Node Dish)> view) =>
        Cookers(new MechineMgr(), machine, stand, spot =>
        {
            (CookElementBase look, Node dish) = view(spot);
            var cooker = new FoodCookMachine { food = dish };
            spot.Node.Add(new PlateDropCheck { onDropHandle = cooker.DropFood });
            return (cooker, look);
        });

    /// <summary>The cups of a drink machine that fills one glass at a time in one place.</summary>
    public static readonly (float X, float Y)[] OnePlace = [(0, 0), (0, 0), (0, 0)];

    /// <summary>The cups of a drink machine that fills three side by side at a height: left, right and middle.</summary>
    public static (float X, float Y)[] CupRow(float spread, float y) => [(-spread, y), (spread, y), (0, y)];

    /// <summary>Three drink machines as one tap target. The stand is the group's; the cups are offsets from its pivot.</summary>
    public MechineMgr Drinks(
        int machine, int food, Stand stand, (float X, float Y)[] cups, string fullCup, Func<Spot, DrinkElementBase> view)
    {
        MechineInfo info = Machine(machine);
        Spot row = Stations(root, info.mechineName, stand, info.Level())[0];
        row.Node.Visible = info.IsUnlocked();
        foreach ((float x, float y) in cups)
        {
            Spot cup = row.Child("Cup", x, y);
            cup.Paint();
            cup.Node.Add(view(cup));
            Node flying = cup.Picture(sprite: Art.Levels(fullCup)[Ingredient(food).Level()], name: "Fly").Hidden().Node;
            Equip(cup, stand, new DrinkMechine { _food = Ingredient(food), flyObj = flying });
        }

        return row.Node.Add(new MechineMgr { _mechineInfo = info, isPointerTotal = true, startState = StateID.Cook_State });
    }

    /// <summary>
    /// A juice press with a glass under each of its spouts: the "juice" rig, the "machines/press" and the glasses of "food/juice"
    /// of the kitchen's art. The glasses start in one place, and the view sets them side by side, as many as the press has spouts.
    /// </summary>
    public MechineMgr JuicePress(int machine, int food, Stand stand) =>
        Drinks(machine, food, stand, OnePlace, "food/juice", spot => new JuiceMaker
        {
            anim = spot.Rig("juice").Hidden(),
            machineSps = Art.Levels("machines/press"),
            cup = spot.Picture(name: "Glass"),
            cupSps = Art.Levels("food/juice"),
            defaultCups = Art.Levels("food/juice-empty"),
        });

    /// <summary>Mixers on which a base ingredient always lies, and which send their dish on to a group.</summary>
    public FoodMixMechineMgr Mixers(
        int machine,
        int baseFood,
        int[] mainFoods,
        Stand stand,
        Func<Spot, FoodMixElementBase> view,
        (int, string)[] toppings,
        float y = 0)
    {
        FoodMixMechineMgr group = Group(new FoodMixMechineMgr(), machine, out Spot row);
        foreach (Spot spot in Stations(row, "Mixer", stand))
        {
            spot.Node.Add(view(spot));
            spot.Child("Mix", 0, y).Toppings(toppings);
            spot.Node.Add(new FoodMixMachine { baseFood = Ingredient(baseFood), mainFoods = mainFoods });
        }

        return group;
    }

    private static void Equip(Spot spot, Stand stand, MechineBase mechine)
    {
        (mechine.progress, mechine.fill) = spot.Timer(stand.Timer, stand.TimerScale);
        mechine.p_green = KitchenArt.Shared("timer-cook");
        mechine.p_red = KitchenArt.Shared("timer-burn");
        mechine.f_green = KitchenArt.Shared("timer-fill-green");
        mechine.f_yellow = KitchenArt.Shared("timer-fill-yellow");
        mechine.f_red = KitchenArt.Shared("timer-fill-red");
        mechine.instantAnim = InstantEffect(spot, stand);
        spot.Node.Add(mechine);
    }

    private static Rig InstantEffect(Spot spot, Stand stand) => spot.Rig("kitchen/instant-cook", 0, stand.Timer.Y / 2).Hidden();

    private T Cookers<T>(T group, int machine, Stand stand, Func<Spot, (CookMechine, CookElementBase)> make)
        where T : MechineMgr
    {
        Group(group, machine, out Spot row);
        MechineInfo info = group._mechineInfo;
        group._mechines = Array.ConvertAll(Stations(row, "Machine", stand, info.Level(), info.Owned()), MechineBase (spot) =>
        {
            (CookMechine cooker, CookElementBase view) = make(spot);
            spot.Node.Add(view);
            spot.Node.Add<DropClickEvent>();
            Equip(spot, stand, cooker);
            return cooker;
        });
        return group;
    }
}
