/*
 * Plays one member of a team while simulated teammates chat, ask for lives and send them. The
 * constructor founds the team, and teammates then act on the server directly, so the game learns
 * of their doings only at its next poll. That is why most tests call AwaitPoll between a
 * teammate's act and the check, and why one leaves it out on purpose.
 */
using static Rivuzav.Game.Tests.TeamPlay;

namespace Rivuzav.Game.Tests;

public sealed class LivesAndChatTests : IDisposable
{
    /// <summary>
    /// Each test has a fresh game and database, so the team founded in the constructor and the
    /// first request for lives both get id 1.
    /// </summary>
    private const int TeamId = 1;
    private const int FirstRequest = 1;

    private readonly HeadlessGame game = new();
    private readonly TeamPopup popup;

    public LivesAndChatTests()
    {
        game.GoHome();
        // Leaves room for more energy; at full energy a request for lives would be refused.
        game.Saves.AccountData.energy = 1;
        popup = game.FoundTeam();
    }

    private static List<HelpInfo> Helps => UserManager.Instance.GetUserConfig().helpInfoList;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBadgeShowsTheLivesStillToBeClaimed()
    {
        game.ClickThrough("Btn_Request");
        popup.Vanish();
        Node corner = Scenes.Current!.Group("Corner");
        FreeLiveDot dot = FreeLiveDot.AddTo(corner);
        corner.Add<FreeEneryUpdator>();
        // Returns null for a hidden badge, so that "hidden" and "shows a number" can be told apart
        // in one comparison.
        string? BadgeAfterPoll()
        {
            game.AwaitPoll();
            return dot.Visible ? dot.m_freeLiveNum.Text : null;
        }

        Assert.Null(BadgeAfterPoll());
        new Teammate("Ann").Join(TeamId).Help(FirstRequest);
        new Teammate("Bob").Join(TeamId).Help(FirstRequest);
        Assert.Equal("2", BadgeAfterPoll());

        // A used life stays in the list and only leaves the count: two helps less one used gives
        // 1.
        Helps[0].isUse = true;
        Assert.Equal("1", BadgeAfterPoll());

        // The full request goes once the feed has seen it; its lives stay.
        new Teammate("Cy").Join(TeamId).Help(FirstRequest);
        game.OpenTeams();
        Assert.Null(Stage.Find<AskItem>());
        // Three helps less the one used leaves 2, although the request itself is gone.
        Assert.Equal("2", BadgeAfterPoll());
        Assert.Contains("no such request", Assert.Throws<HeadlessFailure>(() => new Teammate("Di").Help(FirstRequest)).Message);
    }

    [Fact]
    public void AskingNeedsRoomForEnergyEightHoursAndFewerThanTenWaitingLives()
    {
        // Returns the tip shown after the press; null means that the request was accepted.
        string? Ask(string button = "Btn_Request")
        {
            game.ClickThrough(button);
            return AdLoading.CurrentTip;
        }

        game.Saves.AccountData.energy = 6;
        Assert.Equal("Your energy is full.", Ask());
        game.Saves.AccountData.energy = 1;
        // Ten unused lives are already enough for a refusal. Marking one as used below leaves
        // nine, and asking works.
        UserManager.Instance.StoreHelps(Enumerable.Range(100, 10).Select(id => new HelpInfo { id = id, livesId = 99 }));
        Assert.Equal("You have more than 10 free energy!", Ask());
        Helps[0].isUse = true;
        Assert.Null(Ask());
        Assert.Equal("Wait a little before you ask for energy again.", Ask("Btn_Wait"));

        LivesTimeMgr wait = popup.page_Messege.m_livesTimeMgr;
        DateTime asked = UserManager.Instance.GetUserConfig().requestLivesTime;
        // The wait is 28800 seconds, or eight hours. Hours and minutes are shown only above 3600
        // seconds left: 3601 gives "1h 0m", while 3600 gives "60:00".
        foreach ((int left, string text) in new[] { (28800, "8h 0m"), (3601, "1h 0m"), (3600, "60:00"), (59, "00:59") })
        {
            game.Time.Set(asked.AddSeconds(28800 - left));
            wait.Init();
            Assert.Equal(text, wait.m_timeText.Text);
        }

        // The loop ended with 59 seconds left, so one second still remains here, and the request
        // button has to come back while the game runs on.
        game.Time.Advance(TimeSpan.FromSeconds(58));
        Ask();
        Assert.Equal(2, Stage.FindAll<AskItem>().Count);
    }

