/*
 * Makes one shot for each step of each tutorial. Most go through Each, which takes a name, a
 * number of steps and a way to reach the tutorial, and walks the guide to the wanted step with
 * GuideSteps.Reach. Play and Limit bring the game into a running level, Limit with a losing
 * condition set as well. Many of the routes first bring the player past the lessons and then clear
 * a single flag in Player.Times, so that just the wanted guide is due; clearing it too early could
 * let a later call mark it as seen again.
 */
namespace Rivuzav.Workshop;

/// <summary>Every step of every tutorial: the levels', the lessons of a loss or a burn, the home screen's and the hub's.</summary>
internal sealed class TutorialScreens : IScreens
{
    /// <summary>The first level of each script, with its number of steps.</summary>
    private static readonly (int Level, int Steps)[] LevelScripts =
    [
        (0, 7), (1, 5), (6, 2), (10, 1), (11, 2), (12, 2), (13, 1), (15, 4), (17, 1), (19, 1), (23, 1), (26, 1), (29, 1),
        (165, 1), (170, 1), (175, 1), (180, 1), (185, 1), (190, 1),
    ];

    private const int TimedLevel = 6;
    /// <summary>
    /// Not among LevelScripts, so no script of the level's own is expected to mix with the lesson
    /// being shown.
    /// </summary>
    private const int PlainLevel = 20;

    public IEnumerable<Shot> Shots =>
    [
        .. LevelScripts.SelectMany(script => Each($"tutorial-level-{script.Level}", script.Steps, game =>
        {
            // The step number is added by Each: level 0 with 7 steps gives "tutorial-level-0-0" to
            // "tutorial-level-0-6".
            game.SkipTo(script.Level);
            game.EnterLevel(script.Level);
        })),
        new("tutorial-level-4", game =>
        {
            game.SkipTo(4);
            game.EnterLevel(4);
            game.WaitForLevel();
            // This guide is a GuidePopup1, so the shot waits for that type itself, with 30 as the
            // limit, and doesn't go through Each and GuideSteps.Reach.
            game.Until(() => Stage.Find<GuidePopup1>() is not null, 30);
            game.Advance(0.6f);
        }),
        .. Each("tutorial-timer", 1, game =>
        {
            // Skips one level further, to 7, and then goes back into level 6 with 1 as the second
            // argument. The script shots above enter the same level straight after skipping to it.
            game.SkipTo(TimedLevel + 1);
            game.EnterLevel(TimedLevel, 1);
        }),
        .. Each("tutorial-burnt", 2, game =>
        {
            Play(game, PlainLevel);
            // Cleared after Play, which leaves the lessons seen, and before the tap that sets off
            // this one.
            Player.Times.burntGuide = false;
            game.Tap(GameLogic.Current.CurrentTable!.selections[0].Node.ScreenRect.Center);
        }),
        .. Each("tutorial-out-of-customers", 2, game =>
        {
            Play(game, PlainLevel);
            Player.Times.GuideLoseCustomerOver = Player.Times.GuideLoseTimeOver = false;
            // An idle cook serves nobody, so customers are lost until a guide comes up.
            new Cook(game) { IsIdle = true }.PlayUntil(() => GuidePopup.Active is not null);
        }),
        .. Each("tutorial-angry", 2, game =>
        {
            Limit(game, target => target.leaveCount = 1);
            new Cook(game) { IsIdle = true }.PlayUntil(() => GuidePopup.Active is not null);
        }),
        .. Each("tutorial-overcooked", 2, game =>
        {
            Limit(game, target => target.overCookedCount = 1);
            game.Tap(GameLogic.Current.CurrentTable!.selections[0].Node.ScreenRect.Center);
        }),
        .. Each("tutorial-tossed", 2, game =>
        {
            Limit(game, target => target.discardCount = 1);
            TableMgr table = GameLogic.Current.CurrentTable!;
            game.Tap(table.selections[0].Node.ScreenRect.Center);
            Node cooker = table.mechineMgrs[0].GetFirstMechine();
            // The cooker must have finished before it is tapped, since the shot needs cooked food
            // to go on the plate and be thrown away from there. The half second further down gives
            // it time to arrive.
            game.Until(() => cooker.Need<MechineBase>().GetCurrentState() == StateID.Comlpete_State);
            game.Tap(cooker.ScreenRect.Center);
            Node plate = table.mechineMgrs.OfType<PlateMechineMgr>().First().GetMechine(0);
            game.Advance(0.5f);
            // Taps as often as the player's own setting asks for, so the shot still works if that
            // number changes.
            game.Tap(plate.ScreenRect.Center, Player.Settings.dropClickCount);
        }),
        .. Each("tutorial-home-first", 2, game =>
        {
            game.GoHome(1);
            Player.Times.GameGuide0 = false;
        }),
        .. Each("tutorial-home-bank", 2, game =>
        {
            game.ReachLevel(SampleSave.UnderWay);
            game.SeeEverything();
            // Cleared between SeeEverything and ArriveHome, so that the guide is still due when
            // the home screen comes up.
            Player.Times.GuideBankPopup = false;
            Player.Gifts.bankData = new BankData { collectedDiamonds = 21 };
            game.ArriveHome();
        }),
        .. Each("tutorial-home-map", 2, game =>
        {
            int keys = game.Values.GetMapConfig(2).totalKeyCount;
            game.ReachLevel(keys - 1);
            // Gives the save exactly the number of keys that the config of map 2 asks for, while
            // the level reached stays one below that number.
            game.Saves.GameData.keyCount = keys;
            game.SeeEverything();
            game.ArriveHome();
            EventType.CLICK_RESTAURANT.Send(3);
        }),
        .. Each("tutorial-hub-upgrade", 7, game => game.OpenHub(4, _ => Player.Times.levelGuide1 = false)),
        .. Each("tutorial-hub-second-part", 2, game => game.OpenHub(7, saved =>
        {
            saved.levels[6] = 1;
            Player.Times.levelGuide2 = false;
        })),
        .. Each("tutorial-hub-box", 1, game => game.OpenHub(9, saved => saved.boxDataList[0].isBoxOpen = false)),
        .. Each("tutorial-hub-gift-box", 1, game => game.OpenHub(14, saved =>
        {
            (saved.currLevelIndex, Player.Progress.keyCount) = (15, 15);
        })),
        .. Each("tutorial-hub-boost", 2, NewBoost),
        new("tutorial-hub-boost-2", game =>
        {
            // Carries on where the "tutorial-hub-boost" shots end: it follows the guide from step
            // 1, claims the boost and waits for the first step of the guide that comes next.
            NewBoost(game);
            GuideSteps.Reach(game, 1);
            game.FollowGuide();
            game.Click("Claim");
            GuideSteps.Reach(game, 0);
            game.Advance(0.6f);
        }),
    ];

