/*
 * Checks the team client at its edges: the exact requests it sends, what it logs and stores, and
 * how identity and team data outlast restarts, damage and revocation. Tests that must see or alter
 * the traffic use ScriptedServer; the others run a plain HeadlessGame and work on its files or its
 * server. Both kinds reach the client through the static TeamManager.Instance and Me, so a game
 * has to be running before either is used.
 */
using static Rivuzav.Game.Tests.TeamPlay;

namespace Rivuzav.Game.Tests;

public sealed class TeamClientTests
{
    [Fact]
    public void RequestsGoOutInTheProtocolsForm()
    {
        using var server = new ScriptedServer();
        TeamManager client = TeamManager.Instance;
        var answered = new List<bool>();
        // Records whether each reply counts as a success. Only the five calls that take it are
        // counted below; the chat message and the robot call are checked by their request alone.
        void Note(string code) => answered.Add(new TeamReply(code).IsSuccess);
        // Drops the requests made while the game started, which would otherwise come first in the
        // list.
        server.Requests.Clear();

        client.SaveChatInfo(new ChatInfo { teamId = 7, descn = "hi" }, null);
        client.ActivateRobot();
        client.GetSkyRaceList(Note, null);
        // The keyword holds a space, a colon and an ampersand, which must arrive escaped as
        // "a%20b%3A%26c"; a bare ampersand would end the parameter.
        client.GetTeamListRequest(Note, null, 50, "a b:&c");
        client.GetUserListRequest(5, Note);
        client.GetUserById(1, Note, null);
        client.GetUsersByIds("1,2", Note, null);
        server.Game.Step(3);

        Assert.Equal(
            [
                """POST /app/chat/save {"id":0,"teamId":7,"time":"","userId":0,"userName":"","isGoldenPass":0,"descn":"hi"}""",
                "POST /app/user/help_by_robot 123",
                "POST /app/activity/list?activityType=SKY_RACE",
                "GET /app/team/list?pageNo=0&limit=50&keyWord=a%20b%3A%26c",
                "GET /app/user/list?pageNo=1&limit=5",
                "GET /app/user/info/1",
                "GET /app/user/list/by_ids?userIds=1%2C2",
            ],
            server.Requests.Where(request => !request.Contains("/app/lives/list")));
        Assert.Equal([true, true, true, true, true], answered);
    }

    [Fact]
    public void TheLogHoldsNeitherTheTokenNorTheIdentity()
    {
        using var server = new ScriptedServer();
        var lines = new List<string>();
        DebugMgr.isDebugMode = Log.Enabled = true;
        Log.Written += entry => lines.Add(entry.Message);
        server.Replies["/app/google/login"] = """{"data":{"token":"sesame"}}""";
        // The reply repeats both secrets, so logging its body unmasked would give them away.
        server.Replies["/app/user/info/me"] = $$"""{"name":"Ann","googleId":"{{Me.googleId}}","echo":"sesame"}""";

        TeamManager.Instance.ContinueNet();
        server.Game.Step(2);
        TeamManager.Instance.GetUserInfo(null);
        server.Game.Step(3);

        // Shows that the reply was logged at all; without this the next check would also pass on
        // an empty log.
        Assert.Contains(lines, line => line.StartsWith("[TeamLogo]") && line.Contains("Ann"));
        Assert.DoesNotContain(lines, line => line.Contains("sesame") || line.Contains(Me.googleId!));
        Assert.DoesNotContain("sesame", File.ReadAllText(Path.Combine(server.Game.DataFolder, "UserConfig.save")));
    }

    [Fact]
    public void WithoutATokenNothingIsReadAndThePopupGivesWayToTheOfflineNotice()
    {
        using var server = new ScriptedServer();
        // A login that reports success but brings no token. The reply stays in place over the
        // restart, since the server object outlives it.
        server.Replies["/app/google/login"] = """{"code":0,"msg":"success"}""";
        server.Game.Restart();
        server.Game.GoHome();
        // Login attempts up to here do not count; from now on no request may go out.
        server.Requests.Clear();

        // Without a token neither callback may run, so each of them fails the test.
        TeamManager.Instance.GetUserInfo(_ => Assert.Fail("answered"), () => Assert.Fail("failed"));
        TeamPopup popup = server.Game.OpenTeams();

        Assert.Empty(server.Requests);
        Assert.True(popup.IsDestroyed && Stage.Find<TipPopup>()!.isShowDefault);
    }

