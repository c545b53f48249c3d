namespace Rivuzav.Workshop;

/// <summary>One monkey on one save. The seed decides the save and every move, so the same seed meets the same fault.</summary>
public sealed record Rampage(int Seed, int Taps = Rampage.FullLength)
{
    public const int FullLength = 1000;

    private const int TapsBetweenWalksHome = 250;

    /// <summary>A new game, the tutorials, the eves of boxes, restaurants and maps, and the end of the content.</summary>
    private static readonly int[] Stages = [0, 1, 4, 7, 8, 14, 15, 20, 32, 44, 74, 75, 110, 165, 194, 195, .. TheEnd()];

    public static int StageCount => Stages.Length;

    /// <summary>The kinds of popup that were up after some move.</summary>
    public HashSet<Type> PopupsMet { get; init; } = [];

    public int Level => Stages[(int)((uint)Seed % Stages.Length)];

    /// <summary>Returns the taps made and the first fault, of which a picture is written if a folder is given.</summary>
    public (int Taps, Mishap? Fault) Run(string? pictures = null)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Seed = Seed });
        var monkey = new Monkey(game, Seed);
        try
        {
            Prepare(game);
            while (monkey.Trail.Count < Taps)
            {
                monkey.Move();
                PopupsMet.UnionWith(Stage.FindAll<PopupBase>().Select(popup => popup.GetType()));
                CheckSave();
                if (monkey.Trail.Count % TapsBetweenWalksHome == 0)
                {
                    game.Draw().Dispose();
                    Wayfinder.Homeward(game).Until(() => Wayfinder.IsHome, what: "the home screen");
                    CheckSave();
                }
            }

            return (Taps, null);
        }
        catch (Exception failure)
        {
            if (pictures is not null)
            {
                game.TakeErrors();
                game.SavePicture(Path.Combine(pictures, $"seed-{Seed}.png"));
            }

            string what = failure is HeadlessFailure ? failure.Message : failure.ToString();
            return (monkey.Trail.Count, new Mishap(this, what, monkey.Trail));
        }
    }

    /// <summary>The last level of the last restaurant that the maps list, and the keys of every level, which finish the game.</summary>
    private static int[] TheEnd()
    {
        Bundle maps = Bundle.Open("configs/map") ?? throw new InvalidOperationException("The map tables are missing.");
        int restaurants = 0;
        for (int map = 0; maps.Has($"MapItem{map}"); map++)
        {
            restaurants += maps.Table<MapListConfig>($"MapItem{map}").restaurants.Count;
        }

        int keys = maps.Table<MapConfig>($"Map{restaurants - 1}").totalKeyCount;
        return [keys - 1, keys];
    }

    private static void CheckSave()
    {
        if (Soundness.Faults().FirstOrDefault() is { } fault)
        {
            throw new HeadlessFailure(fault);
        }
    }

    /// <summary>Of those on one stage, every other has coins and upgrades, and every third all offers and a streak.</summary>
    private void Prepare(HeadlessGame game)
    {
        if (Level == 0)
        {
            return;
        }

        if (Seed / Stages.Length % 2 == 0)
        {
            game.ReachLevel(Level);
            Shopper.Spend(Level);
        }
        else
        {
            game.SkipTo(Level);
        }

        if (Seed / Stages.Length % 3 == 2 && Level >= SampleSave.UnderWay)
        {
            JoinEverything(game);
        }

        game.Restart();
    }

    private static void JoinEverything(HeadlessGame game)
    {
        game.SeeEverything();
        game.StartEveryOffer().currentActivity = GiftData.StreakChallenge;
    }
}
