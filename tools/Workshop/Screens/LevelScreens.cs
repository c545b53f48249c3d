/*
 * Lists a shot of each restaurant's kitchen at three upgrades, and shots of what opens during and
 * after a level. Kitchen plays a restaurant's last level for a fixed time. InLevel enters one
 * chosen level with everything owned and a fixed seed, then runs the steps of the shot. Lose and
 * GiveUp build on each other to reach the screens after a loss, and Cook does the playing in all
 * of them.
 */
namespace Rivuzav.Workshop;

/// <summary>Every kitchen in mid-play at each of its upgrades, and what opens over a level.</summary>
internal sealed class LevelScreens : IScreens
{
    private const int LimitedLevel = 41;
    private const float MidPlaySeconds = 22;

    /// <summary>
    /// The position is also the upgrade that Kitchen hands to Shopper.OwnUpTo: 0 for lowest, 1 for
    /// middle, 2 for highest. Changing the order would change what the names stand for.
    /// </summary>
    private static readonly string[] Tiers = ["lowest", "middle", "highest"];

    public IEnumerable<Shot> Shots =>
    [
        .. RestaurantPlan.LoadAll().SelectMany(plan => Tiers.Select((tier, upgrade) => Kitchen(plan, tier, upgrade))),
        new("level-intro", game =>
        {
            game.ReachLevel(11);
            game.EnterLevel(11);
            game.WaitForScene("Game");
            game.Advance(0.7f);
        }),
        new("level-closing", game =>
        {
            const int level = 194;
            game.ReachLevel(level);
            Shopper.OwnEverything();
            // Cut to four customers before the level is entered, so that closing time comes soon.
            game.PartAt(level, 2).customerCount = 4;
            game.EnterLevel(level, 2);
            game.WaitForLevel();
            // Plays until the bar has come down to 0. While no such bar is on the stage the
            // pattern fails and play goes on.
            new Cook(game) { IsIdle = true }.PlayUntil(() => Stage.Search("CloseBar") is { Y: <= 0 });
        }),
        InLevel("level-pause", game => game.Click("Pause")),
        InLevel("level-exit", game =>
        {
            game.Click("Pause");
            game.Click("Bar/Back");
        }),
        InLevel("level-win", game => new Cook(game).Play()),
        InLevel("level-continue", Lose),
        InLevel("level-continue-paid", game =>
        {
            foreach (BoostType boost in Enum.GetValues<BoostType>())
            {
                // Count returns a reference, so this empties the stock itself. It must happen
                // before the loss, so that the offer to continue finds no boosts.
                Player.Boosts.Count(boost) = 0;
            }

            Lose(game);
            game.Click("Options/Use");
        }),
        InLevel("level-lose", GiveUp),
        InLevel("level-replay", game =>
        {
            GiveUp(game);
            game.Click("Replay");
        }),
        InLevel("level-boost-draw", seconds: 1.9f, reach: game =>
        {
            GiveUp(game);
            game.Click("Replay");
            game.Click("ReplayPopup(Clone)/Bar/Replay");
            // Waits for the mask, so that the 1.9 seconds that InLevel adds are counted from the
            // moment it shows.
            game.Until(() => Stage.Find<ReplayPopup>()!.mask!.Visible);
        }) with { Options = new() },
    ];

    private static Shot Kitchen(RestaurantPlan plan, string tier, int upgrade) =>
        new($"kitchen-{plan.Index}-{tier}", game =>
        {
            int level = plan.FirstLevel + plan.LevelCount - 1;
            game.ReachLevel(level);
            Shopper.OwnUpTo(upgrade);
            bool isTop = upgrade == Tiers.Length - 1;
            // Only the top upgrade of restaurants with an odd index gets the ultra cooker:
            // restaurant 1 at highest has it, restaurant 1 at middle and restaurant 2 at highest
            // do not.
            game.EnterLevel(level, 2, new BoostInfo { isUltraCookerOn = isTop && plan.Index % 2 == 1 });
            var cook = new Cook(game);
            // The end is fixed once, before play begins, and compared with the clock at each
            // check.
            double until = Clock.Elapsed + MidPlaySeconds;
            cook.PlayUntil(() => Clock.Elapsed >= until);
        });

    private static Shot InLevel(string name, Action<HeadlessGame> reach, float seconds = 3) => new(name, game =>
    {
        game.ReachLevel(LimitedLevel);
        Shopper.OwnEverything();
        // These flags are set before the level is entered, so that the guides they stand for count
        // as done when a shot loses the level.
        Player.Times.GuideLoseCustomerOver = Player.Times.GuideLoseTimeOver = Player.Times.GuideMoreChance = true;
        Player.Account.enterLevelTime = Sdk.Remote.RV_lose_interval;
        game.EnterLevel(LimitedLevel);
        game.WaitForLevel();
        reach(game);
        game.Advance(seconds);
    })
    {
        // The same seed for these shots keeps the level's chance the same from run to run.
        Options = Campaign.Options(seed: 1),
    };

    /// <summary>
    /// An idle cook lets the level run to its end, which loses it and leaves the offer to continue
    /// open.
    /// </summary>
    private static void Lose(HeadlessGame game) => new Cook(game) { IsIdle = true }.Play();

    private static void GiveUp(HeadlessGame game)
    {
        // Turns down the offer to continue, which leads on to the losing screen.
        Lose(game);
        game.Click("Bar/Close");
    }
}
