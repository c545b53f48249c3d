/*
 * Sends the server requests it must refuse and checks that the answer has the right code and that
 * the data stays as it was. The first test prepares two teams and four players whose levels and
 * memberships make each refusal depend on one rule, takes a dump, runs a table of cases and
 * compares the dump again. The second puts plain text in the place of the database. Players,
 * requests and dumps come from ServerUnderTest.
 */
using System.Net;

namespace Rivuzav.TeamServer.Tests;

public sealed class RefusalTests : ServerUnderTest
{
    [Fact]
    public async Task BadRequestsGetTheirCodeAndChangeNothing()
    {
        var leader = await NewPlayer();
        // The required level of 40 is what the loner, at 39, misses by one.
        var teamId = await Found(leader, Team(requiredLevel: 40));
        var member = await NewPlayer(team: teamId);
        var rival = await NewPlayer();
        // The rival leads a team of their own, which serves both as the closed team and as the
        // reason why the rival may neither join nor read the first one.
        var closedTeam = await Found(rival, Team(teamType: "Close"));
        var loner = await NewPlayer(level: 39);
        // The id goes into the paths of the cases about helping with, reading and deleting a
        // request.
        var request = (await AskForLives(leader, teamId)).Id;
        // The member helps once and counts it once, both allowed. Only then can the same two calls
        // in the table fail for being repeated.
        await Post(member, $"/app/lives/{request}/help");
        await Post(member, "/app/user/update/helps", new { helps = 1 });
        // Taken after all preparation and before the first case, as any later write would count as
        // a change.
        var before = Dump();

        (string Case, int Code, Func<Task<Answer>> Send)[] cases =
        [
            ("not JSON", 400, () => Post(loner, "/app/team/save", "{\"teamName\":")),
            ("no object", 400, () => Post(loner, "/app/user/team/save", "[1]")),
            ("no body", 400, () => Post("", "/app/google/login")),
            ("no identity", 400, () => Post("", "/app/google/login", new { googleId = " " })),
            ("text for number", 400, () => Post(loner, "/app/user/team/save", new { teamId = "1" })),
            ("number for text", 400, () => Post(loner, "/app/user/update", new { name = 5 })),
            ("broken text", 400, () => Post(loner, "/app/user/update", """{"name":"\ud800"}""")),
            ("bad limit", 400, () => Get(loner, "/app/team/list?pageNo=0&limit=-1")),
            ("negative level", 400, () => Post(loner, "/app/user/update/level", new { level = -1 })),
            ("blank name", 400, () => Post(loner, "/app/user/update", new { name = "  " })),
            ("markup name", 400, () => Post(loner, "/app/user/update", new { name = "<b>x</b>" })),
            ("short team name", 400, () => Post(loner, "/app/team/save", Team(" ab "))),
            ("long team name", 400, () => Post(loner, "/app/team/save", Team(new string('a', 21)))),
            ("short description", 400, () => Post(loner, "/app/team/save", Team(teamDescribe: "ab "))),
            ("unknown type", 400, () => Post(loner, "/app/team/save", Team(teamType: "Ajar"))),
            ("path for badge", 400, () => Post(loner, "/app/team/save", Team(image: "../x"))),
            ("odd level", 400, () => Post(loner, "/app/team/save", Team(requiredLevel: 25))),
            ("blank message", 400, () => Post(member, "/app/chat/save", new { teamId, descn = "   " })),
            ("long message", 400, () => Post(member, "/app/chat/save", new { teamId, descn = new string('a', 201) })),
            ("many helps at once", 400, () => Post(member, "/app/user/update/helps", new { helps = 99 })),
            ("oversized", 413, () => Post(member, "/app/chat/save", new { teamId, descn = new string('a', 100_000) })),
            ("long request line", 414, () => Get(member, "/app/team/list?pageNo=1&limit=30&q=" + new string('a', 9_000))),
            ("very long request line", 414, () => Get(member, "/app/team/list?q=" + new string('a', 200_000))),
            ("unknown path", 404, () => Get(member, "/app/team/info/99999999999")),
            ("wrong method", 405, () => Get(member, "/app/user/team/leave")),

            ("no token", 401, () => Get("", "/app/user/info/me")),
            ("made-up token", 401, () => Post(new string('0', 64), "/app/user/team/leave")),
            ("revoke without token", 401, () => Post("", "/app/auth/revoke", new { code = RevokeCode })),
            ("revoke with wrong code", 403, () => Post(member, "/app/auth/revoke", new { code = "" })),
            ("edit by member", 403, () => Post(member, $"/app/team/update/{teamId}", Team())),
            ("edit by other leader", 403, () => Post(rival, $"/app/team/update/{teamId}", Team())),
            ("read foreign chat", 403, () => Get(rival, $"/app/chat/list/team/{teamId}?pageNo=1&limit=30")),
            ("write foreign chat", 403, () => Post(rival, "/app/chat/save", new { teamId, descn = "hi", userId = 1 })),
            ("chat without team", 403, () => Post(loner, "/app/chat/save", new { teamId = 0, descn = "hi" })),
            ("read foreign lives", 403, () => Get(rival, $"/app/lives/list?pageNo=1&limit=30&teamId={teamId}")),
            ("ask foreign team", 403, () => AskForLives(loner, teamId)),
            ("help foreign team", 403, () => Post(rival, $"/app/lives/{request}/help")),
            ("read another's helps", 403, () => Get(member, $"/app/lives/{request}/helps")),
            ("delete another's request", 403, () => Post(member, $"/app/lives/delete/{request}")),

            ("level too low", 500, () => Join(loner, teamId)),
            ("closed team", 500, () => Join(loner, closedTeam)),
            ("no such team", 500, () => Join(loner, 77)),
            ("join a second team", 500, () => Join(rival, teamId)),
            ("found a second team", 500, () => Post(member, "/app/team/save", Team())),
            ("found above own level", 500, () => Post(loner, "/app/team/save", Team(requiredLevel: 40))),
            ("raise above own level", 500, () => Post(leader, $"/app/team/update/{teamId}", Team(requiredLevel: 60))),
            ("help oneself", 500, () => Post(leader, $"/app/lives/{request}/help")),
            ("help twice", 500, () => Post(member, $"/app/lives/{request}/help")),
            ("count a help twice", 500, () => Post(member, "/app/user/update/helps", new { helps = 1 })),
            ("robot", 500, () => Post(leader, "/app/user/help_by_robot", "123")),
        ];

        // The cases are functions, so nothing is sent until its turn comes, and they run one after
        // the other on the same data. A request granted by mistake could upset later ones, so the
        // first failure is the one to look at. Similar cases differ in what stops them: a required
        // level of 25 is malformed and gets 400, while 40 is well formed but above the loner's
        // level and gets 500. A message of 201 characters gets 400, one of 100,000 gets 413 for
        // its size.
        foreach (var (name, code, send) in cases)
        {
            var answer = await send();
            // A broken game rule is reported as code 500 in the answer under the HTTP status 200,
            // as with "level too low". The other codes are the HTTP status as well, so "oversized"
            // has 413 in both places.
            var status = code == 500 ? HttpStatusCode.OK : (HttpStatusCode)code;
            // The name stands on both sides only so that a failure tells which case it was.
            Assert.Equal((name, code, status, false), (name, answer.Code, answer.Status, answer.Granted));
        }

        // One comparison covers all cases: a refusal that had written something before it was
        // decided would show here.
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task AnUnusableDatabaseIsReportedAndLeftAlone()
    {
        // Written before this test's first request, so the server meets the text when it first
        // needs its data.
        await File.WriteAllTextAsync(DatabasePath, "This was never a database, and it is long enough to show it.");

        var answer = await Post("", "/app/google/login", new { googleId = "secret" });

        // The fault lies with the server's storage and not with the request, hence 503 instead of
        // one of the codes above.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.Status);
        // The old beginning must still be there, which rules out that the server put a new
        // database in the file's place.
        Assert.StartsWith("This was never", await File.ReadAllTextAsync(DatabasePath));
    }
}
