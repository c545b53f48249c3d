/*
 * Reads the live state of a kitchen through its table and turns it into lists that a simulated
 * player can decide by. The stations below the table's node are collected once, at construction,
 * while their states, foods and fill are read anew on each call. Watch reports to the Attention
 * object what has got ready, and IsDone and CanServe ask that same object whether it notices a
 * station. Sources lists the taps that would hand over an ingredient; Landing and RoomFor then
 * tell where such an ingredient would go and how much of it fits, both relying on OnPlate for
 * plates.
 */
namespace Rivuzav.Workshop;

/// <summary>Food that lies on a station. It can grow where further ingredients may be added to it.</summary>
internal sealed record Serving(Component Station, Mix Mix, bool CanGrow);

/// <summary>Something whose tap hands an ingredient to a receiver.</summary>
internal sealed record Source(Component Station, ExtendFood Food, object Receiver);

/// <summary>What a player sees of a kitchen, and knows about where each tap sends food.</summary>
internal sealed class Worktop(TableMgr table, Attention attention)
{
    /// <summary>
    /// Holds the whole foods of the config as mixes, so that Grown needs just one set lookup to
    /// know whether a combination exists. A half-built dish counts only if it is listed there
    /// itself.
    /// </summary>
    private readonly HashSet<Mix> recipes = [.. GameLogic.Current.FoodConfig.totalFoods.Select(Mix.Of)];
    private readonly List<FoodMixMachine> mixers = table.Node.GetAllBelow<FoodMixMachine>();
    private readonly List<FoodMediation> trays = table.Node.GetAllBelow<FoodMediation>();
    /// <summary>
    /// Falls back to an empty array where the table has no plate maker, so Watch and Servings can
    /// loop over it without a check.
    /// </summary>
    private readonly TempFood[] portions = table._plateMaker?._TempFoods ?? [];

    public List<MechineBase> Machines { get; } = table.Node.GetAllBelow<MechineBase>();

    public List<PlateMechine> Plates { get; } = table.Node.GetAllBelow<PlateMechine>();

    public List<BatchMaker> Makers { get; } = table.Node.GetAllBelow<BatchMaker>();

    /// <summary>
    /// A tray holds as many portions as its currentIndex says, while other stations count as one
    /// portion per tap. A tray with 4 images and currentIndex 3 has a stock of 3 here and room for
    /// 1 more in RoomFor.
    /// </summary>
    public static int StockOf(Source source) => source.Station is FoodMediation tray ? tray.currentIndex : 1;

    /// <summary>
    /// A finished machine still counts as busy because its food lies in it. One in Overcook_State
    /// does not, which keeps overcooked food out of Servings.
    /// </summary>
    public static bool IsBusy(MechineBase machine) => machine.GetCurrentState() is StateID.Cook_State or StateID.Comlpete_State;

    /// <summary>
    /// Anything but a MechineMgr, null included, fails the pattern and gives false.
    /// </summary>
    public static bool HasIdleMachine(object? group) =>
        group is MechineMgr cookers && cookers._mechines.Any(machine => machine.GetCurrentState() == StateID.Idle_State);

    /// <summary>Keeps an eye on all that gets ready by itself.</summary>
    public void Watch()
    {
        // Overcooked machines are reported along with complete ones, although IsDone later accepts
        // the complete state alone.
        foreach (MechineBase machine in Machines)
        {
            attention.Watch(machine, machine.GetCurrentState() is StateID.Comlpete_State or StateID.Overcook_State);
        }

        foreach (BatchMaker maker in Makers)
        {
            attention.Watch(maker, maker.IsIdle);
        }

        foreach (TempFood portion in portions)
        {
            attention.Watch(portion, portion.Visible);
        }
    }

    /// <summary>
    /// The state is tested first, so attention is asked only about a machine that is complete at
    /// this moment.
    /// </summary>
    public bool IsDone(MechineBase machine) => machine.GetCurrentState() == StateID.Comlpete_State && attention.Notices(machine);

    /// <summary>Whether a tap on the station would now offer its food to the customers.</summary>
    public bool CanServe(Component station) => station switch
    {
        MechineBase machine => IsDone(machine),
        TempFood => attention.Notices(station),
        _ => station is PlateMechine,
    };

