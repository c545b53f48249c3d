/*
 * Shows one request for lives and handles both sides of it. On a teammate's row a click sends a
 * help, and the id is kept in the saved help list so that the button stays off. On the player's
 * own row InitData fetches the helps that are not yet stored, hands them to UserManager and
 * deletes the request once it is full. The feed calls InitData again at each merge, so it has to
 * work on a row already in use.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>A request for lives in the team's feed: the player's own, or a teammate's with a button to help.</summary>
public sealed partial class AskItem : Component
{
    private const float OwnBarSize = 412;
    private const float MemberBarSize = 283;
    private const float BarHeight = 32;

    public Label m_nameText = null!;
    public Button? m_helpBtn;
    public Label m_helpText = null!;
    public Picture m_barImage = null!;

    private Picture face = null!;
    private int liveId;
    private int count;
    private float barSize;

    /// <summary>
    /// Creates the list inside the config on first use, so an id added here is written by the next
    /// SaveData.
    /// </summary>
    private static List<int> Helped => UserManager.Instance.GetUserConfig().helpList ??= [];

    /// <summary>
    /// The width is in proportion to the helps: half of MaxHelps fills 141.5 of a teammate's 283.
    /// The clamp keeps a count above the maximum from running past the bar.
    /// </summary>
    private Vector2 FilledBar => new(barSize * Math.Clamp(count, 0, LivesInfo.MaxHelps) / LivesInfo.MaxHelps, BarHeight);

    public void InitData(LivesInfo info)
    {
        bool isOwn = info.userId == Me.id;
        liveId = info.id;
        barSize = isOwn ? OwnBarSize : MemberBarSize;
        m_nameText.Text = info.userName ?? "";
        face.Sprite = TeamArt.Face(info.userId);
        // Sets count, which FilledBar and the comparisons below read, so it has to come first.
        ShowCount(info.helpCount);
        m_barImage.Node.Size = FilledBar;
        if (Helped.Contains(liveId))
        {
            m_helpBtn?.Interactable = false;
        }

        // With 2 helps counted and 1 stored, the missing one is fetched and the request stays. A
        // full request is deleted from here only when its helps are stored already.
        if (isOwn && UserManager.Instance.GetLivesIdHelpCount(liveId) < count)
        {
            Server.GetLivesHelps(liveId, GetLivesHelpsSuccess);
        }
        else if (count >= LivesInfo.MaxHelps)
        {
            Visible = false;
            if (isOwn)
            {
                DeleteRequest();
            }
        }
    }

    public void OnHelpClick()
    {
        SDKApiToolClass.getInstance().UMEvents("team_energy", "request", "times");
        Server.SetLivesHelp(liveId, LivesHelpSuccess);
        // Turned off at once, so that a second click cannot send another help while the reply is
        // pending.
        m_helpBtn!.Interactable = false;
    }

    private void GetLivesHelpsSuccess(string code)
    {
        if (new TeamReply(code).Array<HelpInfo>() is not { } helps)
        {
            return;
        }

        UserManager.Instance.StoreHelps(helps);
        if (helps.Count >= LivesInfo.MaxHelps)
        {
            // The helps are stored before the request is deleted, and the deletion does not depend
            // on the row being open.
            DeleteRequest();
            if (this.IsOpen())
            {
                Visible = false;
            }
        }
    }

    private void LivesHelpSuccess(string data)
    {
        // The id is noted whatever the reply says, so the button is also off when the row is
        // filled again. Only a readable reply that is no refusal goes on to raise the counts.
        Helped.Add(liveId);
        UserManager.Instance.SaveData();
        if (new TeamReply(data) is not { IsReadable: true, IsRefusal: false })
        {
            return;
        }

        Server.UpdateUserHelps(1, OnUpdateUserHelpSuccess);
        if (this.IsOpen())
        {
            // The count changes first, because FilledBar is worked out from it; the bar then moves
            // to its new width.
            ShowCount(count + 1);
            m_barImage.Node.SizeTo(FilledBar, 0.5f);
        }
    }

    private static void OnUpdateUserHelpSuccess(string data)
    {
        Me.helps++;
        UserManager.Instance.SaveData();
    }

    private void ShowCount(int helps)
    {
        count = helps;
        m_helpText.Text = $"{count}/{LivesInfo.MaxHelps}";
        m_barImage.Visible = count > 0;
    }

    private void DeleteRequest()
    {
        Server.DeleteLives(liveId);
        DebugMgr.Log("已经获得3个体力，删除体力请求!");
    }
}
