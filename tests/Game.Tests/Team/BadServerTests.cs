/*
 * Presses every button in a table of requests while the server's answer is replaced or comes too
 * late, and checks the notice, the player's state and the spinner. Each entry says how to reach
 * the button, which one to press, which path to tamper with and what notice to expect. The tests
 * look entries up by name, script the reply through ScriptedServer.Replies and compare State
 * before and after. CloseEverything then removes popups and scripted replies, so that the next
 * round starts against the real server.
 */
using static Rivuzav.Game.Tests.TeamPlay;

namespace Rivuzav.Game.Tests;

/// <summary>Every request that a screen waits for, against a server that is down, slow, refusing or talking rubbish.</summary>
public sealed class BadServerTests : IDisposable
{
    private const string Offline = "offline";

    /// <summary>
    /// Down and Slow make ScriptedServer throw; the others arrive as bodies with status 200, so the
    /// client has to judge them by content. They are a page that is not JSON, a string with half a
    /// surrogate pair, a refusal in the server's own form, and data of the wrong type.
    /// </summary>
    private static readonly string[] BadReplies =
    [
        ScriptedServer.Down, ScriptedServer.Slow, "<html>Hotel Wi-Fi</html>", """{"data":{"teamName":"\ud800"}}""",
        """{"code":500,"msg":"unsuccessful","data":null}""", """{"data":7}""",
    ];

    /// <summary>How to get one press away from a request, that press, the request's path, and what its failure shows.</summary>
    private static readonly Dictionary<string, (Action<HeadlessGame> Approach, string Press, string Path, string Notice)>
        Requests = new()
    {
        ["teams to join"] = (game => game.OpenTeams("tog_Create"), "tog_Join", "/app/team/random", Offline),
        ["ranking"] = (game => game.OpenTeams(), "tog_Topteam", "/app/team/list", Offline),
        ["search"] = (DraftSearch, "Find", "/app/team/list", Offline),
        ["foreign members"] = (game => game.OpenTeams(), "About", "/app/user/teams/list", Offline),
        ["join"] = (game => game.OpenTeams(), "Join", "/app/user/team/save", $"{NetworkFailed}|You can only be in one team"),
        ["create"] = (game => game.DraftTeam(), "Btn_Create", "/app/team/save", NetworkFailed),
        ["own members"] = (game => InTeam(game), "tog_Team", "/app/", Offline),
        ["details"] = (game => InTeam(game, "tog_Team"), "Btn_About", "/app/team/info", Offline),
        ["edit"] = (game => InTeam(game, "tog_Team", "Btn_About", "Change"), "Btn_Save", "/app/team/update", NetworkFailed),
        ["leave"] = (game => InTeam(game, "tog_Team", "Btn_About", "Leave"), "Yes", "/app/user/team/leave", NetworkFailed),
        ["message"] = (DraftMessage, "Btn_Send", "/app/chat/save", NetworkFailed),
        ["ask for lives"] = (game => InTeam(game), "Btn_Request", "/app/lives/save", NetworkFailed),
        ["rename"] = (AskToRename, "Yes", "/app/user/update", "Please connect to a network and restart the game."),
    };

    /// <summary>The member lists, which say nothing of a reply without members and keep the rows they show.</summary>
    private static readonly string[] QuietLists = ["foreign members", "own members"];

    private readonly ScriptedServer server = new();

    /// <summary>
    /// Gives the lists a team to show and to join. It takes id 1, which is why a team founded by
    /// the player has id 2.
    /// </summary>
    public BadServerTests() => new Teammate("Ann").Found("Night Owls");

    /// <summary>
    /// Only the names go into the theory data; the tests fetch the delegates from Requests.
    /// </summary>
    public static TheoryData<string> RequestNames => [.. Requests.Keys];

    private HeadlessGame Game => server.Game;

    public void Dispose() => server.Dispose();

    [Theory]
    [MemberData(nameof(RequestNames))]
    public void AFailureIsToldAndChangesNothing(string request)
    {
        (Action<HeadlessGame> approach, string press, string path, string notice) = Requests[request];
        foreach (string reply in BadReplies)
        {
            approach(Game);
            // Taken after the approach, because getting there may itself found a team and spend
            // diamonds.
            var before = State();
            // Set only now, so that the requests made on the way here are answered by the real
            // server.
            server.Replies[path] = reply;
            Game.ClickThrough(press);
            if (QuietLists.Contains(request) && reply is not (ScriptedServer.Down or ScriptedServer.Slow))
            {
                // The reply stands on both sides, so it cannot fail the comparison; it only names
                // the culprit in the message.
                Assert.Equal((reply, null), (reply, Notice()));
                Game.Advance(10);
            }
            else
            {
                // An entry may allow several notices, separated by a bar: for "join", either the
                // network message or the one about being in a team already.
                Assert.Contains(Notice(), notice.Split('|'));
            }

            Assert.Equal((reply, before, false), (reply, State(), AdLoading.IsSpinning));
            CloseEverything();
        }
    }

