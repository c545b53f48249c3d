/*
 * Drives the team screens of one headless game by clicks and typed text, then compares the toast,
 * the player's own record and the requests that reached a scripted server. A test gets its own
 * ScriptedServer, which also supplies the game, so no state passes from one test to the next. The
 * gestures come from TeamPlay, whose ClickThrough lets 0.2 seconds pass after a click. Toasts are
 * read from AdLoading.CurrentTip, which still holds an earlier one until it fades, so the order of
 * waiting, acting and reading matters.
 */
using static Rivuzav.Game.Tests.TeamPlay;

namespace Rivuzav.Game.Tests;

public sealed class TeamRulesTests : IDisposable
{
    private readonly ScriptedServer server = new();

    private HeadlessGame Game => server.Game;

    public void Dispose() => server.Dispose();

    [Fact]
    public void FoundingChecksItsTextsAndTakesExactlyItsPrice()
    {
        Game.DraftTeam();
        (string Name, string Description, int Diamonds, string? Toast)[] refused =
        [
            (" ab ", "We cook", 9, "Type at least three characters for the team name."),
            ("Owls!", "ab ", 9, "Type at least three characters for the team description."),
            ("Owls!", "We cook", 9, "Name cannot contain special characters!"),
            ("Owls: 1", "We cook", 4, null),
        ];
        // The first three rows hold 9 diamonds, more than the price of 5, so only the text can
        // refuse them: " ab " has four characters but just two without its spaces. The last row
        // has valid texts, a colon being allowed, and is one diamond short, which stops the
        // founding without a toast.
        foreach ((string name, string description, int diamonds, string? toast) in refused)
        {
            // A toast left from the round before would spoil the reading, above all in the last
            // round, which expects none.
            Game.Until(() => AdLoading.CurrentTip is null);
            Game.Saves.AccountData.diamonds = diamonds;
            Game.Fill("Input_TeamName", name);
            Game.Fill("Input_Dscription", description);
            Game.ClickThrough("Btn_Create");
            Assert.Equal((toast, 0), (AdLoading.CurrentTip, Me.teamId));
        }

        // The form still holds "Owls: 1" from the last round, so the fifth diamond alone makes the
        // difference. The result is read after a crash, which both the payment and the new team
        // must outlast.
        Game.Saves.AccountData.diamonds = 5;
        Game.ClickThrough("Btn_Create");
        Game.Restart(crash: true);
        Assert.Equal((0, 1, 1), (Game.Saves.AccountData.diamonds, Me.teamId, Me.isLeader));
    }

    [Fact]
    public void TheRequiredLevelMovesInTwentiesBelowThePlayersOwn()
    {
        Game.ReachLevel(41);
        TeamForm form = Game.DraftTeam().page_Create.form;

        Game.ClickThrough("Btn_RequiredLeft");
        Assert.Equal((20, "Lowest level already!"), (form.RequiredLevel, AdLoading.CurrentTip));
        // The limit is strict: at level 40 the step from 20 to 40 is refused, at level 41 it is
        // taken.
        Game.ReachLevel(40);
        Game.ClickThrough("Btn_RequiredRight");
        Assert.Equal((20, "Team level cannot exceed your current level."), (form.RequiredLevel, AdLoading.CurrentTip));
        Game.ReachLevel(41);
        Game.ClickThrough("Btn_RequiredRight", "Btn_Create");
        Assert.Equal((40, 1), (form.RequiredLevel, Me.teamId));
    }

    /// <summary>
    /// Each row clears one more obstacle and keeps the later ones, which proves the order of the
    /// checks: level, then type, then member count. The last row passes them all and shows the
    /// server's own refusal.
    /// </summary>
    [Theory]
    [InlineData(33, "Close", 30, "Your level is too low!")]
    [InlineData(32, "Close", 30, "The team is closed!")]
    [InlineData(32, "Open", 30, "The team is full.")]
    [InlineData(32, "Open", 29, "You can only be in one team")]
    public void JoiningIsRefusedForTheFirstRuleThatFails(int level, string type, int members, string toast)
    {
        // The team exists only in this reply, so a join that the game lets through is refused by the server.
        server.Replies["/app/team/list"] = $$"""
            {"data": {"list": [{"id": 5, "requiredLevel": {{level}}, "teamType": "{{type}}", "capacity": {{members}},
                "image": "../ui/icons/coin"}] } }
            """;

        Game.OpenTeams("tog_Topteam", "About", "Join");

        Assert.Equal(toast, AdLoading.CurrentTip);
        // Only the row with 29 members may send a join; the others must be stopped before a
        // request goes out.
        Assert.Equal(members == 29, server.Requests.Contains("""POST /app/user/team/save {"teamId":5}"""));
        // The reply gives a path as its image instead of a badge's name, and the details show this
        // flag in its place.
        Assert.Equal("Flag_USA", TeamArt.NameOf(Stage.Find<TeamFacts>()!.m_logoImage.Sprite!));
    }

