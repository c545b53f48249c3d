using System.Globalization;

namespace Rivuzav.Core;

/// <summary>Turns text keys into the player's language. What a translation lacks is shown in English.</summary>
public sealed class LanguageMgr : BaseSingelton<LanguageMgr>
{
    private const string NoText = " ";

    private readonly IReadOnlyList<string> langStrs = TextTable.Folders;
    private readonly HashSet<string> missingKeys = [];
    private Dictionary<string, string>? languageDict;
    private Dictionary<string, string>? englishDict;
    private string folder = TextTable.Folders[(int)Language.ENGLISH];

    static LanguageMgr() => GameStatics.OnReset(() => FontSet.Default = FontSet.English);

    /// <summary>The keys that were asked for and that not even English has.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    /// <summary>The language is read from right to left, and so are the rows that mirror for it.</summary>
    public bool ReadsRightToLeft { get; private set; }

    private static SaveManager Saves => GameManager.Instance.SaveManager;

    /// <summary>Loads the saved language. The first load of an installation adopts the device's, if it is one of ours.</summary>
    public void LoadLanguage()
    {
        languageDict = [];
        SettingData settings = Saves.SettingData;
        if (!settings.isFirstLoadLanguage)
        {
            settings.isFirstLoadLanguage = true;
            settings.curLanguage = DeviceLanguage.Current ?? settings.curLanguage;
            Saves.SaveGameData();
        }

        TrySwitchTo(settings.curLanguage);
    }

    /// <summary>Switches, saves and tells the labels. An unknown or unreadable language changes nothing.</summary>
    public void ChangeLanguage(int id)
    {
        if (languageDict is null)
        {
            LoadLanguage();
        }

        if (TrySwitchTo((Language)id))
        {
            Saves.SettingData.curLanguage = (Language)id;
            Saves.SaveGameData();
            EventMgr.TriggerEvent(EventType.ON_CHANGE_LANGUAGE);
        }
    }

    /// <summary>The text of a key, or one space when there is none.</summary>
    public string GetStringByKey(string key) => Find(key) ?? NoText;

    /// <summary>The text of a key with its placeholders filled.</summary>
    public string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetStringByKey(key), values);

    /// <summary>A counted text in the form that the count takes in the player's language, with the count in "{0}".</summary>
    public string FormatCount(string key, long count)
    {
        string text = GetStringByKey(key);
        string? form = PluralForms.For(folder, count);
        if (form is not null && languageDict!.TryGetValue(PluralForms.KeyOf(key, form), out string? formText))
        {
            text = formText;
        }

        return string.Format(CultureInfo.InvariantCulture, text, count);
    }

    internal string? Find(string key)
    {
        if (languageDict is not { Count: > 0 })
        {
            LoadLanguage();
        }

        if (languageDict!.TryGetValue(key, out string? text))
        {
            return text;
        }

        englishDict ??= Read(Language.ENGLISH) ?? [];
        if (!englishDict.TryGetValue(key, out text))
        {
            missingKeys.Add(key);
        }

        return text;
    }

    private static FontSet FontsOf(Language language) => language switch
    {
        Language.CHINESESIMPLIFIED => FontSet.SimplifiedChinese,
        Language.CHINESETRADITIONAL => FontSet.TraditionalChinese,
        Language.JAPANESE => FontSet.Japanese,
        Language.KOREAN => FontSet.Korean,
        _ => FontSet.English,
    };

    private bool TrySwitchTo(Language language)
    {
        if (!Enum.IsDefined(language) || Read(language) is not { } table)
        {
            return false;
        }

        languageDict = table;
        folder = langStrs[(int)language];
        FontSet.Default = FontsOf(language);
        ReadsRightToLeft = language == Language.ARABIC;
        return true;
    }

    private Dictionary<string, string>? Read(Language language)
    {
        try
        {
            return TextTable.Load(langStrs[(int)language]);
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