    /// <summary>
    /// The player is in a team before the first bad reply, so the expected id of 2 shows that a
    /// failed opening does not clear the membership.
    /// </summary>
    [Theory]
    [InlineData("/app/user/info/me")]
    [InlineData("/app/team/info")]
    public void AFailureOnOpeningClosesThePopupAndKeepsTheMembership(string path)
    {
        InTeam(Game);
        foreach (string reply in BadReplies)
        {
            CloseEverything();
            // Has to follow CloseEverything, which clears the replies, and come before OpenTeams,
            // which sends the request.
            server.Replies[path] = reply;
            TeamPopup popup = Game.OpenTeams();
            Assert.Equal((reply, true, Offline, 2), (reply, popup.IsClosing, Notice(), Me.teamId));
        }
    }

    [Theory]
    [MemberData(nameof(RequestNames))]
    public void ALateReplyLeavesClosedScreensAlone(string request)
    {
        (Action<HeadlessGame> approach, string press, string path, _) = Requests[request];
        // The failing round comes first. In the second the real server answers, so for "create"
        // only that round founds a team and the price is paid once.
        foreach (bool fails in new[] { true, false })
        {
            approach(Game);
            if (fails)
            {
                server.Replies[path] = ScriptedServer.Down;
            }

            // The screens close within the frame of the press, before any reply can come.
            Game.Until(() => HeadlessGame.CanClick(Last(press)));
            Pointer.SendClick(Last(press)!);
            CloseEverything();
            Game.Advance(0.2f);

            Assert.Equal((null, false, 0), (AdLoading.CurrentTip, AdLoading.IsSpinning, Stage.FindAll<PopupBase>().Count));
        }

        // The team was founded all the same, so it is paid for.
        Assert.True(request != "create" || (Me.teamId, Game.Saves.AccountData.diamonds) == (2, 86 - CreatePage.Price));
    }

    /// <summary>
    /// Several screens may hold a button of the same name; the last one found is taken. Gives null
    /// when there is none, so the caller can wait for it.
    /// </summary>
    private static Node? Last(string name) =>
        Stage.FindAll<ClickAudio>().Select(click => click.Node).LastOrDefault(node => node.Name == name);

    /// <summary>
    /// The pattern matches only when exactly one tip popup is open. With none, several or another
    /// text, the current tip is returned, which is null when nothing is shown.
    /// </summary>
    private static string? Notice() =>
        Stage.FindAll<TipPopup>() is [{ } tip] && tip.m_content.Text.StartsWith("This can't be done offline") ? Offline : AdLoading.CurrentTip;

    private static void DraftSearch(HeadlessGame game)
    {
        game.OpenTeams("Btn_Search");
        game.Fill("Input_Name", "owl");
    }

    private static void DraftMessage(HeadlessGame game)
    {
        InTeam(game, "Btn_Chat");
        game.Type("hi");
    }

    /// <summary>
    /// Founds a team on the first call and just opens the popup on later ones, so it can be
    /// repeated for each reply. Energy is set to 1 because asking for lives is refused when energy
    /// is full.
    /// </summary>
    private static void InTeam(HeadlessGame game, params string[] clicks)
    {
        game.Saves.AccountData.energy = 1;
        _ = Me.teamId == 0 ? game.FoundTeam() : game.OpenTeams();
        game.ClickThrough(clicks);
    }

    private static void AskToRename(HeadlessGame game)
    {
        Popups.Open<ChangeNamePopup>(Scenes.Current!);
        game.Fill("Input_Name", "Bob");
        game.ClickThrough("Continue");
    }

    /// <summary>
    /// Covers what the requests could change: membership, diamonds, the rename flag and the time of
    /// the last request for lives. Tuples compare by value, so two snapshots can be compared
    /// directly.
    /// </summary>
    private (int, int, bool, DateTime) State() => (
        Me.teamId,
        Game.Saves.AccountData.diamonds,
        Game.Saves.SettingData.isChangeName,
        UserManager.Instance.GetUserConfig().requestLivesTime);

    /// <summary>
    /// The replies are cleared last, so a request that goes out during the three frames still meets
    /// its scripted answer.
    /// </summary>
    private void CloseEverything()
    {
        Stage.FindAll<PopupBase>().ForEach(popup => popup.Vanish(delay: 0));
        AdLoading.Close();
        Game.Step(3);
        server.Replies.Clear();
    }
}