    [Fact]
    public void AHelpThatComesTooLateIsRememberedButNotCounted()
    {
        int request = new Teammate("Ann").Join(TeamId).AskForLives();
        game.AwaitPoll();
        AskItem row = Stage.Find<AskItem>()!;
        foreach (string name in new[] { "Bob", "Cy", "Di" })
        {
            new Teammate(name).Join(TeamId).Help(request);
        }

        // No poll has run since the three others filled the request, so the row still offers a
        // button for something the server no longer takes.
        game.ClickThrough("Help");

        Assert.Equal(("0/3", 0, false), (row.m_helpText.Text, Me.helps, row.m_helpBtn!.Interactable));
        Assert.Equal([request], UserManager.Instance.GetUserConfig().helpList);
        game.AwaitPoll();
        Assert.False(row.Visible);
    }

    [Fact]
    public void BlanksAloneAreNoMessage()
    {
        game.Click("Btn_Chat");
        game.Type("   ");
        game.Click("Btn_Send");
        // Gives a message time to appear, had one been sent; without it the feed would be empty in
        // any case.
        game.AwaitPoll();
        Assert.Empty(Feed());
    }

    [Fact]
    public void TheFeedShowsEachOfTheLatestMessagesOnceWithItsAge()
    {
        Teammate ann = new Teammate("Ann").Join(TeamId);
        // The oldest of 31 messages. The feed shows the latest 30, so this one has to fall out
        // below.
        game.Say("dropped");
        game.AwaitPoll();
        Assert.Single(Feed());

        DateTime start = new(2026, 3, 11, 9, 30, 0);
        foreach (int message in Enumerable.Range(0, 30))
        {
            // Message 0 falls on 11 March, message 1 on the 12th and the rest on the 13th, which
            // is today when the feed is read. The first three rows thus show a date, "Yesterday"
            // and a time. The last 28 share one timestamp, so their order cannot come from the
            // time alone.
            game.Time.Set(start.AddDays(Math.Min(message, 2)));
            ann.Say($"number {message}");
        }

        game.AwaitPoll();
        game.Advance(0.5f);

        Assert.Equal(Enumerable.Range(0, 30).Select(message => $"Ann: number {message}"), Feed());
        Assert.Equal(
            ["2026-03-11", "Yesterday", "09:30:00"],
            Stage.FindAll<ChatItem>().Take(3).Select(row => row.m_timeText.Text));
        // Progress 1 is the end of the list, where the newest message stands.
        Assert.Equal(1, popup.page_Messege.scrollRect.Progress, tolerance: 0.001);
    }

    /// <summary>
    /// One text has a word too long for a line, the other wraps at its spaces. Equal Size and
    /// FittedSize mean that the label did not shrink its letters to fit.
    /// </summary>
    [Theory]
    [InlineData("Sooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooo good!")]
    [InlineData("Who else is stuck on the pancake level? I lose the last customer every single time, even with the fast grill.")]
    public void ALongMessageKeepsItsSizeAndItsBubbleGrowsAroundIt(string words)
    {
        new Teammate("Ann").Join(TeamId).Say(words);
        game.AwaitPoll();
        game.Advance(0.5f);

        ChatItem row = Stage.FindAll<ChatItem>().Single(item => item.m_contentText.Text == words);
        Label text = row.m_contentText;
        Assert.Equal((text.Size, false), (text.FittedSize, text.Overflows));
        Assert.True(text.Node.Rect.Height >= text.PreferredHeight && row.m_bgObj.Size.Y > text.PreferredHeight);
    }

    [Fact]
    public void OtherPlayersWordsAreNeverMarkup()
    {
        const string name = "</color><size=200>A<b>nn";
        new Teammate("Ann").Join(TeamId).Say(name);
        game.AwaitPoll();
        game.ClickThrough("tog_Team", "Btn_About");
        Assert.DoesNotContain(popup.Node.GetAllBelow<Label>(includeHidden: true), label => label.Markup);

        Label shown = ShowLife(new HelpInfo { userName = name }).m_nameText;
        // The same sentence as ordinary text gives the width to expect; tags taken as markup would
        // vanish or change the letter size, and the widths would differ.
        Label plain = Scenes.Current!
            .Label("Plain", TextStyle.Body(shown.Size), 0, text: $"Your teammate {name} sent you energy.");
        Assert.Equal(plain.PreferredWidth, shown.PreferredWidth, tolerance: 2);
    }

    /// <summary>
    /// Energy counts as full either at 6 or while it is infinite, even at 1.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(1, true)]
    public void ALifeIsNotWastedOnFullEnergy(int energy, bool infinite)
    {
        game.Saves.AccountData.energy = energy;
        var help = new HelpInfo { id = 1 };

        game.Click(ShowLife(help, infinite).btn_accept);

        Assert.Equal("Your energy is full.", AdLoading.CurrentTip);
        // Lets whatever the press started run its course before energy and the help are checked.
        game.Advance(3);
        Assert.Equal((energy, false), (game.Saves.AccountData.energy, help.isUse));
    }
}
