namespace Rivuzav.Teams;

/// <summary>A notice with an OK button. Until it is given texts, it congratulates the founder of a team.</summary>
public sealed class TipPopup : PopupBase
{
    public Button Btn_Ok = null!;
    public Label m_title = null!;
    public Label m_content = null!;

    /// <summary>Closing restores the top bar, because the screen that hid it is gone.</summary>
    public bool isShowDefault;

    private Picture chef = null!;

    public void SetTitle(string title) => m_title.Keyed("").Text = title;

    public void SetContent(string content)
    {
        m_content.Keyed("").Text = content;
        chef.Sprite = Sprites.Get("ui/chef/sad");
    }

    public void SetShowDefault() => isShowDefault = true;

    public override void OnRegister() => EventMgr.TriggerEvent(EventType.TOP_HIDE_ALL);

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: isShowDefault);

    [Popup(nameof(TipPopup))]
    private static TipPopup Layout()
    {
        var popup = Kit.Popup<TipPopup>("Team created!", 680, 470);
        Node note = popup.bar.Inset("Note", 570, 216).At(0, 36).Node;
        popup.m_title = popup.Title;
        popup.chef = note.Picture("Chef", "ui/chef/cheer", 170, 196).At(-186, 0);
        popup.m_content = note.Text(
            "Content", "You are the leader now. Gather your cooks and help each other out!", TextStyle.Body(24), 350, 190)
            .At(92, 0);
        popup.Btn_Ok = popup.bar.Button(nameof(Btn_Ok), "OK", Accent.Green, 260).At(0, -134).OnClick(popup.OnCloseClick);
        return popup;
    }
}
