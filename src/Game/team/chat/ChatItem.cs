/*
 * Builds and fills the rows that show chat messages. The two template methods each make a hidden
 * row, which the feed passes to AddRow when a message needs one, and InitData then writes a
 * message into the new row. A message row has a name, a text and a time, and its height follows
 * the text. A notice row fills in just the name and the face, because its text is fixed when the
 * template is built.
 */
using System.Globalization;

namespace Rivuzav.Teams;

/// <summary>A message in the team's feed, or the notice that somebody joined.</summary>
public sealed class ChatItem : Component
{
    private const float HeightAroundText = 70;

    public Label m_nameText = null!;
    public Label m_contentText = null!;
    public Label m_timeText = null!;
    public Node m_bgObj = null!;
    public bool m_isTip;

    private Picture face = null!;

    public void InitData(ChatInfo info)
    {
        m_nameText.Text = info.userName ?? "";
        face.Sprite = TeamArt.Face(info.userId);
        // A notice has no time label and its words are already set by NoticeTemplate, so the
        // method has to end here; going on would reach a null m_timeText.
        if (m_isTip)
        {
            return;
        }

        m_contentText.Text = info.descn ?? "";
        m_timeText.Text = Describe(info.time ?? "");
        // The height can be read only after the text is set. A text 60 high gives a bubble and a
        // row of 130: 48 above the text for the name and the time, and 22 below it.
        float height = m_contentText.PreferredHeight;
        m_contentText.Node.Size = m_contentText.Node.Size with { Y = height };
        m_bgObj.Size = m_bgObj.Size with { Y = height + HeightAroundText };
        Node.Size = Node.Size with { Y = m_bgObj.Size.Y };
    }

    internal static ChatItem Template(Node parent, bool own)
    {
        const float margin = 24;
        var row = parent.Group(own ? "MyMessege" : "Messege", TeamKit.RowWidth, 100).Hidden().Add<ChatItem>();
        Node bubble = row.m_bgObj = row.Node.FeedBubble(own, 100, out row.face);
        row.m_nameText = bubble.Label("Name", TextStyle.Ink(22).In(Palette.Deep).Left, 400)
            .Pivoted(Anchor.Left).At(Anchor.TopLeft, margin, -28);
        row.m_timeText = bubble.Label("Time", TextStyle.Body(16).Right, 160)
            .Pivoted(Anchor.Right).At(Anchor.TopRight, -margin, -28);
        row.m_contentText = bubble.Label("Content", TextStyle.Body(23).In(Palette.Ink).Left, FeedKit.BubbleWidth - 2 * margin)
            .Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, margin, -48);

        // The bubble grows with the message, which keeps its size and breaks a word only where it is wider than a line.
        row.m_contentText.Fit = false;
        return row;
    }

    internal static ChatItem NoticeTemplate(Node parent)
    {
        var row = parent.Group("Info", TeamKit.RowWidth, 52).Hidden().Add(new ChatItem { m_isTip = true });
        Node pill = row.Node.Capsule("Pill", Art.Piece("tag", Accent.Teal), 520, 42).Node;
        row.face = pill.Face(50).At(Anchor.Left, 12, 0);
        row.m_nameText = pill.Label("Name", TextStyle.Outline(21).In(Palette.Gold).Right, 200).At(-112, 1);
        row.m_contentText = pill.Text("Content", ChatInfo.JoinNotice, TextStyle.Outline(21).Left, 240).At(116, 1);
        return row;
    }

    /// <summary>A time without a zone is taken as local; one that cannot be read is shown as it came.</summary>
    private static string Describe(string text)
    {
        // AdjustToUniversal turns a time with a zone into UTC and leaves one without a zone
        // unspecified, so the Kind tells the two apart below.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out DateTime time))
        {
            return text;
        }

        if (time.Kind == DateTimeKind.Utc)
        {
            time = TimeZoneInfo.ConvertTimeFromUtc(time, Clock.Source.LocalTimeZone);
        }

        // The age is counted in elapsed time, not in calendar days: 23 hours gives the clock time,
        // 30 hours gives "Yesterday", and 48 hours or more gives the date. A time slightly in the
        // future has a negative age and also shows as a clock time.
        return (Clock.Now - time).TotalDays switch
        {
            < 1 => time.ToString("HH:mm:ss", CultureInfo.InvariantCulture),
            < 2 => TeamScreens.Words("Yesterday"),
            _ => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        };
    }
}
