/*
 * Picks a tutorial script from the level being played and the player's own level, then runs it
 * against the hud and the current table. CheckGuide asks Due for a script, keeps it in running and
 * starts it. Scripts that go through WithCustomer end in Finish, which sets the script's flag,
 * lifts the pause and, if the script says so, starts the customers. HoldsCustomersBack asks Due
 * the same question, so it must be read before the flag is set, after which Due answers null.
 */
using static Rivuzav.Levels.TextPosition;

namespace Rivuzav.Levels;

/// <summary>
/// Chooses and runs the tutorial, if any, of the level that is starting. A flag is set only when its script has ended.
/// </summary>
public sealed partial class LevelTutorials(GameUI hud)
{
    /// <summary>The scripts of part 0, by the player's level.</summary>
    private static readonly Dictionary<int, Script> Scripts = new()
    {
        [0] = new(t => ref t.GameGuide1, s => s.Toast()),
        [1] = new(t => ref t.GameGuide2, s => s.CheeseToast()),
        [4] = new(t => ref t.GameGuide4, s => s.Sauce(topping: 1, sauce: 3, "Cheese Sauce")),
        [6] = new(t => ref t.GameGuide5, s => s.Likes()),
        [7] = new(t => ref t.GameGuide7, s => s.Sauce(topping: 4, sauce: 2, "Tomato Sauce")),
        [10] = new(t => ref t.GameGuide8, s => s.Limit("g_noleave"), StartsCustomers: false),
        [11] = new(t => ref t.GameGuide9, s => s.Limit("g_noburnt1", "g_noburnt2"), StartsCustomers: false),
        [12] = new(t => ref t.GameGuide10, s => s.Toss(), StartsCustomers: false),
        [13] = new(t => ref t.GameGuide11, s => s.Limit("g_notoss"), StartsCustomers: false),
        [15] = new(t => ref t.GameGuide12, s => s.IceCream()),
        [17] = New(t => ref t.GameGuide13, 3, "This customer likes to add Strawberry lce Cream in lce-Cream Cone.", Middle_Right),
        [19] = new(t => ref t.GameGuide14, s => s.Sundae()),
        [23] = New(t => ref t.GameGuide15, 4, "This customer likes to add Strawberry in Sundae.", Middle_Left),
        [26] = New(t => ref t.GameGuide16, 2, "This customer likes to add Chocolate lce Cream in lce-Cream Cone.", Middle_Right),
        [29] = New(t => ref t.GameGuide17, 5, "This customer likes to add Kiwi Fruit in Sundae.", Middle_Left),
        [165] = new(
            t => ref t.GameGuide18,
            s => s.NewIngredient(0, "First, prepare a Pork chop.", Middle_Left, Group(1).Node)),
        [170] = New(t => ref t.GameGuide19, 2, "This customer likes to add Cabbage with Pork chop.", Middle_Right),
        [175] = new(t => ref t.GameGuide20, s => s.HotPot()),
        [180] = New(t => ref t.GameGuide21, 3, "This customer likes to add Hot spring egg in Sukiyaki.", Middle_Left),
        [185] = New(t => ref t.GameGuide22, 1, "This customer likes to add Cherry tomatoes with Pork chop.", Middle_Right),
        [190] = New(t => ref t.GameGuide23, 4, "This customer likes to add Mushroom in Sukiyaki.", Middle_Left),
    };

    private static readonly Script Timer =
        new(t => ref t.GameGuide6, s => s.Explain("g_timelevel", s.hud.icon1.Node), StartsCustomers: false);

    private readonly GameUI hud = hud;
    /// <summary>
    /// Set by CheckGuide just before the script runs; MarkDone and Finish read it, so neither may
    /// be called earlier.
    /// </summary>
    private Script running = null!;

    /// <summary>
    /// Returns a reference rather than a value, so one lambda serves both Due, which reads the
    /// flag, and MarkDone, which writes it.
    /// </summary>
    private delegate ref bool Flag(TimeData times);

