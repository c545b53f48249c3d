/*
 * Fills a label from a key and up to three arguments. Each SetKey goes through Show, which looks
 * up the texts, fills the placeholders and sets font and text together. On REFRESH_LANGUAGE,
 * ExcuteAction repeats this from the stored fields, so the arguments are kept as keys and not as
 * finished text.
 */
using System.Globalization;

namespace Rivuzav.Core;

/// <summary>Shows a text of <see cref="LocalizationMgr"/> on its node's label. Arguments are looked up as keys too.</summary>
public sealed class LocalText : Component
{
    public string key = "";
    public string args0 = "";
    public string args1 = "";
    public string args2 = "";

    private Label? text;

    public void SetKey(string key) => Show(key);

    public void SetKey(string key, string args0)
    {
        this.args0 = args0;
        Show(key, args0);
    }

    public void SetKey(string key, string args0, string args1)
    {
        (this.args0, this.args1) = (args0, args1);
        Show(key, args0, args1);
    }

    public void SetKey(string key, string args0, string args1, string args2)
    {
        (this.args0, this.args1, this.args2) = (args0, args1, args2);
        Show(key, args0, args1, args2);
    }

    /// <summary>Shows the key again, with the stored arguments up to the first empty one.</summary>
    public void ExcuteAction() => Show(key, [.. new[] { args0, args1, args2 }.TakeWhile(argument => argument.Length > 0)]);

    protected override void OnCreate()
    {
        EventMgr.AddEventListener(EventType.REFRESH_LANGUAGE, ExcuteAction);
        Show(key);
    }

    protected override void OnDestroy() => EventMgr.RemoveEventListener(EventType.REFRESH_LANGUAGE, ExcuteAction);

    private void Show(string newKey, params string[] arguments)
    {
        LocalizationMgr texts = LocalizationMgr.Instance;
        key = newKey;
        string value = texts.GetValue(key);
        for (int i = 0; i < arguments.Length; i++)
        {
            // An argument that has no text comes back unchanged, so a text "Day {0}" with the
            // argument "12" reads "Day 12". The passes run in order, so a "{1}" inside the first
            // argument's text is filled by the second.
            value = value.Replace(string.Create(CultureInfo.InvariantCulture, $"{{{i}}}"), texts.GetValue(arguments[i]));
        }

        text ??= Node.Need<Label>();
        text.Font = texts.GetFont();
        text.Text = value;
    }
}
