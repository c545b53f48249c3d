namespace Rivuzav.Workshop;

/// <summary>Every English text is translated into every language.</summary>
internal sealed class TranslationCheck : IContentCheck
{
    private const int KeysNamed = 5;

    // Broken files are TextCheck's to report.
    public IEnumerable<string> FindProblems(HeadlessGame game) =>
        from set in TextSet.ReadAll(report: _ => { })
        from language in set.Languages
        let missing = set.English.Values.ExceptBy(language.Value.Select(entry => entry.Key), entry => entry.Key)
        from area in missing.GroupBy(entry => entry.Area)
        let keys = string.Join(", ", area.Take(KeysNamed).Select(entry => $"\"{entry.Key}\""))
        let end = area.Count() > KeysNamed ? " and more." : "."
        select $"{set.Root}/{language.Key}/{area.Key}: lacks {area.Count()} of the English keys: {keys}{end}";
}
