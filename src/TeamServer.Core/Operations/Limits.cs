namespace Rivuzav.TeamServer;

/// <summary>The numbers in the rules. Lengths count UTF-16 code units, as the game's inputs do.</summary>
internal static class Limits
{
    public const int TeamSize = 30;
    public const int HelpsPerRequest = 3;
    public const int LevelStep = 20;
    public const int MaxLevel = 100_000;

    public const int MinTeamText = 3;
    public const int MaxName = 20;
    public const int MaxDescription = 120;
    public const int MaxMessage = 200;
    public const int MaxKey = 256;

    public static readonly TimeSpan RequestInterval = TimeSpan.FromHours(8);

    /// <summary>A name, trimmed: Latin letters, digits, white space and colons.</summary>
    public static string Name(RequestBody body, string member, int minLength)
    {
        var name = body.Text(member, MaxName).Trim();
        if (name.Length < minLength)
        {
            throw Refusal.Malformed($"{member} is shorter than {minLength} characters");
        }

        return name.All(c => char.IsAsciiLetter(c) || char.IsDigit(c) || char.IsWhiteSpace(c) || c == ':')
            ? name
            : throw Refusal.Malformed($"{member} holds special characters");
    }
}
