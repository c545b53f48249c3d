namespace Rivuzav.Core;

/// <summary>Keeps the label of its node showing the text of one key, whatever the language.</summary>
public sealed class LanguageLable : Component
{
    public string key = "";

    public void OnChangeLanguage() => Node.Need<Label>().Text = LanguageMgr.Instance.GetStringByKey(key);

    protected override void OnStart()
    {
        OnChangeLanguage();
        EventMgr.AddEventListener(EventType.ON_CHANGE_LANGUAGE, OnChangeLanguage);
    }

    protected override void OnDestroy() => EventMgr.RemoveEventListener(EventType.ON_CHANGE_LANGUAGE, OnChangeLanguage);
}