    [Fact]
    public void JoiningFromTheDetailsOpensTheChatAndADisbandedTeamIsForgotten()
    {
        Teammate leader = new Teammate("Ann").Found("Night Owls");
        TeamPopup popup = Game.OpenTeams("About", "AboutPopup(Clone)/Bar/Columns/Join");
        Assert.Equal([$"{Me.name}: joined the team"], Feed());
        Assert.Equal(("Night Owls", leader.TeamId), (popup.m_teamNameText.Text, Me.teamId));

        // The leader leaves outside this game, which learns of it only when time has passed for
        // another poll.
        leader.Leave();
        Game.AwaitPoll();

        Assert.Equal(0, Me.teamId);
    }

    [Fact]
    public void APlayerGetsANewNameAtEachOpeningUntilTheyChooseOne()
    {
        string NameAfterOpening()
        {
            Game.OpenTeams().Vanish();
            return Me.name!;
        }

        // As long as no name has been chosen, a second opening must draw a different one.
        string first = NameAfterOpening();
        Assert.Matches(@"^user\d{6,7}$", first);
        Assert.NotEqual(first, NameAfterOpening());

        int completions = 0;
        Popups.Open(nameof(ChangeNamePopup), server.Home, () => completions++);
        (string, string)[] refused = [("  ", "Name cannot be empty!"), ("Zoë", "Cannot contain special characters!")];
        foreach ((string name, string toast) in refused)
        {
            Game.Fill("Input_Name", name);
            Game.ClickThrough("Continue");
            Assert.Equal(toast, AdLoading.CurrentTip);
        }

        Game.Fill("Input_Name", " Chef: Zoe ");
        // "No" returns to the form with the name still in it, so the second "Continue" can ask
        // again. The single completion counted below shows that declining did not complete
        // anything.
        Game.ClickThrough("Continue", "No", "Continue", "Yes");

        Assert.Equal(("Name changed!", 1), (AdLoading.CurrentTip, completions));
        Assert.Equal("Chef: Zoe", NameAfterOpening());
    }

    [Fact]
    public void ANameTypedIntoTheSearchIsFoundByEnter()
    {
        Game.OpenTeams("Btn_Search");
        Game.Advance(0.5f);
        // No input is clicked first, so the text arrives only if opening the search has given its
        // input the focus.
        Game.Type("owl");
        Game.PressKey(Key.Enter);
        Game.Advance(0.5f);

        Assert.Contains(server.Requests, request => request.StartsWith("GET /app/team/list", StringComparison.Ordinal)
            && request.Contains("owl", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first name is cut after 20 characters, the last of them a space. In the second the emoji
    /// takes two UTF-16 units, the 20th and 21st, so it goes as a whole and 19 remain.
    /// </summary>
    [Theory]
    [InlineData("Chef Olek the Third of Harbour", "Chef Olek the Third ")]
    [InlineData("Sunny side up chef \U0001F373", "Sunny side up chef ")]
    public void ANameCutToFitIsCutInFrontOfThePlayer(string typed, string kept)
    {
        var popup = Popups.Open<ChangeNamePopup>(server.Home);
        Game.Fill("Input_Name", "Ann");
        Assert.Null(AdLoading.CurrentTip);

        Game.Fill("Input_Name", typed);

        Assert.Equal((kept, "Too long: the end was left out."), (popup.m_nameInput.Text, AdLoading.CurrentTip));
    }

    [Fact]
    public void TheNameFormStartsFromTheCurrentName()
    {
        Game.OpenTeams().Vanish();
        Me.name = "Chef Robin";
        var popup = Popups.Open<ChangeNamePopup>(server.Home);
        Game.Advance(0.5f);

        Assert.Equal("Chef Robin", popup.m_nameInput.Text);
    }
}
