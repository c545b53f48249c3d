namespace Rivuzav.Workshop;

/// <summary>Every English text is translated into every language, and a counted one into every form the language has.</summary>
internal sealed class TranslationCheck : IContentCheck
{
    private const int KeysNamed = 5;

    // Broken files are TextCheck's to report.
    public IEnumerable<string> FindProblems(HeadlessGame game) =>
        from set in TextSet.ReadAll(report: _ => { })
        from language in set.Languages
        let given = language.Value.Select(entry => entry.Key).ToHashSet()
        let missing = Expected(set, language.Key).Where(entry => !given.Contains(entry.Key))
        from area in missing.GroupBy(entry => entry.Area)
        let keys = string.Join(", ", area.Take(KeysNamed).Select(entry => $"\"{entry.Key}\""))
        let end = area.Count() > KeysNamed ? " and more." : "."
        select $"{set.Root}/{language.Key}/{area.Key}: lacks {area.Count()} of the English keys: {keys}{end}";

    /// <summary>The plain English keys, and for each English text that has forms, the forms of this language.</summary>
    private static IEnumerable<TextEntry> Expected(TextSet set, string language)
    {
        List<TextEntry> plain = [.. set.English.Values.Where(entry => PluralForms.Split(entry.Key) is null)];
        HashSet<string> counted =
        [
            .. set.English.Keys.Select(PluralForms.Split).OfType<(string Key, string Form)>().Select(split => split.Key),
        ];
        return plain.Concat(
            from entry in plain
            where counted.Contains(entry.Key)
            from form in PluralForms.Of(language)
            select entry with { Key = PluralForms.KeyOf(entry.Key, form) });
    }
}
