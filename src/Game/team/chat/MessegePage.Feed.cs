/*
 * Keeps the feed in step with the server. Every ten seconds the poll asks for the player's record,
 * the chat list and the lives list. Gather puts both lists into cycleItems, and when each has
 * arrived RefreshChatView sorts them together, adds rows for new ids, updates known requests and
 * drops rows that are no longer listed. AddChat and AddLives also serve the page's own sends, and
 * the two dictionaries, keyed by id, keep an item from getting a second row.
 */
using System.Collections;
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

// The poll, and the merging of its two lists into one feed.
public sealed partial class MessegePage
{
    /// <summary>
    /// A teammate's request with 4 helps still gets a row, while one that is first seen with 5 is
    /// only remembered. The player's own request gets a row at any count.
    /// </summary>
    private const int MostHelpsWithRow = 4;

    private static readonly Wait PollInterval = Wait.Seconds(10);

    public ScrollView scrollRect = null!;

    private readonly Dictionary<int, ChatItem> m_chatItemDict = [];

    /// <summary>Every request that is known; one that is too full to get a row has none.</summary>
    private readonly Dictionary<int, AskItem?> m_livesItemDict = [];

    /// <summary>What has come in since the last merge, in its order of arrival.</summary>
    private readonly List<ItemInfo> cycleItems = [];

    private ChatItem obj_messege = null!;
    private ChatItem obj_mymessege = null!;
    private ChatItem obj_info = null!;
    private AskItem obj_request = null!;
    private AskItem obj_myrequest = null!;
    private Node emptyNote = null!;
    /// <summary>
    /// Each flag says that its list has come in since the last merge. If one reply fails, its flag
    /// stays false and the merge waits for a later poll; items gathered twice meanwhile do no harm,
    /// since rows are looked up by id.
    /// </summary>
    private bool m_loadChatComplete;
    private bool m_loadLivesComplete;

    public void SetContent(bool isShow) => scrollRect.Visible = isShow;

    private IEnumerator OnChatPoll()
    {
        while (true)
        {
            Server.GetUserInfo(GetUserInfoSuccess);
            Server.GetTeamChatList(Me.teamId, OnTeamChatListSuccess);
            Server.GetTeamLivesList(Me.teamId, OnTeamLivesListSuccess);
            yield return PollInterval;
        }
    }

    /// <summary>
    /// Takes over the team id that the server reports, so that later list requests ask for that
    /// team. An id of 0 is saved at once, and a reply without a record changes nothing.
    /// </summary>
    private static void GetUserInfoSuccess(string code)
    {
        if (new TeamReply(code).Record<UserInfo>() is { } user)
        {
            Me.teamId = user.teamId;
            if (user.teamId == 0)
            {
                UserManager.Instance.SaveData();
            }
        }
    }

    private void OnTeamChatListSuccess(string code) => Gather(new TeamReply(code).List<ChatInfo>(), ref m_loadChatComplete);

    private void OnTeamLivesListSuccess(string code) => Gather(new TeamReply(code).List<LivesInfo>(), ref m_loadLivesComplete);

    /// <summary>
    /// A null list means that the reply held none, so the flag stays as it was. An empty list does
    /// count as arrived, which lets the last row of its kind disappear. The flag is passed by
    /// reference so that both callbacks can share this method.
    /// </summary>
    private void Gather(IEnumerable<ItemInfo>? items, ref bool arrived)
    {
        if (items is not null && this.IsOpen())
        {
            cycleItems.AddRange(items);
            arrived = true;
            RefreshChatView();
        }
    }

    private void RefreshChatView()
    {
        // Both lists are needed because ForgetUnlisted removes whatever is not in cycleItems:
        // after the chats alone, every request row would be dropped.
        if (!m_loadChatComplete || !m_loadLivesComplete)
        {
            return;
        }

        m_loadChatComplete = false;
        m_loadLivesComplete = false;
        bool grew = false;
        foreach (ItemInfo item in cycleItems.Order())
        {
            if (item is LivesInfo && m_livesItemDict.TryGetValue(item.id, out AskItem? row))
            {
                // The row is null for a request that was too full when first seen; its entry still
                // matches here, so it is not added again.
                row?.InitData((LivesInfo)item);
            }
            else
            {
                // The operator |= evaluates its right side even when grew is already true; with a
                // short-circuiting || the rows after the first new one would not be added.
                grew |= item is ChatInfo message ? AddChat(message) : AddLives((LivesInfo)item);
            }
        }

        ForgetUnlisted(m_chatItemDict, cycleItems.OfType<ChatInfo>(), "不存在的chat ");
        ForgetUnlisted(m_livesItemDict, cycleItems.OfType<LivesInfo>(), "不存在的lives ");
        cycleItems.Clear();
        SetContent(true);
        // The hidden templates are children of the content too, so the test looks for a visible
        // row and not for an empty list.
        emptyNote.Visible = !scrollRect.Content.Children.Any(row => row.Visible);
        if (grew)
        {
            ScrollToBottom();
        }
    }

    private bool AddChat(ChatInfo message)
    {
        if (m_chatItemDict.ContainsKey(message.id))
        {
            return false;
        }

        // The notice is known by its text and is tested first, so the player's own joining also
        // shows as a notice and not as a bubble.
        ChatItem template = message.descn == ChatInfo.JoinNotice ? obj_info
            : message.userId == Me.id ? obj_mymessege
            : obj_messege;
        m_chatItemDict[message.id] = scrollRect.AddRow(template);
        m_chatItemDict[message.id].InitData(message);
        emptyNote.Visible = false;
        return true;
    }

    private bool AddLives(LivesInfo request)
    {
        // The id is entered with a null row before the row is decided on, so a request that gets
        // none still counts as known.
        if (!m_livesItemDict.TryAdd(request.id, null))
        {
            return false;
        }

        bool isOwn = request.userId == Me.id;
        if (isOwn || request.helpCount <= MostHelpsWithRow)
        {
            AskItem row = m_livesItemDict[request.id] = scrollRect.AddRow(isOwn ? obj_myrequest : obj_request);
            row.InitData(request);
            emptyNote.Visible = false;
        }

        return true;
    }

    private static void ForgetUnlisted<TRow>(Dictionary<int, TRow> rows, IEnumerable<ItemInfo> listed, string logLine)
        where TRow : Component?
    {
        // With rows 1, 2 and 3 and a list of 2 and 3, only 1 is removed. The ids are copied to a
        // list first because the loop changes the dictionary they come from.
        foreach (int id in rows.Keys.Except(listed.Select(item => item.id)).ToList())
        {
            DebugMgr.Log(logLine + id);
            // Hiding the row first keeps it out of the check for visible rows that follows the
            // merge.
            rows[id]?.Node.Hidden().Destroy();
            rows.Remove(id);
        }
    }

    private void ScrollToBottom() => scrollRect.ScrollTo(1, 0.2f);
}
