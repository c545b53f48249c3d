namespace Rivuzav.Workshop;

// Setting machines to work: for what is ordered, or ahead of the orders when there is nothing else to do.
internal sealed partial class Planner
{
    private static bool IsOnTheMenu(ExtendFood food) =>
        GameLogic.Current.LevelConfig.dishes.Any(line => GameLogic.Current.FoodConfig.totalFoods[line.foodIndex].Has(food.id));

    private Move? StartBatch(bool isOrdered) => Tap(worktop.Makers.Find(maker =>
    {
        (ExtendFood food, bool hasRoom) = maker switch
        {
            PlateMaker plates => (
                plates.baseFood.extendFoods[0],
                plates.boxes.Any(box => box.IsIdle) || plates._TempFoods.Take(plates.FoodCount).Any(portion => !portion.Visible)),
            SelectionMaker slots => (slots._foodInfo, slots._selections.Take(slots.SelectionCount).Any(slot => !slot.Visible)),
            _ => throw new NotSupportedException($"No cook knows a {maker.GetType().Name}."),
        };
        return attention.Notices(maker) && hasRoom && (isOrdered ? Shortfall(food) > 0 : IsOnTheMenu(food));
    }));

    private Move? StartCooker(bool isOrdered) => Tap(sources
        .Where(source => Worktop.HasIdleMachine(source.Receiver))
        .Where(source => IsWorthCooking(source.Food, (MechineMgr)source.Receiver, isOrdered))
        .MinBy(source => tickets.TakeWhile(ticket => !ticket.Lacks(source.Food)).Count())?.Station);

    /// <summary>Nothing is cooked that would have no place to go when it is done.</summary>
    private bool IsWorthCooking(ExtendFood food, MechineMgr cookers, bool isOrdered)
    {
        object receiver = cookers._mechines[0].onDeliverFood!.Target!;
        int room = worktop.RoomFor(food, receiver);
        if (receiver is not PlateMechineMgr row)
        {
            return room > OnTheHeat(other => other == food) && (isOrdered ? Shortfall(food) > 0 : IsOnTheMenu(food));
        }

        int basesComing = OnTheHeat(other => row.BaseOf(other) is not null);
        if (row.BaseOf(food) is null)
        {
            return isOrdered && Shortfall(food) > 0 && room + basesComing > OnTheHeat(other => other == food);
        }

        // Where plates take several bases, a guess could leave none for the base that is ordered next.
        bool isGuess = row.isMixPlateMachineMgr && (!MayDiscard || servings.Exists(serving => serving.Mix.Has(food))
            || OnTheHeat(other => other == food) > 0 || room - basesComing < 2);
        return room > basesComing && (isOrdered ? Shortfall(food) > 0 : IsOnTheMenu(food) && !isGuess);
    }

    /// <summary>How many more portions of an ingredient the orders need than are cooking or kept in store.</summary>
    private int Shortfall(ExtendFood food) =>
        tickets.Count(ticket => ticket.Lacks(food))
        - OnTheHeat(other => other == food)
        - sources.Where(source => source.Food == food && source.Station is FoodMediation or Selection { isTempSelection: true })
            .Sum(Worktop.StockOf);

    private int OnTheHeat(Func<ExtendFood, bool> counts) =>
        worktop.Machines.Count(machine => machine is CookMechine { _food: { } food } && Worktop.IsBusy(machine) && counts(food));
}
