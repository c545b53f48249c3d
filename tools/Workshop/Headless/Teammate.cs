/*
 * Plays a second user by posting JSON straight to the team server's address, past the game's own
 * screens. The constructor logs in and keeps the token that Post puts in the header of later
 * requests. Found or Join must come before Say and AskForLives, which send the TeamId those two
 * set.
 */
using System.Text.Json;

namespace Rivuzav.Workshop;

/// <summary>Another player on the running game's team server, who sends requests as their own game would.</summary>
public sealed class Teammate
{
    private readonly string token = "";

    public Teammate(string name, int level = 45)
    {
        // The googleId is built from the name, so two teammates of the same name log in with the
        // same one. The updates below need the token from this reply.
        token = Post("/app/google/login", new { googleId = $"sample {name}" }).As<TokenResponse>().data.token!;
        Post("/app/user/update", new { name });
        Post("/app/user/update/level", new { level });
    }

    public int TeamId { get; private set; }

    public Teammate Found(
        string teamName,
        string image = "teamlogo_pattern_hat01",
        string teamDescribe = "Friendly cooks who play every day. Ask for energy whenever you run out!",
        string teamType = TeamData.Open,
        int requiredLevel = 20)
    {
        TeamId = Post("/app/team/save", new { teamName, image, teamDescribe, teamType, requiredLevel }).Record<TeamData>()!.id;
        return this;
    }

    public Teammate Join(int teamId)
    {
        Post("/app/user/team/save", new { teamId });
        TeamId = teamId;
        return this;
    }

    public void Leave() => Post("/app/user/team/leave", new { });

    public void Say(string descn) => Post("/app/chat/save", new { teamId = TeamId, descn });

    /// <summary>Returns the id of the request.</summary>
    public int AskForLives() => Post("/app/lives/save", new { teamId = TeamId }).Record<LivesInfo>()!.id;

    /// <summary>
    /// Takes the id that AskForLives returned to the one who asked, then reports one help in a
    /// second request.
    /// </summary>
    public void Help(int requestId)
    {
        Post($"/app/lives/{requestId}/help", new { });
        Post("/app/user/update/helps", new { helps = 1 });
    }

    /// <summary>
    /// The property names of the anonymous objects become the JSON fields, so renaming a parameter
    /// such as descn changes what is sent. A reply without success throws, so callers read only
    /// successful ones.
    /// </summary>
    private TeamReply Post(string path, object body)
    {
        using var call = HttpCall.Post(new Uri(Outside.TeamServer.Address + path), JsonSerializer.Serialize(body));
        call.SetHeader("token", token);

        // A headless game's request has ended by its first pause.
        call.Send().MoveNext();
        var reply = new TeamReply(call.Text);
        return reply.IsSuccess ? reply : throw new HeadlessFailure($"{path} failed: {call.Error} {call.Text}");
    }
}
