using System.Text;
using System.Text.RegularExpressions;

namespace Rivuzav.Workshop;

/// <summary>
/// Every text file reads, no key has two texts, translations keep the English placeholders and tags, counted texts give
/// only the forms that their language has, and French punctuation stays on the line of its word.
/// </summary>
internal sealed partial class TextCheck : IContentCheck
{
    private const string Count = "{0}";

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
                    let fault = FaultOf(language, entry, byKey[entry.Key].First(), set.English)
                    where fault is not null
                    select $"{set.Root}/{language}/{entry.Area}: \"{entry.Key}\" {fault}.");
            }
        }

        return problems;
    }

    private static string? FaultOf(string language, TextEntry entry, TextEntry first, Dictionary<string, TextEntry> english)
    {
        (string key, string? form) = PluralForms.Split(entry.Key) is { } counted ? counted : (entry.Key, null);
        return entry switch
        {
            _ when first.Text != entry.Text => $"has another text in {first.Area}",
            _ when string.IsNullOrWhiteSpace(entry.Text) => "is empty",
            _ when !CanBeFormatted(entry.Text) => "has a broken placeholder",
            _ when !english.ContainsKey(key) => "is not an English key",
            _ when form is not null && !PluralForms.Of(language).Contains(form) => $"is a form that {language} does not have",
            _ when !SameMarks(entry.Text, english[key].Text, form) => "differs from English in placeholders or tags",
            _ when language == "French" && LooseFrenchSpace().IsMatch(entry.Text) => "may break a line before its punctuation",
            _ => null,
        };
    }

    /// <summary>The marks of the English text, less the count where a form for one or two spells its number out.</summary>
    private static bool SameMarks(string text, string englishText, string? form)
    {
        HashSet<string> marks = MarksIn(text);
        HashSet<string> englishMarks = MarksIn(englishText);
        if (form is not null && PluralForms.MaySpellOut(form) && !marks.Contains(Count))
        {
            englishMarks.Remove(Count);
        }

        return marks.SetEquals(englishMarks);
    }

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

    // French sets a space before ! ? : ; and inside « », and that space must not break.
    [GeneratedRegex(" [!?:;»]|« ")]
    private static partial Regex LooseFrenchSpace();
}
