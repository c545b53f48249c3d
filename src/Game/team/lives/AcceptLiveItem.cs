using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>A life that a teammate sent, as a row of the free-energy popup with a button to claim it.</summary>
public sealed class AcceptLiveItem : Component
{
    private static readonly Rgba NameColor = new(0.6f, 0.14f, 0.14f);

    public Button btn_accept = null!;
    public Label m_nameText = null!;
    public Label m_date = null!;

    private int m_liveId;
    private Action<int>? m_action;
    private bool isClick;
    private bool isInfiTimer;

    /// <summary>Adds a hidden row to copy. It needs a width of 520 or more.</summary>
    public static AcceptLiveItem Template(Node parent, float width)
    {
        Node card = parent.Card("LiveItem", width, 104).Hidden().Node;
        var row = card.Add<AcceptLiveItem>();
        float textWidth = width - 280;
        card.Icon("energy", 68).At(Anchor.Left, 50, 2);
        row.m_nameText = card.Label("Name", TextStyle.Body(21).Left, textWidth, 54).Pivoted(Anchor.Left).At(Anchor.Left, 94, 15);
        row.m_nameText.Markup = true;
        row.m_date = card.Label("Date", TextStyle.Body(16).Left, textWidth).Pivoted(Anchor.Left).At(Anchor.Left, 94, -26);
        row.btn_accept = card.Button("Accept", "Accept", Accent.Green, 160, 64)
            .At(Anchor.Right, -98, 2).OnClick(row.OnAcceptClick);
        return row;
    }

    /// <summary>Fills the row. Once its life has been claimed, <paramref name="action"/> gets the help's id.</summary>
    public void InitData(HelpInfo info, Action<int> action, bool isinfiTimer)
    {
        m_liveId = info.id;
        m_action = action;
        isInfiTimer = isinfiTimer;
        string sender = $"<color={NameColor.ToHex()}>{Label.Escape(info.userName ?? "")}</color>";
        m_nameText.Text = LanguageMgr.Instance.Format("Your teammate {0} sent you enegy.", sender);
        m_date.Text = info.createTime ?? "";
    }

    public void OnAcceptClick()
    {
        if (isClick)
        {
            return;
        }

        if (Account.IsFullEnergy() || isInfiTimer)
        {
            Toast(this.PopupRoot(), "Your energy is full.");
            return;
        }

        // The display credits nothing: the life is booked when its icon lands.
        isClick = true;
        RewardPopup.ShowReward(this.PopupRoot())
            .SetReward(new() { [RewardType.Energy] = 0 })
            .CanShowRewardAnim(true)
            .OnClaimComplete(Credit)
            .ShowFly();
    }

    private void Credit()
    {
        Account.energy++;
        EventMgr.TriggerEvent(EventType.REFRESH_ACCOUNT);
        GameManager.Instance.SaveManager.SaveGameData();
        m_action?.Invoke(m_liveId);
    }
}
