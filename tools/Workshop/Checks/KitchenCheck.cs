/*
 * Makes each restaurant's last level current, then tests its food and machine tables, the stations
 * of its built table layout and the pictures in its order bubble. The customers are shared by the
 * restaurants, so they are tested once, after the loop. Rules are reported through Must under the
 * current Subject, which has to be set before the rules that belong to it.
 */
namespace Rivuzav.Workshop;

/// <summary>Each restaurant's foods, machines, stations and order bubble fit together.</summary>
internal sealed class KitchenCheck : RuleCheck
{
    private const int UpgradeRows = 3;
    private const int DrinkMachines = 3;
    private const int FewestLooks = 12;
    private const int FewestHatWearers = 4;

    private static readonly string[] Moods = ["walking", "walking2", "idle", "sad", "angry", "win"];

    protected override void Apply(HeadlessGame game)
    {
        foreach (int restaurant in Restaurants(game))
        {
            Subject = $"Restaurant {restaurant}";
            // This must precede the reads of GameLogic.Current and the layout builds below, which
            // depend on the level being played.
            game.SetLastLevelOf(restaurant);
            Bundle bundle = AssetBundleMgr.Instance.Need($"restaurants/res{restaurant}");
            CheckTables(GameLogic.Current);
            CheckStations(bundle.Layout("Table").Build());
            // The ids come from the built bubble, so a food counts as pictured only if some
            // FoodUnit in it carries its id.
            HashSet<int> pictured = [.. Below<FoodUnit>(bundle.Layout("Box").Build()).Select(unit => unit.id)];
            Must(
                GameLogic.Current.FoodConfig.foods.All(food => pictured.Contains(food.id)),
                "the bubble must picture every ingredient");
        }

        Subject = "Customers";
        var customers = Below<CustomerMgr>(Bundle.Open(Scenes.BundleName)!.Layout("Game").Build()).Single();
        // The larger bound wins: 4 positions ask for 12 looks, 14 positions ask for 15. One look
        // more than there are positions leaves a spare when all are taken.
        Must(customers.characterAnims.Count >= Math.Max(FewestLooks, customers.positions.Length + 1), "there must be more looks");
        Must(customers.characterAnims.All(look => Moods.All(new Rig { Data = look }.Has)), "every look must have every mood");
        Must(
            customers.characterAnims.Count(look => new Rig { Data = look }.HasBone(Character.HatBone)) >= FewestHatWearers,
            "enough looks must wear the restaurant's hats");
    }

    /// <summary>
    /// Yields the component of the node itself first and then those of its descendants, depth
    /// first. OfType drops the nulls from nodes that have no such component.
    /// </summary>
    private static IEnumerable<T> Below<T>(Node node)
        where T : Component => node.Children.SelectMany(Below<T>).Prepend(node.Get<T>()).OfType<T>();

    private void CheckTables(GameLogic level)
    {
        (ExtendFood[] foods, MechineInfo[] machines) = (level.FoodConfig.foods, level.MechineConfig.mechines);
        // Each id must equal its place in the array, so a gap, a repeat or a swap fails: ids 0, 2
        // break at index 1.
        Must(foods.Index().All(food => food.Item.id == food.Index), "food ids must run from 0");
        Must(machines.Index().All(machine => machine.Item.id == machine.Index), "machine ids must run from 0");
        Must(
            foods.All(food => food.upgradeInfo.Length == UpgradeRows)
                && machines.All(info => info.levelUpInfo.Length == UpgradeRows),
            $"everything must have {UpgradeRows} upgrade rows");
        foreach (string name in foods.Select(food => food.foodName).Concat(machines.Select(info => info.mechineName)))
        {
            Must(LanguageMgr.Instance.Find(name) is not null, $"\"{name}\" must be a text key");
        }

        // One list joins the icons of all upgrade rows with the level's background and hats, so
        // each of them needs a sprite.
        foreach (string icon in foods.SelectMany(food => food.upgradeInfo, (_, row) => row.icon)
            .Concat(machines.SelectMany(info => info.levelUpInfo, (_, row) => row.icon)).Append(level.config.bg).Concat(level.config.hats))
        {
            Must(Sprites.Find(icon) is not null, $"the sprite \"{icon}\" must exist");
        }

        Must(level.config.hats.Length > 0, "its customers must have hats of its own");
        CheckSteps(level.FoodConfig);
    }

    private void CheckSteps(FoodConfig config)
    {
        List<Mix> known = [.. config.totalFoods.Select(Mix.Of)];
        // Dishes of one or two ingredients need no step. One of four needs a known dish of three
        // that is part of it, and as that dish is tested too, the chain must reach down to a pair.
        foreach ((int index, Mix dish) in known.Index().Where(entry => entry.Item.Count > 2))
        {
            Must(
                known.Exists(step => step.Count == dish.Count - 1 && step.IsPartOf(dish)),
                $"dish {index} must have its half-made step");
        }
    }

    private void CheckStations(Node table)
    {
        // Temporary dispensers are left out here and judged by what feeds them further down.
        List<Selection> permanent = [.. Below<Selection>(table).Where(dispenser => !dispenser.isTempSelection)];
        Must(
            permanent.CountBy(dispenser => dispenser._food).All(kind => kind.Value == 1), "an ingredient may have one dispenser");
        Must(Below<PlateMaker>(table).Count() <= 1, "it may have one plate maker");
        // A delegate's Target is the object that its handler belongs to, so its type tells where
        // the dispenser sends its food.
        Must(
            Below<Selection>(table).Except(permanent).All(slot => slot.onGetFood!.Target is PlateMechineMgr or PlateMaker),
            "only permanent dispensers may feed cookers and mixers");
        Must(permanent.All(dispenser => dispenser.onGetFood!.Target is not SelectionGrid), "only machines may feed a grid");
        Must(
            Below<CookMechine>(table).All(cooker => cooker.Node.Get<DropClickEvent>() is not null),
            "burnt food must be disposable");
        Must(Below<PlateMechine>(table).All(plate => plate.Node.Get<PlateDropCheck>() is not null), "dishes must be disposable");
        // Only groups with a drink machine somewhere below them are held to this rule; other
        // machine groups pass untested.
        foreach (MechineMgr group in Below<MechineMgr>(table).Where(group => Below<DrinkMechine>(group.Node).Any()))
        {
            Must(
                group is { isPointerTotal: true, startState: StateID.Cook_State }
                    && Below<DrinkMechine>(group.Node).Count() == DrinkMachines,
                $"drinks must be {DrinkMachines} machines that start brewing and take one tap");
        }

        // Makers without a sound are dropped by OfType, and Distinct reports a sound shared by
        // several machines once.
        foreach (string sound in Below<CookMechine>(table).Select(cooker => cooker.rivuzavClip)
            .Concat(Below<BatchMaker>(table).Select(maker => maker.cookAudio).OfType<string>()).Distinct())
        {
            Must(AudioMgr.Effect(sound) is not null, $"the effect \"{sound}\" must exist");
        }
    }
}