    /// <summary>A shot of each step, reached in the same way.</summary>
    private static IEnumerable<Shot> Each(string name, int steps, Action<HeadlessGame> reach) =>
        Enumerable.Range(0, steps).Select(step => new Shot($"{name}-{step}", game =>
        {
            // The whole route is replayed for each step in a game of its own, so no step depends
            // on another shot having run.
            reach(game);
            GuideSteps.Reach(game, step);
            game.Advance(0.6f);
        }));

    /// <summary>A level whose lessons have all been seen, under way.</summary>
    private static void Play(HeadlessGame game, int level, Action<LevelTarget>? limit = null)
    {
        game.ReachLevel(level);
        // The limit has to be set after the level is reached and before it is entered, so that
        // play starts with it in force. It changes the target of part 0 only.
        limit?.Invoke(game.PartAt(level, 0).winTarget);
        game.EnterLevel(level);
        game.WaitForLevel();
    }

    /// <summary>A plain level with a limit, played by one who has yet to lose by one.</summary>
    private static void Limit(HeadlessGame game, Action<LevelTarget> limit)
    {
        Play(game, PlainLevel, limit);
        // Cleared only after Play, for the same reason as the other lesson flags.
        Player.Times.GuideMoreChance = false;
    }

    private static void NewBoost(HeadlessGame game) => game.OpenHub(11, _ =>
    {
        // Both methods return references, so these assignments write through to the player's data:
        // the boost counts as not yet given, and none is in stock.
        FreeBoostPopup.IsGiven(BoostType.UltraCooker) = false;
        Player.Boosts.Count(BoostType.UltraCooker) = 0;
    });
}
