/*
 * Plays a headless game by weighted chance, one move per call of Move. Every move is a function
 * that acts on the game and returns words for the trail; Aim and some moves add notes to the same
 * trail line first. All choices here are drawn from one seeded generator, so adding, removing or
 * reordering a draw changes everything that a seed leads to afterwards.
 */
namespace Rivuzav.Workshop;

/// <summary>Does at random whatever a player or the machine can do to a running game.</summary>
internal sealed class Monkey
{
    private static readonly string[] Typings =
        ["Ada", " ", "<b>x</color>", "厨房", "مطبخ", "'; --", "0", "-1", "🍔", new('W', 90)];
    /// <summary>
    /// Three entries in ten are zero, so that share of moves is followed by no pause. Repeating an
    /// entry is what gives it weight.
    /// </summary>
    private static readonly float[] PauseSeconds = [0, 0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 1, 2];
    private static readonly double[] JumpMinutes = [1, 25, 3 * 60, 24 * 60, 8 * 24 * 60, 45 * 24 * 60, 400 * 24 * 60];

    private readonly HeadlessGame game;
    private readonly Random dice;
    private readonly Func<string>[] moves;
    /// <summary>
    /// Paths of the nodes aimed at so far. They are kept over restarts, so curiosity lasts for the
    /// monkey's whole life.
    /// </summary>
    private readonly HashSet<string> visited = [];

    public Monkey(HeadlessGame game, int seed)
    {
        this.game = game;

        // Apart from the game's own chance, which starts afresh with every restart.
        dice = new Random(seed);
        (int PerMille, Func<string> Move)[] habits =
        [
            (560, () => TapTarget(times: 1)),
            (110, () => TapTarget(times: 2)),
            (50, TapTwoAtOnce),
            (90, TapAnywhere),
            (50, Drag),
            (20, TurnWheel),
            (20, Type),
            (80, PlayOn),
            (8, LookAway),
            (8, JumpClock),
            (4, Restart),
        ];
        // Each move stands in the array as often as its weight, so an even draw picks it in that
        // proportion. The weights add up to 1000, which is what makes them per mille; a changed
        // weight needs another to make up for it.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.PerMille))];
    }

    /// <summary>What it has done, a line for each move.</summary>
    public List<string> Trail { get; } = [];

    public void Move()
    {
        // The line must exist before the move runs, since Note appends to the last one. If the
        // move throws, the trail still ends with its time and what was noted until then.
        Trail.Add($"{Clock.Elapsed,8:0.00} s  ");
        // A game that wants to quit is restarted at once, whatever the weights. The move runs
        // before its returned words are noted, so they follow its own notes.
        Note(App.WantsToQuit ? Restart() : OneOf(moves)());
        game.Advance(OneOf(PauseSeconds));
    }

    private static bool IsInReach(Node node) => HeadlessGame.PointOn(node) is not null;

    private void Note(string words) => Trail[^1] += words;

    private T OneOf<T>(T[] options) => options[dice.Next(options.Length)];

    /// <summary>
    /// Points are measured from the middle of the screen, up to half its size either way.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.Size;

    /// <summary>A point on something that answers, often something new to it, or anywhere while nothing does.</summary>
    private Vector2 Aim()
    {
        Node[] shown = [.. Targets.Shown()];
        dice.Shuffle(shown);
        bool isCurious = dice.Next(2) == 0;
        // The sort is stable and puts false first: a curious monkey takes unvisited nodes before
        // visited ones, each group still in shuffled order. Otherwise all keys are equal and the
        // shuffle alone decides.
        Node? target = shown.OrderBy(node => isCurious && visited.Contains(node.Path)).FirstOrDefault(IsInReach);
        visited.Add(target?.Path ?? "");
        Vector2 point = target is null ? AnyPoint() : HeadlessGame.PointOn(target)!.Value;
        Note($"{Hits.First(point)} ");
        return point;
    }

    private string TapTarget(int times)
    {
        game.Tap(Aim(), times);
        return $"tapped x{times}";
    }

    /// <summary>Both fall into one frame, as they do after a hitch.</summary>
    private string TapTwoAtOnce()
    {
        // Both points are chosen before the first press, so the second aim cannot see what the
        // first tap does. The only step comes after the loop.
        foreach (Vector2 point in (Vector2[])[Aim(), Aim()])
        {
            Pointer.ReportMove(point);
            Pointer.ReportPress();
            Pointer.ReportRelease();
        }

        game.Step();
        return "tapped in one frame";
    }

    private string TapAnywhere()
    {
        Vector2 point = AnyPoint();
        Note($"{Hits.First(point)} ");
        game.Tap(point);
        return "tapped";
    }

    private string Drag()
    {
        game.Drag(Aim(), AnyPoint(), secondButton: dice.Next(5) == 0);
        return "dragged";
    }

    private string TurnWheel()
    {
        Pointer.ReportMove(Aim());
        Pointer.ReportWheel(new Vector2(0, dice.Next(-6, 7)));
        game.Step();
        return "scrolled";
    }

    private string Type()
    {
        game.Type(OneOf(Typings));
        game.PressKey(OneOf(Enum.GetValues<Key>()), shift: dice.Next(4) == 0, control: dice.Next(4) == 0);
        return "typed";
    }

    /// <summary>Chance alone would seldom get through a tutorial or into a level.</summary>
    private string PlayOn()
    {
        // A tutorial goes before cooking, and cooking before the way into a level; with none of
        // these, it is an ordinary tap.
        if (GuidePopup.Active is not null)
        {
            game.FollowGuide();
            return "followed the tutorial";
        }

        if (Wayfinder.IsCooking)
        {
            return CookAWhile();
        }

        if (Targets.Shown().Find(node => node.Name is "Play" or "QuickStart" && HeadlessGame.CanClick(node)) is not { } play)
        {
            return TapTarget(times: 1);
        }

        Note($"{play} ");
        game.Tap(HeadlessGame.PointOn(play)!.Value);
        return "tapped";
    }

    /// <summary>Nor would it often see one to its end.</summary>
    private string CookAWhile()
    {
        // Cooking lasts 5 to 199 seconds of game clock, or less if the level ends sooner.
        double until = Clock.Elapsed + dice.Next(5, 200);
        // One cook in three stands idle, which lets a level run on without being served.
        var cook = new Cook(game) { IsIdle = dice.Next(3) == 0 };
        cook.PlayUntil(() => Clock.Elapsed > until || !Wayfinder.IsCooking);
        return cook.IsIdle ? "idled" : "cooked";
    }

    private string LookAway()
    {
        Pointer.ReportMove(Aim());
        Pointer.ReportPress();
        // The step lets the game see the press before it is cancelled; no release is ever reported
        // for it.
        game.Step();
        Pointer.ReportCancel();
        TimeSpan span = AnySpan();
        game.LookAway(span);
        return $"held, and the focus lost for {span}";
    }

    private string JumpClock()
    {
        TimeSpan span = AnySpan();
        game.Time.Advance(span);
        return $"clock moved by {span}";
    }

    private string Restart()
    {
        TimeSpan span = AnySpan();
        // One restart in three is a crash instead of an orderly quit.
        bool crash = dice.Next(3) == 0;
        game.Restart(span, crash);
        return $"{(crash ? "crashed" : "quit")}, and started after {span}";
    }

    /// <summary>
    /// One span in four is negative, so clocks also go back: 25 minutes may become -25.
    /// </summary>
    private TimeSpan AnySpan() => TimeSpan.FromMinutes(OneOf(JumpMinutes)) * (dice.Next(4) == 0 ? -1 : 1);
}
