namespace Rivuzav.Core;

/// <summary>The languages of <see cref="LocalizationMgr"/>. They name its preference's value, tables and bundles.</summary>
public enum LocalLanguage
{
    English,
    Japanese,
    Korean,
    ChineseTraditional,
}

/// <summary>
/// Texts and pictures for <see cref="LocalText"/> and <see cref="LocalImage"/>, in a language chosen once per device.
/// It shares neither tables nor setting with <see cref="LanguageMgr"/>.
/// </summary>
public sealed class LocalizationMgr : SingletonBase<LocalizationMgr>
{
    private const string LanguagePreference = "Language";

    private readonly Dictionary<LocalLanguage, Bundle?> imgBundles = [];
    private readonly LocalLanguage language = ChooseLanguage();
    private readonly Dictionary<string, string> textDic = [];
    private Bundle? bundle;
    private FontSet _font = FontSet.English;

    public LocalizationMgr() => LoadLanguage(language);

    /// <summary>Lays a language's texts over those loaded before, and takes its font.</summary>
    public void LoadLanguage(LocalLanguage language)
    {
        bundle ??= AssetBundleMgr.Instance.Need("language");
        string fontName = language switch
        {
            LocalLanguage.Korean => "ko",
            LocalLanguage.English => "en",
            LocalLanguage.Japanese => "jp",
            _ => "ch",
        };
        _font = new FontSet(bundle.Text(fontName).Trim());
        if (!imgBundles.ContainsKey(language))
        {
            imgBundles[language] = AssetBundleMgr.Instance.GetAssetBundle("locallang/" + language.ToString().ToLowerInvariant());
        }

        foreach (TextEntry entry in Parse(bundle.Text(language.ToString())))
        {
            textDic[entry.Key] = entry.Text;
        }
    }

    /// <summary>The text of a key, or the key itself when there is none.</summary>
    public string GetValue(string key) => textDic.GetValueOrDefault(key, key);

    public Sprite? GetSprite(string key) => imgBundles[language]?.Sprite(key);

    public FontSet GetFont() => _font;

    /// <summary>Reads lines of the form key|text, and skips any other.</summary>
    internal static IEnumerable<TextEntry> Parse(string table) =>
        table.Split('\n')
            .Select(line => line.Split('|'))
            .Where(pieces => pieces.Length > 1)
            .Select(pieces => new TextEntry("layouts", pieces[0], pieces[1]));

    private static LocalLanguage ChooseLanguage()
    {
        if (!Prefs.Has(LanguagePreference))
        {
            LocalLanguage device = DeviceLanguage.Current switch
            {
                Language.JAPANESE => LocalLanguage.Japanese,
                Language.KOREAN => LocalLanguage.Korean,
                Language.CHINESETRADITIONAL => LocalLanguage.ChineseTraditional,
                _ => LocalLanguage.English,
            };
            Prefs.SetString(LanguagePreference, device.ToString());
        }

        string name = Prefs.GetString(LanguagePreference);
        return Enum.GetValues<LocalLanguage>().FirstOrDefault(known => known.ToString() == name, LocalLanguage.English);
    }
}
