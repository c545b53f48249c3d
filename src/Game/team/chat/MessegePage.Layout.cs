/*
 * Builds the page in code: the scrolling feed with its hidden row templates, and below it two bars
 * in the same place. The Request bar, shown first, has the buttons for lives and for chat; the
 * Chat bar has the text field and its button. ShowChatPanel swaps the two bars.
 */
namespace Rivuzav.Teams;

public sealed partial class MessegePage
{
    internal static MessegePage Build(Node parent)
    {
        var page = parent.Page<MessegePage>();
        page.scrollRect = page.Node.InsetList(TeamKit.PageWidth, 412, 0, 44);
        page.emptyNote = page.scrollRect.EmptyNote("Empty", "wave", "It is quiet in here. Say hello to your team!");

        Node content = page.scrollRect.Content;
        page.obj_messege = ChatItem.Template(content, own: false);
        page.obj_mymessege = ChatItem.Template(content, own: true);
        page.obj_info = ChatItem.NoticeTemplate(content);
        page.obj_request = AskItem.Template(content, own: false);
        page.obj_myrequest = AskItem.Template(content, own: true);

        Node request = page.Request = page.Node.Group(nameof(Request)).At(0, -210);
        page.Btn_Request = request.Button(nameof(Btn_Request), "Ask for lives", Accent.Green, 380, 72, "energy")
            .At(-200, 0).OnClick(page.OnRequestLivesEvent);
        // Lies exactly over Btn_Request, and LivesTimeMgr shows one of the two at a time. It has
        // the same click handler, which answers with a message while the wait lasts.
        KitButton wait = request.Button("Btn_Wait", "", Accent.Grey, 380, 72, "clock")
            .At(-200, 0).OnClick(page.OnRequestLivesEvent);
        page.m_livesTimeMgr = request.Add(
            new LivesTimeMgr { requestBtn = page.Btn_Request, waitBtn = wait, m_timeText = wait.Caption });
        page.Btn_Chat = request.Button(nameof(Btn_Chat), "Chat", Accent.Blue, 380, 72, "chat")
            .At(200, 0).OnClick(page.OnChatClick);

        Node chat = page.Chat = page.Node.Group(nameof(Chat)).At(0, -210).Hidden();
        page.m_inputField = chat.BoundedField("Input_Messege", "Write to your team", 760, TeamKit.MessageLength).At(-110, 0);
        page.m_inputField.Submitted += _ => page.OnSendClick();
        KitButton send = chat.Button("Btn_Send", "Back", Accent.Green, 204, 72).At(388, 0).OnClick(page.OnSendClick);
        // The caption follows the test that OnSendClick makes: with words the button sends, and
        // with blanks or nothing it goes back to the Request bar.
        page.m_inputField.Changed += text => send.Caption.Keyed(HasWords(text) ? "Send" : "Back");
        return page;
    }
}
