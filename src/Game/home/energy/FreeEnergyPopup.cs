/*
 * Lists the unused lives from the user's help list and offers one energy for a video. InitView
 * adds the rows and chooses the notes and buttons; accepting a life marks it used, saves, clears
 * the rows and runs InitView again. A finished video goes through OnADComplete, which grants the
 * energy and then hands over to onComplete, if there is one.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>Energy that costs nothing: the lives that teammates have sent, and one for a video.</summary>
public sealed partial class FreeEnergyPopup : PopupBase
{
    private const string AdEntry = "ad_energy";
    /// <summary>
    /// Compared with a level that counts from 0, so 20 here is the level that the locked text calls
    /// 21.
    /// </summary>
    private const int TeamLevel = 20;

    public Node m_tip = null!;
    public Button m_adBtn = null!;
    public Button m_requestBtn = null!;
    public ScrollView m_scrollRect = null!;
    public AcceptLiveItem m_liveItem = null!;

    private Node emptyNote = null!;
    private Node lockedTip = null!;

    public override void OnRegister() => EventType.TOP_SHOWENERGY_HIDEDIAMOND.Send();

    public override void InitView()
    {
        base.InitView();
        // Reversed, so the last life in the saved list comes first.
        List<HelpInfo> waiting = [.. Helps().Where(help => !help.isUse).Reverse()];
        foreach (HelpInfo help in waiting)
        {
            m_scrollRect.AddRow(m_liveItem).InitData(help, AddLiveSuccess, HasInfiniteEnergy);
        }

        bool hasTeams = Values.GetCurrentLevel() >= TeamLevel;
        emptyNote.Visible = waiting.Count == 0;
        m_tip.Visible = m_requestBtn.Visible = emptyNote.Visible && hasTeams;
        lockedTip.Visible = !hasTeams;
        m_adBtn.Visible = !HasInfiniteEnergy;
    }

    public override void OnCloseClick() => CompleteOrClose();

    public void AddLiveSuccess(int helpId)
    {
        Sdk.Api.UMEvents("team_energy", "accept", "times");
        Helps().Find(help => help.id == helpId)?.isUse = true;
        UserManager.Instance.SaveData();
        EventType.UpdateFreeLiveNum.Send(UserManager.Instance.GetTotalHelpCount());
        // The template is left out because InitView needs it for the new rows. ToList takes a
        // copy, so destroying rows can't disturb the walk over the children.
        foreach (Node row in m_scrollRect.Content.Children.Where(row => row != m_liveItem.Node).ToList())
        {
            row.Hidden().Destroy();
        }

        InitView();
    }

    private static List<HelpInfo> Helps() => UserManager.Instance.GetUserConfig().helpInfoList ?? [];

    private void OnRequestClick()
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        PlayClose();

        // In a level, the popup that sent the player here waits to come back.
        Popups.Open("TeamPopup", Parent, Values.IsInGaming ? onComplete : null);
    }

    private void OnAdClick() => RewardedAd.Offer(this, AdEntry, OnADComplete);

    private void OnADComplete()
    {
        RewardedAd.ReportPayout(AdEntry);
        RewardPopup.Grant(Parent, new() { [RewardType.Energy] = 1 }, () =>
        {
            EventType.REFRESH_ACCOUNT.Send();
            Action? complete = onComplete;
            // Cleared before it is called, so that this popup can't run it a second time. Without
            // one, the popup stays open after the reward.
            onComplete = null;

            // What comes next opens a popup of its own, in place of this one.
            if (complete is not null)
            {
                Vanish();
                complete();
            }
        }).ShowFly();
    }
}
