namespace Rivuzav.Workshop;

/// <summary>
/// Gets about the game with the pointer alone, knowing only which buttons usually lead its way. It follows tutorials and cooks
/// through levels, and where no such button helps it tries everything else in turn.
/// </summary>
public sealed class Wayfinder(HeadlessGame game, params string[] leadingButtons)
{
    private const float LookSeconds = 0.25f;

    /// <summary>Long enough for a popup's last button to come in.</summary>
    private const float WaitForButtons = 3;

    private const int TriesBeforeDoubt = 12;
    private const int TriesTold = 8;

    private static readonly string[] DevToolLayers = [TestToolPanel.LayoutName, nameof(InfoText)];

    private readonly Dictionary<string, int> tries = [];
    private double actedAt;
    private LevelPopup? shoppedIn;

    /// <summary>Spends its coins on each visit to a restaurant's hub.</summary>
    public bool BuysUpgrades { get; set; }

    public static bool IsHome =>
        Stage.Find<MainPanel>() is { } home && GuidePopup.Active is null && IsUncovered
        && HeadlessGame.CanClick(home.Node.GetAllBelow<Button>().Find(IsQuickStart)?.Node);

    public static bool IsCooking => Stage.Find<GameUI>() is { IsGameStart: true, IsPause: false } && IsUncovered;

    private static bool IsUncovered => Stage.Find<PopupBase>() is null && Stage.Find<LoadingPanel>() is null;

    /// <summary>One who leaves every level and popup, and buys nothing.</summary>
    public static Wayfinder Homeward(HeadlessGame game) =>
        new(game, "Quit", "Back", "Claim", "Get", "GotIt", "Cancel", "No", "Close", "Continue", "Pause", "Start");

    /// <summary>One who plays on: takes gifts, buys upgrades, opens restaurants and enters the level that is offered.</summary>
    public static Wayfinder Onward(HeadlessGame game) =>
        new(game, "Claim", "Get", "Open", "Play", "Continue", "Close", "Start", "QuickStart") { BuysUpgrades = true };

    /// <summary>Goes on until a condition holds, and fails if it does not within the game seconds given.</summary>
    public void Until(
        Func<bool> goal,
        float seconds = 600,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(goal))] string what = "")
    {
        tries.Clear();
        for (float spent = 0; !goal(); spent += LookSeconds)
        {
            if (spent > seconds)
            {
                string tried = string.Concat(tries.Take(TriesTold).Select(one => $"\n  {one.Value} x {one.Key}"));
                throw new HeadlessFailure($"No way leads to {what}. In front: {Hits.First(Vector2.Zero)}{tried}");
            }

            Act(goal);
            game.Advance(LookSeconds);
        }
    }

    private static bool IsQuickStart(Button button) => button.Node.Name == "QuickStart";

    private void Act(Func<bool> goal)
    {
        if (App.WantsToQuit)
        {
            game.Restart();
        }
        else if (GuidePopup.Active is not null)
        {
            game.FollowGuide();
        }
        else if (Stage.Find<FingerMask>() is { } finger)
        {
            game.Tap(finger.Node.ScreenRect.Center);
        }
        else if (Choose() is { } target)
        {
            if (BuysUpgrades && target.GetAbove<LevelPopup>() is { } hub && hub != shoppedIn)
            {
                VisitHub(hub);
                return;
            }

            tries[target.Path] = TriesOf(target) + 1;
            game.Tap(HeadlessGame.PointOn(target)!.Value);
        }
        else if (IsCooking)
        {
            new Cook(game).PlayUntil(() => goal() || !IsCooking);
            tries.Clear();
        }
        else if (Clock.Elapsed >= actedAt)
        {
            return;
        }

        actedAt = Clock.Elapsed;
    }

    /// <summary>Lets the hub finish what it shows on arrival, which may be a tutorial or a box, before it shops.</summary>
    private void VisitHub(LevelPopup hub)
    {
        if (Clock.Elapsed - actedAt > WaitForButtons && HeadlessGame.CanClick(hub.tog_Level.Node))
        {
            shoppedIn = hub;
            Shopper.SpendIn(game, hub);
        }
    }

    private Node? Choose()
    {
        List<Node> shown = Targets.Shown().FindAll(static node => !IsDevTool(node));
        Node? leading = leadingButtons
            .SelectMany(name => shown.Where(node => node.Name == name).Reverse())
            .FirstOrDefault(node => TriesOf(node) < TriesBeforeDoubt && HeadlessGame.CanClick(node));
        bool isAtALoss = leading is null && !IsCooking && Clock.Elapsed - actedAt > WaitForButtons;
        return isAtALoss ? shown.OrderBy(TriesOf).FirstOrDefault(HeadlessGame.CanClick) : leading;
    }

    // The developers' console and test tool are not the game's way: they cover it, or leave the mode that a test chose.
    private static bool IsDevTool(Node node) =>
        DevToolLayers.Any(layer => node.Path.StartsWith(layer + "/", StringComparison.Ordinal));

    private int TriesOf(Node node) => tries.GetValueOrDefault(node.Path);
}
