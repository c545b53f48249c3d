using System.Text;
using System.Text.RegularExpressions;

namespace Rivuzav.Workshop;

/// <summary>Every text file reads, no key has two texts, and translations keep the English placeholders and tags.</summary>
internal sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> FindProblems(HeadlessGame game)
    {
        var problems = new List<string>();
        foreach (TextSet set in TextSet.ReadAll(problems.Add))
        {
            foreach ((string language, List<TextEntry> entries) in set.Languages)
            {
                ILookup<string, TextEntry> byKey = entries.ToLookup(entry => entry.Key);
                problems.AddRange(
                    from entry in entries
                    let fault = FaultOf(entry, byKey[entry.Key].First(), set.English)
                    where fault is not null
                    select $"{set.Root}/{language}/{entry.Area}: \"{entry.Key}\" {fault}.");
            }
        }

        return problems;
    }

    private static string? FaultOf(TextEntry entry, TextEntry first, Dictionary<string, TextEntry> english) => entry switch
    {
        _ when first.Text != entry.Text => $"has another text in {first.Area}",
        _ when string.IsNullOrWhiteSpace(entry.Text) => "is empty",
        _ when !CanBeFormatted(entry.Text) => "has a broken placeholder",
        _ when !english.ContainsKey(entry.Key) => "is not an English key",
        _ when !MarksIn(entry.Text).SetEquals(MarksIn(english[entry.Key].Text)) => "differs from English in placeholders or tags",
        _ => null,
    };

    private static bool CanBeFormatted(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static HashSet<string> MarksIn(string text) => [.. Mark().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d[^}]*\}|</?(b|color|size)\b[^>]*>")]
    private static partial Regex Mark();
}
