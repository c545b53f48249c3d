namespace Rivuzav.Workshop;

/// <summary>A tap on a station, or the quick taps that throw its food away.</summary>
internal sealed record Move(Component Station, bool Discards = false);

/// <summary>Chooses a practised cook's next tap from one look at the kitchen and the orders.</summary>
internal sealed partial class Planner
{
    private const float NearlyBurnt = 0.55f;
    private const float NearlyGone = 0.25f;

    private readonly Worktop worktop;
    private readonly Attention attention;
    private readonly List<Serving> servings;
    private readonly List<Source> sources;
    private readonly Ticket[] tickets;

    public Planner(Worktop worktop, Attention attention, IEnumerable<Ticket> orders)
    {
        this.worktop = worktop;
        this.attention = attention;
        servings = worktop.Servings();
        sources = worktop.Sources();
        tickets = orders.Match(servings);
    }

    private static bool MayDiscard => GameLogic.Current.LevelConfig.winTarget.discardCount == 0;

    public Move? Next() =>
        Unload(NearlyBurnt)
        ?? Serve(NearlyGone)
        ?? ClearBurnt()
        ?? SendMix()
        ?? StartBatch(isOrdered: true)
        ?? StartCooker(isOrdered: true)
        ?? Serve(1)
        ?? Assemble()
        ?? Unload(0)
        ?? MakeRoom()
        ?? StartBatch(isOrdered: false)
        ?? StartCooker(isOrdered: false);

    private static Move? Tap(Component? station, bool discards = false) => station is null ? null : new Move(station, discards);

    private Move? Serve(float patience) =>
        Tap(tickets.Where(ticket => ticket.IsMade && ticket.Patience <= patience)
            .Select(ticket => ticket.Serving!.Station)
            .FirstOrDefault(worktop.CanServe));

    private Move? SendMix() =>
        Tap(tickets.Where(ticket => ticket.IsMade)
            .Select(ticket => ticket.Serving!.Station)
            .FirstOrDefault(station => station is FoodMixMachine mixer && Worktop.HasIdleMachine(mixer.onSendFood!.Target)));

    private Move? ClearBurnt() => Tap(
        worktop.Machines.Find(
            machine => MayDiscard && machine.GetCurrentState() == StateID.Overcook_State && attention.Notices(machine)),
        discards: true);

    /// <summary>Adds the ingredient that brings the most urgent order on.</summary>
    private Move? Assemble()
    {
        var helpful =
            from source in sources
            let landing = worktop.Landing(source)
            where landing is not null
            let after = tickets.Match(servings.Where(serving => serving.Station != landing.Station).Prepend(landing))
            where after.Progress() > tickets.Progress()
            orderby after.RankOf(landing.Station)
            select source.Station;
        return Tap(helpful.FirstOrDefault());
    }

    /// <summary>Takes food off the heat, whether or not it is ordered, once its timer has run this far.</summary>
    private Move? Unload(float burnShare)
    {
        bool IsDue(MechineBase machine) => worktop.IsDone(machine) && machine.fill.Fill >= burnShare;

        bool HasPlace(Source source) => worktop.Landing(source) is { } landing
            ? burnShare > 0 || tickets.RankOf(landing.Station) < 0
            : worktop.RoomFor(source.Food, source.Receiver) > 0;

        bool HasPlaceForDish(FoodCookMachine cooker) => tickets.RankOf(cooker) >= 0
            || cooker.onSendFood?.Target is PlateMechineMgr row && row._plateMechines.Any(plate => plate.IsIdle);

        return Tap(sources.Find(source => source.Station is MechineBase machine && IsDue(machine) && HasPlace(source))?.Station
            ?? worktop.Machines.OfType<FoodCookMachine>().FirstOrDefault(cooker => IsDue(cooker) && HasPlaceForDish(cooker)));
    }

    /// <summary>Deals with food that nobody wants and that stands in an order's way.</summary>
    private Move? MakeRoom()
    {
        // An ingredient goes to the first plate that takes it, so that plate must have it before the wanted one can.
        Source? diverted = sources.Find(source => worktop.Landing(source) is { Mix.Count: > 1 } landing
            && tickets.RankOf(landing.Station) < 0
            && tickets.Any(ticket => ticket.Serving is not null && ticket.Lacks(source.Food)));
        if (diverted is not null)
        {
            return Tap(diverted.Station);
        }

        Serving? spare = servings.Where(serving => MayDiscard && tickets.RankOf(serving.Station) < 0 && Blocks(serving.Station))
            .MaxBy(serving => serving.Mix.Count);
        return Tap(spare?.Station, discards: true);
    }

    /// <summary>Whether the station's row is full while an order waits for a place in it.</summary>
    private bool Blocks(Component station)
    {
        if (station is not (PlateMechine or FoodMixMachine) || station is FoodPlateMachine)
        {
            return false;
        }

        Node row = station.Node.Parent!;
        Food[] bases = station is FoodMixMachine mixer
            ? [Recipes.Of(mixer.baseFood)]
            : row.Get<PlateMechineMgr>()?.baseFoods ?? [GameLogic.Current.CurrentTable!._plateMaker!.baseFood];
        return row.Children.Where(place => place.Visible).All(place => servings.Exists(serving => serving.Station.Node == place))
            && tickets.Any(ticket => ticket.Serving is null && bases.Any(start => Mix.Of(start).IsPartOf(ticket.Dish)));
    }
}