    /// <summary>The script that is about to run sends the first customers itself.</summary>
    public static bool HoldsCustomersBack => Due is { StartsCustomers: true };

    /// <summary>
    /// Looked up on each use, since Scripts is static while the table belongs to the current level;
    /// the lookups in its lambdas happen only when a script runs.
    /// </summary>
    private static TableMgr Table => GameLogic.Current.CurrentTable!;

    /// <summary>A script presumes its own level's kitchen and first order, so the repeat of an earlier level runs none.</summary>
    private static Script? Due
    {
        get
        {
            GameLogic level = GameLogic.Current;
            // Timer matches one fixed place, even for a player already past that level, while the
            // dictionary needs both levels to be equal. In part 0, with both at 17, the entry for
            // 17 is found; with both at 18 there is no entry and the answer is null; level 17 for
            // a player at 20 falls through to null.
            Script? script = level.Index switch
            {
                { resIndex: 0, levelIndex: 6, partIndex: 1 } when level.CurrentLevel <= Player.Level => Timer,
                { partIndex: 0 } when level.CurrentLevel == Player.Level => Scripts.GetValueOrDefault(level.CurrentLevel),
                _ => null,
            };
            return script is null || script.Done(Player.Times) ? null : script;
        }
    }

    public void CheckGuide()
    {
        if (Due is { } script)
        {
            running = script;
            script.Run(this);
        }
    }

    /// <summary>
    /// Shorthand for entries that differ only in flag, dispenser, phrase and position, with
    /// StartsCustomers left at true. Level 165 is written out because it passes a node as well.
    /// </summary>
    private static Script New(Flag done, int dispenser, string phrase, TextPosition position) =>
        new(done, s => s.NewIngredient(dispenser, phrase, position));

    private static MechineMgr Group(int index) => Table.mechineMgrs[index];

    private static Node Dispenser(int index) => Table.selections[index].Node;

    private static Node Plate(int index) => ((PlateMechineMgr)Group(2)).GetMechine(index);

    private static void Badge(Node target)
    {
        // A target whose extent ends at (300, 200) gets its badge at (280, 190).
        Vector2 corner = target.Extent().Max - new Vector2(20, 10);
        Bundle.BuiltIn.Layout("Prefabs/NewShokuzai").Spawn(target).ScreenPosition = corner;
    }

    [Layout(Bundle.BuiltInName, "Prefabs/NewShokuzai")]
    private static Node NewBadge()
    {
        var badge = new Node("New");
        badge.Sticker("Sticker", "New", Accent.Red, 76).Node.Pulsing();
        return badge;
    }

    private GuidePopup Guide(params ReadOnlySpan<GuideStep> steps)
    {
        GuidePopup guide = GuidePopup.CreateGuide(hud.Parent);
        foreach (GuideStep step in steps)
        {
            guide.Append(step);
        }

        return guide;
    }

    /// <summary>Pauses the level, puts a customer at the counter, shows the steps made for them, and finishes.</summary>
    private void WithCustomer(Func<Character?, GuideStep[]> steps)
    {
        // Paused before the customer is asked for, and left so until Finish. The steps are built
        // inside the callback because they depend on the customer, which may be null.
        GameUI.SetPaused(true);
        hud._customerMgr.PreGetCharacter(customer => Guide(steps(customer)).OnComplete(Finish));
    }

    private void WhenCooked(Action next)
    {
        bool isWaiting = true;
        hud.Listen(EventType.WAIT_COOK_COMPLETE, () =>
        {
            if (isWaiting)
            {
                // Cleared before next runs, so neither a later dish nor an event raised inside
                // next can run it twice; the listener itself is not removed here.
                isWaiting = false;
                next();
            }
        });
    }

    private void MarkDone() => running.Done(Player.Times) = true;

    private void Finish()
    {
        MarkDone();
        GameUI.SetPaused(false);
        if (running.StartsCustomers)
        {
            hud._customerMgr.StartCustomers();
        }
    }

    private sealed record Script(Flag Done, Action<LevelTutorials> Run, bool StartsCustomers = true);
}