    [Fact]
    public void TheIdentityOutlastsARestartAndDamage()
    {
        using var game = new HeadlessGame();
        string path = Path.Combine(game.DataFolder, "UserConfig.save");
        string first = Me.googleId!;
        Assert.Matches("^android_cook_.+_2026031000$", first);
        // Stored as used already, yet counted after the restart: the total includes used helps.
        UserManager.Instance.StoreHelps([new HelpInfo { id = 4, livesId = 2, userName = "Ann", isUse = true }]);

        game.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal((first, 1), (Me.googleId, UserManager.Instance.GetTotalHelpCount()));

        // The first 60 bytes alone are not a readable save. The identity then comes from the
        // ".last" copy, and the damaged file is kept unchanged as ".unreadable".
        byte[] damaged = File.ReadAllBytes(path)[..60];
        File.WriteAllBytes(path, damaged);
        game.Restart();
        Assert.Equal(first, Me.googleId);
        Assert.Equal(damaged, File.ReadAllBytes(path + ".unreadable"));
        Assert.True(TeamManager.Instance.HasToken());

        // Even with both copies gone there is a game to play, under a new identity.
        File.WriteAllText(path, "damaged");
        File.WriteAllText(path + ".last", "damaged");
        game.Restart();
        Assert.NotEqual(first, Me.googleId);
    }

    /// <summary>
    /// Overwrites 4096 bytes either from the very start of the file or from byte 8192, which leaves
    /// the beginning intact.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2 * 4096)]
    public void ADamagedTeamDatabaseIsKeptAsideAndTeamsStartAnew(int damagedAt)
    {
        // BeforeStart runs at the first start too, when there is no path yet, so the damage waits
        // for this flag. It is then done before the restarted game opens the database.
        bool isDamaging = false;
        string path = "";
        using var game = new HeadlessGame(new HeadlessOptions
        {
            BeforeStart = () =>
            {
                if (isDamaging)
                {
                    using var file = new FileStream(path, FileMode.Open);
                    file.Position = damagedAt;
                    file.Write(Enumerable.Repeat((byte)0xA5, 4096).ToArray());
                }
            },
        });
        path = Path.Combine(game.DataFolder, "teams.db");
        Assert.True(TeamManager.Instance.HasToken());

        isDamaging = true;
        game.Restart();

        Assert.True(TeamManager.Instance.HasToken());
        Assert.Contains(game.Warnings, warning => warning.Contains("teams start anew"));
        Assert.True(File.Exists(path + ".unreadable"));
    }

    [Fact]
    public void ARevokedAccountLosesItsTeamAndTheResetStartsANewIdentity()
    {
        using var game = new HeadlessGame();
        game.GoHome();
        game.FoundTeam().Vanish();
        string first = Me.googleId!;
        game.Time.Advance(TimeSpan.FromMinutes(1));

        var address = new Uri(Outside.TeamServer.Address + "/app/auth/revoke");
        using var call = HttpCall.Post(address, """{"code":""}""");
        TeamManager.Instance.Authorize(call, address);
        // Send is stepped once by hand, and the reply is read from Text right after, without
        // running any frames of the game.
        call.Send().MoveNext();
        Assert.True(new TeamReply(call.Text).IsSuccess);
        // The reset comes after the revocation because it replaces the identity, and the call had
        // to go out for the old account.
        game.Saves.ResetAllData();
        game.Step(2);

        Assert.NotEqual(first, Me.googleId);
        // The join tab is there for a player without a team. The list is empty because the team
        // had no other member.
        Assert.True(game.OpenTeams("tog_Topteam").tog_Join.Visible);
        Assert.Empty(ListedTeams());
    }
}
