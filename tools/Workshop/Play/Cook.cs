namespace Rivuzav.Workshop;

/// <summary>How a part ended, and how much of its goal was reached.</summary>
public readonly record struct Outcome(bool IsWon, int Reached, int Goal);

/// <summary>
/// Plays the level on the screen with the pointer, at the pace of a hand: a practised one unless another is given.
/// </summary>
public sealed class Cook
{
    private const int FramesPerLook = 3;
    private const float LongestPart = 600;
    private const float LikeFades = 0.5f;

    private readonly Attention attention;
    private readonly HeadlessGame game;
    private readonly Hand hand;
    private readonly GameUI hud;
    private readonly Worktop worktop;
    private double handFreeAt;

    /// <summary>Steps up to the kitchen of the level that has just been entered.</summary>
    public Cook(HeadlessGame game, Hand? hand = null)
    {
        this.game = game;
        this.hand = hand ?? Hand.Practised;
        attention = new Attention(this.hand.ReactionSeconds);
        hud = game.WaitForLevel();
        worktop = new Worktop(GameLogic.Current.CurrentTable!, attention);
    }

    /// <summary>A cook who only reads the tutorials, and leaves the kitchen alone.</summary>
    public bool IsIdle { get; init; }

    private List<Character> Customers => hud._customerMgr.SortCharacterByProgress();

    /// <summary>Plays until the win or the offer to continue shows.</summary>
    public Outcome Play()
    {
        PlayUntil(() => hud.IsPause && Ending() is not null);
        return new Outcome(Ending() is WinPopup, hud.currCount, hud.targetCount);
    }

    public void PlayUntil(Func<bool> stop)
    {
        for (double giveUpAt = Clock.Elapsed + LongestPart; !stop(); game.Step(FramesPerLook))
        {
            if (Clock.Elapsed > giveUpAt)
            {
                throw new HeadlessFailure($"The level does not end. In front: {Hits.First(Vector2.Zero)}");
            }

            worktop.Watch();
            Customers.ForEach(customer => attention.Watch(customer, customer.IsWaiting));
            if (Clock.Elapsed >= handFreeAt)
            {
                Act();
            }
        }
    }

    private Component? Ending() => hud.Parent.GetBelow<WinPopup>() ?? (Component?)hud.Parent.GetBelow<ResurrectionPopup>();

    private void Act()
    {
        if (GuidePopup.Active is not null)
        {
            handFreeAt = Clock.Elapsed + hand.TapSeconds;
            game.FollowGuide();
        }
        else if (!IsIdle && !hud.IsPause && new Planner(worktop, attention, Orders()).Next() is { } move)
        {
            handFreeAt = Clock.Elapsed + hand.TapSeconds;

            // The cups of a drink machine share one tap target.
            Node target = move.Station is DrinkMechine ? move.Station.Node.Parent! : move.Station.Node;
            Vector2 point = HeadlessGame.PointOn(target) ?? throw new HeadlessFailure($"{target} cannot be tapped.");
            game.Tap(point, move.Discards ? Player.Settings.dropClickCount : 1);
        }
    }

    /// <summary>The least patient first, but for likes those who can still give one.</summary>
    private IEnumerable<Ticket> Orders()
    {
        LevelTarget target = GameLogic.Current.LevelConfig.winTarget;
        bool wantsLikes = target.GoalType() == TargetType.GetLikes && target.leaveCount == 0;
        return
            from customer in Customers
            where customer.IsWaiting && attention.Notices(customer)
            orderby wantsLikes && customer.fill.Fill < LikeFades
            from dish in customer.GetDisCompletedFoods()
            select new Ticket(Mix.Of(GameLogic.Current.FoodConfig.totalFoods[dish]), customer.fill.Fill);
    }
}