    /// <summary>
    /// The groups come in a fixed order: plates, portions, drinks, cookers, mixers. Plates and
    /// mixers run from last to first, as they do in Landing. Drinks must be done, but cookers need
    /// only be busy, so food that is still cooking is listed too; whether a tap would serve it now
    /// is for CanServe to say.
    /// </summary>
    public List<Serving> Servings() =>
    [
        .. Plates.Where(plate => plate.HasDish).Reverse()
            .Select(plate => new Serving(plate, Mix.Of(plate._food), plate is not FoodPlateMachine)),
        .. portions.Where(portion => portion.Visible).Select(portion => new Serving(portion, Mix.Of(portion._food), false)),
        .. Machines.OfType<DrinkMechine>().Where(IsDone)
            .Select(drink => new Serving(drink, default(Mix).With(drink._food!), false)),
        .. Machines.OfType<FoodCookMachine>().Where(IsBusy).Select(cooker => new Serving(cooker, Mix.Of(cooker.currFood), false)),
        .. mixers.Where(mixer => mixer.currFood is not null).Reverse()
            .Select(mixer => new Serving(mixer, Mix.Of(mixer.currFood), true)),
    ];

    /// <summary>
    /// Finished machines come first, those with the highest fill leading, then trays that hold
    /// something, then stocked slots. The receiver is the object whose method is hooked to the
    /// delivery delegate, and Landing and RoomFor choose their case by its type. A machine without
    /// such a delegate is left out, while trays and slots are expected to have theirs set.
    /// </summary>
    public List<Source> Sources() =>
    [
        .. Machines.Where(machine => machine.onDeliverFood is not null && IsDone(machine))
            .OrderByDescending(machine => machine.fill.Fill)
            .Select(machine => new Source(machine, machine._food!, machine.onDeliverFood!.Target!)),
        .. trays.Where(tray => tray.currentIndex > 0)
            .Select(tray => new Source(tray, tray.thisFood, tray.ondeliverFood!.Target!)),
        .. table.selections.Where(slot => slot.IsStocked).Select(slot => new Source(slot, slot._food, slot.onGetFood!.Target!)),
    ];

    /// <summary>The plate or mixer that a source's ingredient would land on, with what it would then hold.</summary>
    public Serving? Landing(Source source) => (source.Receiver switch
    {
        PlateMechineMgr row => row._plateMechines.Reverse()
            .Select(plate => OnPlate(plate, source.Food, row.BaseOf(source.Food) is not null)),
        PlateMaker maker => maker.boxes.Select(box => OnPlate(box, source.Food, false)),
        FoodMixMechineMgr row => row.machines.Reverse().Where(mixer => mixer.Visible)
            .Select(mixer => Grown(mixer, Mix.Of(mixer.currFood).With(mixer.baseFood), source.Food)),
        _ => [],
    }).FirstOrDefault(serving => serving is not null);

    /// <summary>How many more portions of a cooked ingredient its receiver could take now.</summary>
    public int RoomFor(ExtendFood food, object receiver) => receiver switch
    {
        SelectionGrid grid => grid._selections.Count(slot => slot.Visible && !slot.targetGraphic.Visible && slot._food == food),
        FoodMediation tray => tray.foodImgs.Length - tray.currentIndex,
        PlateMechineMgr row => row._plateMechines.Count(plate => OnPlate(plate, food, row.BaseOf(food) is not null) is not null),
        _ => 0,
    };

    /// <summary>
    /// A plate with a dish takes the food only if Grown finds a recipe for it. An empty plate must
    /// be idle and the food a base, so the boxes of a PlateMaker, for which Landing passes false,
    /// take additions but no first ingredient. Null means that the food does not fit; Landing skips
    /// such plates and RoomFor does not count them.
    /// </summary>
    private Serving? OnPlate(PlateMechine plate, ExtendFood food, bool isBase) =>
        plate.HasDish ? Grown(plate, Mix.Of(plate._food), food)
        : plate.IsIdle && isBase ? new Serving(plate, default(Mix).With(food), true)
        : null;

    /// <summary>
    /// An ingredient may be in a mix only once, and the grown mix must itself be a recipe. With A+B
    /// on the plate, B gives null, and C gives A+B+C if the recipes contain that mix, otherwise
    /// null.
    /// </summary>
    private Serving? Grown(Component station, Mix mix, ExtendFood food) =>
        !mix.Has(food) && recipes.Contains(mix.With(food)) ? new Serving(station, mix.With(food), true) : null;
}
