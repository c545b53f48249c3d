/*
 * Checks over HTTP how teams, chats, requests for lives and accounts behave through their lives,
 * restarts and races included. A test first makes players and a team with the inherited helpers,
 * then acts by the players' tokens and judges the replies, or the stored rows through Dump. Player
 * numbers and the database start afresh for each test, so literals such as "Cook 1", "secret-1"
 * and team id 1 mean the first one made in that test. Setup posts are mostly not asserted on the
 * spot; a failure shows in the reads that follow.
 */
using System.Net;

namespace Rivuzav.TeamServer.Tests;

public sealed class TeamLifeTests : ServerUnderTest
{
    [Fact]
    public async Task ATeamWithItsChatAndHelpsOutlastsARestart()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);
        // The levels 45 and 30 add up to the score of 75 expected below.
        var member = await NewPlayer(level: 30, team: teamId);
        // Text outside ASCII, markup and a quote that would end an SQL string must all come back
        // unchanged.
        await Post(leader, "/app/chat/save", new { teamId, descn = "你好 <b>'; DROP TABLE teams" });
        // The body claims to be from the leader, yet the chat must show "Cook 2": the author
        // follows from the token.
        await Post(member, "/app/chat/save", new { teamId, descn = "hello", userId = 1, userName = "The leader" });
        var request = (await AskForLives(leader, teamId)).Id;
        await Post(member, $"/app/lives/{request}/help");
        await Post(member, "/app/user/update/helps", new { helps = 1 });
        // The type and the required level change, but the name must stay "Night Owls".
        await Post(leader, $"/app/team/update/{teamId}", Team(teamName: "Ignored", teamType: "Close", requiredLevel: 40));

        // The second server has only the database file to go by. The tokens from before are used
        // again below, so sessions must have been stored too.
        await Stop();
        await InitializeAsync();

        // Compared as text, so the order of the JSON members counts as well as their values.
        Assert.Equal(
            """{"id":1,"capacity":2,"image":"Flag_CN","requiredLevel":40,"score":75,"""
            + """
              "teamDescribe":"Late shift","teamName":"Night Owls","teamType":"Close"}
              """,
            (await Get(member, $"/app/team/info/{teamId}")).Data.ToJsonString());
        var chat = await Get(await Login("secret-2"), $"/app/chat/list/team/{teamId}?pageNo=1&limit=30");
        Assert.Equal(["你好 <b>'; DROP TABLE teams", "hello"], chat.Column("descn"));
        Assert.Equal(["Cook 1", "Cook 2"], chat.Column("userName"));
        Assert.Equal(["Cook 2"], (await Get(leader, $"/app/lives/{request}/helps")).Column("userName"));
        var members = await Get(leader, $"/app/user/teams/list?teamId={teamId}&pageNo=1&limit=50");
        Assert.Equal(["1", "0"], members.Column("isLeader"));
        Assert.Equal(["0", "1"], members.Column("helps"));
    }

    /// <summary>
    /// The founders' levels 21, 90 and 50 are the scores of one-member teams, which ranks Night
    /// Owls before Larks before Owls: day.
    /// </summary>
    [Fact]
    public async Task ListsRankByScoreSearchLiterallyAndSuggestOnlyOpenTeams()
    {
        var player = await NewPlayer();
        await Found(await NewPlayer(level: 21), Team("Owls: day"));
        await Found(await NewPlayer(level: 90), Team("Night Owls", teamType: "Close"));
        await Found(await NewPlayer(level: 50), Team("Larks"));

        async Task<string[]> Search(string word) =>
            (await Get(player, $"/app/team/list?pageNo=0&limit=50&keyWord={Uri.EscapeDataString(word)}")).Column("teamName");

        Assert.Equal(["Night Owls", "Larks", "Owls: day"], await Search(""));
        Assert.Equal(["Owls: day"], await Search("owls: D"));
        // A bare % would match all names as an SQL LIKE pattern, so an empty result shows that it
        // is searched for as a character.
        Assert.Empty(await Search("%"));
        // The suggestions come in no promised order, so they are sorted before comparing. Night
        // Owls is missing because it is closed.
        Assert.Equal(["Larks", "Owls: day"], (await Get(player, "/app/team/random/less/fifty")).Column("teamName").Order());
    }

    [Fact]
    public async Task TheChatListHoldsTheLatestMessagesOldestFirst()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);
        foreach (var descn in new[] { "one", "two", "three" })
        {
            await Post(leader, "/app/chat/save", new { teamId, descn });
        }

        // A limit of 2 must drop "one", the oldest. The clock stands still throughout, so it
        // cannot tell the messages apart.
        Assert.Equal(["two", "three"], (await Get(leader, $"/app/chat/list/team/{teamId}?pageNo=1&limit=2")).Column("descn"));
    }

    [Fact]
    public async Task AMemberLeavesAloneAndTheLeaderTakesTheTeamAlong()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);
        var leaver = await NewPlayer(team: teamId);
        var stayer = await NewPlayer(team: teamId);

        await Post(leaver, "/app/user/team/leave");
        Assert.Equal(2, (int)(await Get(stayer, $"/app/team/info/{teamId}")).Data["capacity"]!);

        await Post(leader, "/app/user/team/leave");
        // The team is gone for the member who stayed, and a teamId of 0 then stands for having
        // none.
        Assert.Null((await Get(stayer, $"/app/team/info/{teamId}")).Envelope["data"]);
        Assert.Equal(0, (int)(await Get(stayer, "/app/user/info/me")).Data["teamId"]!);
    }

    [Fact]
    public async Task LivesAreAskedForOnceInEightHoursEvenAfterTheRequestIsDeleted()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);
        var first = (await AskForLives(leader, teamId)).Id;
        await Post(leader, $"/app/lives/delete/{first}");

        // One second short of eight hours is refused, by the code in the envelope; exactly eight
        // hours is enough.
        Time.Now += TimeSpan.FromHours(8) - TimeSpan.FromSeconds(1);
        Assert.Equal(500, (await AskForLives(leader, teamId)).Code);
        Time.Now += TimeSpan.FromSeconds(1);
        // Id throws if the request was refused, so this checks both that it was granted and that
        // the deleted id was not given out again.
        Assert.NotEqual(first, (await AskForLives(leader, teamId)).Id);
    }

    [Fact]
    public async Task RacingJoinsAndHelpsStopAtTheirLimits()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);
        var request = (await AskForLives(leader, teamId)).Id;
        var crowd = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => NewPlayer()));

        // WhenAll starts all the calls before it awaits any, so the joins overlap at the server.
        var joins = await Task.WhenAll(crowd.Select(player => Join(player, teamId)));
        // The crowd is taken twice, so 80 calls compete and each player tries two times. Three
        // grants with three distinct names show that nobody counted double.
        var helps = await Task.WhenAll(crowd.Concat(crowd).Select(player => Post(player, $"/app/lives/{request}/help")));

        // The leader holds one place already, so 29 grants make a team of 30. Being full, it must
        // also vanish from the suggestions below.
        Assert.Equal(29, joins.Count(join => join.Granted));
        Assert.Equal(3, helps.Count(help => help.Granted));
        Assert.Equal(3, (await Get(leader, $"/app/lives/{request}/helps")).Column("userName").Distinct().Count());
        Assert.Empty((await Get(leader, "/app/team/random/less/fifty")).Column("id"));
    }

    [Fact]
    public async Task NoAnswerAndNoTableHoldsACredential()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);
        var other = await NewPlayer(team: teamId);
        string[] paths =
        [
            "/app/user/info/1", "/app/user/list?pageNo=1&limit=9", "/app/user/list/by_ids?userIds=1%2C2",
            $"/app/user/teams/list?teamId={teamId}&pageNo=1&limit=50",
        ];

        var answers = await Task.WhenAll(paths.Select(path => Get(other, path)));

        Assert.All(answers.Select(answer => answer.Data.ToJsonString()).Append(Dump()), text =>
        {
            // Finding the leader's name proves that the text does hold player data, without which
            // the two checks after it would pass on an empty text. "secret" begins each identity,
            // and leader is the token itself.
            Assert.Contains("Cook 1", text);
            Assert.DoesNotContain("secret", text);
            Assert.DoesNotContain(leader, text);
        });
    }

    [Fact]
    public async Task RevokingEndsTheAccountAndItsToken()
    {
        var leader = await NewPlayer();
        var teamId = await Found(leader);

        Assert.True((await Post(leader, "/app/auth/revoke", new { code = RevokeCode })).Granted);

        Assert.Equal(HttpStatusCode.Unauthorized, (await Get(leader, "/app/user/info/me")).Status);
        // The same identity can log in again, but the team went with the account, and the new
        // login must not bring the old name back into the tables.
        Assert.Null((await Get(await Login("secret-1"), $"/app/team/info/{teamId}")).Envelope["data"]);
        Assert.DoesNotContain("Cook 1", Dump());
    }

    [Fact]
    public async Task BothHostsTellTheDateWithoutAToken()
    {
        // Lies beside the server's database in the same folder, so DisposeAsync removes it too.
        var privatePath = DatabasePath + "-private";
        using var inProcess = new HttpClient(new InProcessHandler(new ServerOptions(privatePath) { Time = Time }));

        foreach (var client in new[] { Http, inProcess })
        {
            // Calls the client directly because Send would add a token header. The address is
            // absolute since the in-process client has no base address.
            using var response = await client.GetAsync(new Uri(Http.BaseAddress!, TeamService.BasePath));
            // An HTTP date carries whole seconds, so this equality needs a test time without
            // fractions.
            Assert.Equal((HttpStatusCode.OK, Time.Now), (response.StatusCode, response.Headers.Date));
        }

        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(privatePath));
        }
    }
}
