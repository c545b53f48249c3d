namespace Rivuzav.Core;

/// <summary>
/// The forms a counted text takes in each language. A table gives a counted text under its plain key, which holds the
/// form for all other counts, and under that key followed by "#" and a form's name for each form its language has:
/// "{0} Days#one" is "{0} day" in English. A form for one or two may spell its number out.
/// </summary>
public static class PluralForms
{
    public const char Mark = '#';

    public const string One = "one";
    public const string Two = "two";
    public const string Few = "few";
    public const string Many = "many";

    private static readonly string[] None = [];
    private static readonly string[] JustOne = [One];
    private static readonly string[] ArabicForms = [One, Two, Few, Many];

    /// <summary>The forms beside the plain one that a language's folder gives for a counted text.</summary>
    public static IReadOnlyList<string> Of(string folder) => folder switch
    {
        "English" or "French" or "German" or "Spanish" or "Italian" => JustOne,
        "Arabic" => ArabicForms,
        _ => None,
    };

    /// <summary>The form that a count takes in a language, or none when it takes the plain one.</summary>
    public static string? For(string folder, long count) => folder switch
    {
        "English" or "German" or "Spanish" or "Italian" when count == 1 => One,
        "French" when count is 0 or 1 => One,
        "Arabic" => ArabicFormFor(count),
        _ => null,
    };

    public static string KeyOf(string key, string form) => $"{key}{Mark}{form}";

    /// <summary>The plain key and the form that a table's key names, or none when it names no form.</summary>
    public static (string Key, string Form)? Split(string key)
    {
        int mark = key.LastIndexOf(Mark);
        if (mark <= 0)
        {
            return null;
        }

        string form = key[(mark + 1)..];
        return form is One or Two or Few or Many ? (key[..mark], form) : null;
    }

    /// <summary>Whether a form may leave the count out, as "يومان" says "two days" with no figure.</summary>
    public static bool MaySpellOut(string form) => form is One or Two;

    private static string? ArabicFormFor(long count)
    {
        long lastTwo = Math.Abs(count) % 100;
        return count switch
        {
            1 => One,
            2 => Two,
            _ when lastTwo is >= 3 and <= 10 => Few,
            _ when lastTwo is >= 11 and <= 99 => Many,
            _ => null,
        };
    }
}
