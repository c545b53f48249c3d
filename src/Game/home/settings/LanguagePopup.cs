namespace Rivuzav.Home;

/// <summary>The ten languages. A choice applies and is saved at once.</summary>
public sealed class LanguagePopup : PopupBase
{
    private readonly Dictionary<Language, LanguageItem> _languages = [];
    private ToggleGroup content = null!;

    public override void InitView()
    {
        foreach (Language language in Enum.GetValues<Language>())
        {
            _languages[language] = LanguageItem.AddTo(content, language, OnLanguageSelected);
        }

        _languages.GetValueOrDefault(Player.Settings.curLanguage)?.Select();
        base.InitView();
    }

    public override void OnRemove()
    {
        // Without a close, the whole scene is going and nothing should come back.
        if (IsClosing)
        {
            (onComplete ?? (() => EventType.TOP_SHOW_DEFAULT.Send()))();
        }
    }

    private static void OnLanguageSelected(Language language) => LanguageMgr.Instance.ChangeLanguage((int)language);

    [Popup(nameof(LanguagePopup))]
    private static LanguagePopup Layout()
    {
        var popup = Kit.Popup<LanguagePopup>("Language", 800, 570, Accent.Blue);
        popup.content = popup.bar.Grid("Content", 2, LanguageItem.Size, 12).At(0, -22).InReadingOrder().Add<ToggleGroup>();
        return popup;
    }
}
