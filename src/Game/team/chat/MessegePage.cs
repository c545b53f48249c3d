/*
 * Handles what the player does on the page: writing a message and asking for lives. Both ways show
 * the loading display, call the server and treat a reply without a valid id as a failure. On
 * success the new row is added at once through AddChat or AddLives, without waiting for the poll,
 * which starts in OnShow. Instance lets other code reach the page that was created last.
 */
using System.Globalization;
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>The team's feed, with the ways to write a message and to ask for lives.</summary>
public sealed partial class MessegePage : Component
{
    private const int MostUnclaimedLives = 10;

    public Button Btn_Request = null!;
    public Button Btn_Chat = null!;
    public Node Chat = null!;
    public Node Request = null!;
    public TextField m_inputField = null!;
    public LivesTimeMgr m_livesTimeMgr = null!;

    private bool isInfiEnergyTimer;

    /// <summary>
    /// Instance is static and would otherwise still point to an old page after a reset.
    /// </summary>
    static MessegePage() => GameStatics.OnReset(() => Instance = null);

    /// <summary>The page that was created last; it may be gone.</summary>
    public static MessegePage? Instance { get; private set; }

    public void OnChatClick() => ShowChatPanel(true);

    public void OnSendClick()
    {
        if (HasWords(m_inputField.Text))
        {
            OnMessageEvent();
        }
        else
        {
            ShowChatPanel(false);
        }
    }

    public void SendJoinTip() => Send(ChatInfo.JoinNotice);

    /// <summary>Whether a message says anything: blanks alone are no message.</summary>
    public static bool HasWords(string text) => !string.IsNullOrWhiteSpace(text);

    protected override void OnCreate()
    {
        Instance = this;
        this.Listen<int>(EventType.UPDATE_INFIENERGY, OnInfiEnergyTimer);
    }

    protected override void OnShow() => StartRoutine(OnChatPoll());

    private void OnInfiEnergyTimer(int seconds) => isInfiEnergyTimer = seconds > 0;

    /// <summary>
    /// The bar is made visible before the field in it gets the focus.
    /// </summary>
    private void ShowChatPanel(bool shown)
    {
        Chat.Visible = shown;
        Request.Visible = !shown;
        if (shown)
        {
            m_inputField.Focus();
        }
    }

    private void OnMessageEvent()
    {
        AdLoading.ShowLoadAnim(Canvas);
        Send(m_inputField.Text);
    }

    private void Send(string words)
    {
        var message = new ChatInfo { teamId = Me.teamId, userName = Me.name, userId = Me.id, descn = words };
        // The lambda holds on to the message that was sent, because its words and sender are shown
        // from it and only the id is taken from the reply.
        Server.SaveChatInfo(message, code => OnTeamChatSuccess(message, code), OnSaveFailed);
    }

    private void OnTeamChatSuccess(ChatInfo message, string code)
    {
        if (new TeamReply(code).Record<ChatInfo>() is not { id: not 0 } saved)
        {
            OnSaveFailed();
        }
        else if (this.IsOpen())
        {
            // The field is emptied only once the message is saved, so after a failure the words
            // are still there to send again.
            m_inputField.Text = "";
            if (Chat.Visible)
            {
                m_inputField.Focus();
            }

            // With the server's id the row is known to m_chatItemDict, so the next poll does not
            // add the message a second time. The time is written without a zone, which ChatItem
            // reads as local.
            message.id = saved.id;
            message.time = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            AddChat(message);
            ScrollToBottom();
            AdLoading.Close();
        }
    }

    /// <summary>
    /// The checks run in order and the first that applies gives the message: energy full or
    /// unlimited, then the wait since the last request, then the unclaimed lives. With 9 lives
    /// unclaimed the request goes out, with 10 it does not.
    /// </summary>
    private void OnRequestLivesEvent()
    {
        if (isInfiEnergyTimer || Account.IsFullEnergy())
        {
            Toast(Canvas, "Your energy is full.");
        }
        else if (LivesTimeMgr.MustWait)
        {
            Toast(Node, "You have to wait to request lives again.");
        }
        else if (UserManager.Instance.GetTotalHelpCount() >= MostUnclaimedLives)
        {
            Toast(Node, "You have nore than 10 free energy!");
        }
        else
        {
            AdLoading.ShowLoadAnim(Canvas);
            Server.SaveLivesInfo(new LivesInfo { teamId = Me.teamId, userId = Me.id }, OnSaveLivesSuccess, OnSaveFailed);
        }
    }

    private void OnSaveLivesSuccess(string code)
    {
        if (new TeamReply(code).Record<LivesInfo>() is not { id: not 0 } request)
        {
            OnSaveFailed();
            return;
        }

        // The time is stored before the page is checked, so the wait begins even if the page was
        // closed meanwhile. It must also come before m_livesTimeMgr.Init, which works out the
        // countdown from it.
        UserManager.Instance.GetUserConfig().requestLivesTime = Clock.Now;
        UserManager.Instance.SaveData();
        SDKApiToolClass.getInstance().UMEvents("team_energy", "request", "times");
        if (this.IsOpen())
        {
            // The request was sent without a name, so the name for the row is filled in here.
            request.userName = Me.name;
            AddLives(request);
            ScrollToBottom();
            m_livesTimeMgr.Init();
            AdLoading.Close();
        }
    }

    private void OnSaveFailed()
    {
        if (this.IsOpen())
        {
            ToastFailure(this.PopupRoot());
        }
    }
}
