/*
 * Plays the whole life of a team as one scenario, from founding and a search through chat, help
 * and an edit to its disbanding. Each call of Turn builds a server and a game, runs the given
 * clicks and assertions, saves, and disposes of both. What one player sees of the other has
 * therefore come through the database file. The turns share the temporary folder and the server's
 * clock and build on each other's results, so their order is fixed.
 */
using Microsoft.AspNetCore.Builder;
using Rivuzav.TeamServer;
using static Rivuzav.Game.Tests.TeamPlay;

namespace Rivuzav.Game.Tests;

/// <summary>Two installations take turns against one web server on loopback, which is restarted before every turn.</summary>
public sealed class TwoPlayersTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Starts at the headless game's default time, so that server and games begin with the same
    /// date, and moves only when Turn advances it.
    /// </summary>
    private readonly ManualTime serverTime = new(new HeadlessOptions().Now);

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task TheyFoundJoinChatHelpEditAndLeave()
    {
        await Turn("Ann", game =>
        {
            game.FoundTeam();
            Assert.Equal(86 - CreatePage.Price, game.Saves.AccountData.diamonds);
            // The message mixes Chinese with markup, and both players' feeds must later show it
            // character for character.
            game.Say("你好, <b>cooks</b>");
            game.Saves.AccountData.energy = 1;
            game.ClickThrough("Btn_Request");
        });

        await Turn("Bob", game =>
        {
            game.OpenTeams("Btn_Search");
            // The search must ignore the outer spaces and the case for this to find "My Team".
            game.Fill("Input_Name", " my te ");
            game.ClickThrough("Find", "SearchTeamPopup(Clone)/Bar/Hollow/List/Content/Team(Clone)/Join");
            // The join needs the server's answer; the search closing is the sign that it came.
            game.Until(() => Stage.Find<SearchTeamPopup>() is null);
            Assert.Equal(["Ann: 你好, <b>cooks</b>", "Bob: joined the team"], Feed().Order());
            game.ClickThrough("Help");
            Assert.Equal(("1/3", 1), (Stage.Find<AskItem>()!.m_helpText.Text, Me.helps));
        });

        await Turn("Ann", game =>
        {
            TeamPopup popup = game.OpenTeams();
            Assert.Equal(["Ann: 你好, <b>cooks</b>", "Bob: joined the team"], Feed());
            AcceptLiveItem life = ShowLife(Assert.Single(UserManager.Instance.GetUserConfig().helpInfoList));
            // Set right before the claim, so that the 2 expected below means exactly one life
            // gained.
            game.Saves.AccountData.energy = 1;
            game.Click(life.btn_accept);
            game.Until(() => UserManager.Instance.GetTotalHelpCount() == 0);
            Assert.Equal(2, game.Saves.AccountData.energy);
            // ShowLife put this row straight into the scene, so no popup will remove it before the
            // next clicks.
            life.Node.Destroy();

            // "My Team" has a space in its name, which must not stand in the way of an edit.
            game.ClickThrough("tog_Team", "Btn_About");
            Assert.Equal("1", Stage.Find<TeamFacts>()!.m_helps.Text);
            game.ClickThrough("Change", "Btn_TeamTypeRight", "Btn_Change", "teamlogo_pattern_fish01", "Ok");
            game.Fill("Input_Dscription", "Fish only");
            game.ClickThrough("Btn_Save");
            Assert.Equal("teamlogo_pattern_fish01", TeamArt.NameOf(popup.m_logoImage.Sprite!));

            // The details that follow the save are still the leader's, with the helps counted.
            TeamInfoPopup edited = Stage.Find<TeamInfoPopup>()!;
            Assert.True(edited.m_change.Visible);
            Assert.Equal("1", edited.facts.m_helps.Text);
        });

        await Turn("Bob", game =>
        {
            TeamPopup popup = game.OpenTeams();
            // Bob has already helped with this request, and the button must stay off in a new
            // session too.
            Assert.False(Stage.Find<AskItem>()!.m_helpBtn!.Interactable);
            game.ClickThrough("tog_Team", "Btn_About");
            TeamInfoPopup details = Stage.Find<TeamInfoPopup>()!;
            TeamFacts facts = details.facts;
            Assert.Equal(("Fish only", "Closed", "2/30"), (facts.m_dsc.Text, facts.m_type.Text, facts.m_capacity.Text));
            Assert.False(details.m_change.Visible);
            game.ClickThrough("Leave", "Yes");
            Assert.True(popup.page_Teams.Visible && !popup.tog_Messege.Visible);
        });

        await Turn("Ann", game =>
        {
            // The page counts against the same limit as the server and the details do.
            Assert.Equal("1/30", game.OpenTeams("tog_Team").page_MyTeam.m_capacity.Text);
            // Bob has left, so Ann is the last member and her leaving ends the team, which the
            // question has to say.
            game.ClickThrough("Btn_About", "Leave");
            string question = Stage.Find<NoticePopup>()!.m_content.Text;
            // The pattern counts the 47 spaces between the two sentences exactly.
            Assert.Matches(@"^If you leave, the team will disband\. {47}Are you sure\?$", question);
            game.ClickThrough("Yes", "tog_Topteam");
            Assert.Empty(ListedTeams());
        });
    }

    private async Task Turn(string player, Action<HeadlessGame> play)
    {
        serverTime.Advance(TimeSpan.FromMinutes(1));
        // Port 0 lets the system pick a free port, so the address is known only after the start,
        // when the game gets it from server.Urls. The game is declared after the server and is
        // thus disposed of first, while the server still runs.
        await using WebApplication server = TeamWebHost.Build(
            ["--urls=http://127.0.0.1:0", $"--database={folder["teams.db"]}", "--Logging:LogLevel:Default=None"], serverTime);
        await server.StartAsync();

        using var game = new HeadlessGame(
            new() { DataFolder = folder[player], Arguments = ["--teamServer", server.Urls.Single()] });
        Node home = game.GoHome();
        // The flag lies in the player's own saves, so only a player's first turn goes through the
        // name form. The name is typed with outer spaces, which the feeds must not show.
        if (!game.Saves.SettingData.isChangeName)
        {
            Popups.Open<ChangeNamePopup>(home);
            game.Fill("Input_Name", $" {player} ");
            game.ClickThrough("Continue", "Yes");
            game.Advance(2);
        }

        play(game);
        // The player's next turn is a new game on the same folder and continues from what is saved
        // here.
        game.Saves.SaveGameData();
    }
}
