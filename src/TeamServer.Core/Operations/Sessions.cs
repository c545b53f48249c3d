/*
 * Ties a player to a login identity and to random tokens, and keeps SHA-256 hashes of both in the
 * database. Login finds or creates the player and hands out a token; OwnerOf later turns that
 * token back into a Player, or answers 401 if its session is gone or expired. Revoke deletes the
 * account that such a token belongs to.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Rivuzav.TeamServer;

/// <summary>Logging in, knowing a token again, and ending an account.</summary>
internal static class Sessions
{
    private const int TokenDigits = 64;
    private const int KeptPerPlayer = 4;
    private const int LifetimeSeconds = 30 * 24 * 3600;

    public static JsonNode Login(Call call)
    {
        var identity = call.ReadBody().Text("googleId", Limits.MaxKey);
        if (string.IsNullOrWhiteSpace(identity))
        {
            throw Refusal.Malformed("googleId is missing");
        }

        var id = call.Db.Number("SELECT id FROM players WHERE identity_hash = $1", Hash(identity));
        // An id of 0 means that no player has this identity yet, so the first login creates one.
        if (id == 0)
        {
            id = call.Db.Number("INSERT INTO players (identity_hash) VALUES ($1) RETURNING id", Hash(identity));
        }

        var token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);
        // The insert comes first so that the new session counts among the four kept: a fifth login
        // removes the player's oldest session, and its token stops working.
        call.Db.Execute(
            """
            INSERT INTO sessions (token_hash, player_id, expires) VALUES ($1, $2, $3);
            DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE player_id = $2 ORDER BY id DESC LIMIT -1 OFFSET $4)
            """,
            Hash(token), id, call.Now.ToUnixTimeSeconds() + LifetimeSeconds, KeptPerPlayer);
        return new JsonObject { ["expire"] = LifetimeSeconds, ["token"] = token };
    }

    public static Player OwnerOf(Call call, string token)
    {
        var row = call.Db.Row(
            "SELECT u.* FROM sessions s JOIN UserInfo u ON u.id = s.player_id WHERE s.token_hash = $1 AND s.expires > $2",
            Hash(token), call.Now.ToUnixTimeSeconds()) ?? throw new Refusal(HttpStatusCode.Unauthorized, "log in first");
        return new Player(row.Number("id"), row.Number("teamId"), row.Number("isLeader") == 1, row.Number("level"));
    }

    /// <summary>Removes the caller's account with its tokens, messages and requests.</summary>
    public static JsonNode? Revoke(Call call)
    {
        var code = call.ReadBody().Text("code", Limits.MaxKey);
        var expected = call.Options.RevokeCode;
        // Hashing makes both sides 32 bytes long; FixedTimeEquals returns early when lengths
        // differ.
        if (expected.Length > 0 && !CryptographicOperations.FixedTimeEquals(Hash(code), Hash(expected)))
        {
            throw Refusal.Forbidden("wrong authorization code");
        }

        // Goes before the player's row is deleted, since it finds the caller's requests and any
        // team they lead by the player's id.
        Membership.Remove(call);
        call.Db.Execute("DELETE FROM players WHERE id = $1", call.Caller.Id);
        return null;
    }

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
