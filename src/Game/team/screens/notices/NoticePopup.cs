/*
 * Asks the player to confirm something. The caller sets the question and the action after opening
 * it; Yes runs the action and then dismisses the popup, while No only closes it.
 */
namespace Rivuzav.Teams;

/// <summary>A question with Yes and No.</summary>
public sealed class NoticePopup : PopupBase
{
    public Button m_yesBtn = null!;
    public Button m_noBtn = null!;
    public Label m_content = null!;
    public Action? m_yesaction;

    /// <summary>
    /// Returns the popup so that SetOnConfirm can be chained to it.
    /// </summary>
    public NoticePopup SetContent(string question)
    {
        m_content.Text = question;
        return this;
    }

    /// <summary>
    /// Holds a single action: a second call replaces the first.
    /// </summary>
    public void SetOnConfirm(Action action) => m_yesaction = action;

    private void OnYesClick()
    {
        // With no action set, Yes merely dismisses the popup.
        m_yesaction?.Invoke();
        Vanish(delay: 0);
    }

    private void OnNoClick() => OnCloseClick();

    [Popup(nameof(NoticePopup))]
    private static NoticePopup Layout()
    {
        var popup = Kit.Popup<NoticePopup>("Notice", 640, 450);
        Node note = popup.bar.Inset("Note", 530, 196).At(0, 36).Node;
        note.Picture("Chef", "ui/chef/think", 150, 176).At(-178, 0);
        popup.m_content = note.Label("Content", TextStyle.Body(26), 330, 170).At(82, 0);
        popup.m_noBtn = popup.bar.Button("No", "No", Accent.Red, 240).At(-134, -124).OnClick(popup.OnNoClick);
        popup.m_yesBtn = popup.bar.Button("Yes", "Yes", Accent.Green, 240).At(134, -124).OnClick(popup.OnYesClick);
        return popup;
    }
}
