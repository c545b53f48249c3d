namespace Rivuzav.Workshop;

/// <summary>
/// One player's way through a run of levels, part by part, without boosts or ads. A lost part is not played again.
/// </summary>
public sealed class Campaign(HeadlessGame game, bool buysUpgrades = true, Hand? hand = null)
{
    private const int CoinsPerDish = 5;
    private const int CoinsPerLike = 10;

    public static HeadlessOptions Options(int seed) => new() { Seed = seed, Arguments = ["--adFill", "0"] };

    /// <summary>
    /// Plays every part of the levels from one to another. Each earlier part counts as won with nothing to spare.
    /// </summary>
    public IEnumerable<(int Level, int Part, Outcome Outcome)> Play(int first, int last)
    {
        for (int level = 0; level <= last; level++)
        {
            game.SkipTo(level);
            for (int part = 0; part < LevelConfig.PartCount; part++)
            {
                if (buysUpgrades)
                {
                    Shopper.Spend(level);
                }

                if (level < first)
                {
                    Player.AddCoins(LeastPay(game.PartAt(level, part).winTarget));
                    continue;
                }

                game.EnterLevel(level, part);
                yield return (level, part, new Cook(game, hand).Play());
            }
        }
    }

    private static int LeastPay(LevelTarget target) =>
        target.coin + CoinsPerDish * target.dishCount + CoinsPerLike * target.likesCount;
}
