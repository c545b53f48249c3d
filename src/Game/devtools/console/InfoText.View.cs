/*
 * Redraws the console from a copy of its messages. Handlers change the filter, selection or text
 * size and set isStale; Update then calls ShowLog on a later pass, so several changes cost one
 * redraw. Rows are kept and reused, and row i stands for message i even while a filter hides it.
 * ShowText is the shared way to fill the two scrolling texts and fit their content.
 */
namespace Rivuzav.DevTools;

// Keeps the console's widgets in step with its messages and filters.
public sealed partial class InfoText
{
    private readonly List<Label> rows = [];
    private readonly List<Slider> sizeSliders = [];
    /// <summary>
    /// Null lets each level through.
    /// </summary>
    private LogLevel? filter;
    /// <summary>
    /// A position in the whole message list, not among the visible rows.
    /// </summary>
    private int selectIndex;
    private float consoleTextSliderValue = 0.5f;

    /// <summary>
    /// The slider at 0 gives 10, at 0.5 gives 20 and at 1 gives 30. Rows are 20 higher than that.
    /// </summary>
    private int FontSize => (int)(consoleTextSliderValue * 20 + 10);

    private float logItemHeight => consoleTextSliderValue * 20 + 30;

    private void DrawFPS() => fps.Text = GetRateText(m_FpsCounter.Rate);

    /// <summary>
    /// Runs on opening and on closing. Either way it goes back to the log tab and reads the device
    /// facts again, so changing ones such as the battery level are fresh at each opening.
    /// </summary>
    private void ToggleWindow()
    {
        window.Visible = !window.Visible;
        logTab.IsOn = true;
        ShowText(systemInfo, GetSystemInfo());
    }

    /// <summary>
    /// The search ignores case and looks at the message but not at the trace. An empty search hides
    /// nothing.
    /// </summary>
    private bool IsHidden(MessageItem item) =>
        (filter is { } type && item.Type != type) || !item.Message.Contains(search.Text, StringComparison.OrdinalIgnoreCase);

    private void ShowLog()
    {
        List<MessageItem> messages = CopyMessages();
        // Rows grow to the largest message count so far and then stay; surplus ones are hidden
        // below.
        while (rows.Count < messages.Count)
        {
            rows.Add(AddRow(rows.Count));
        }

        foreach ((int index, Label label) in rows.Index())
        {
            Node row = label.Node.Parent!;
            row.Visible = index < messages.Count && !IsHidden(messages[index]);
            if (row.Visible)
            {
                row.Sized(InnerWidth, logItemHeight).Need<Shade>().Color = index == selectIndex ? Chosen : Rgba.Clear;
                label.Size = FontSize;
                label.Text = GetConsoleTitle(messages[index]);
            }
        }

        // After the loop, since the arrangement depends on which rows show and how high they are.
        logList.Content.Need<Line>().Arrange();
        // A selection past the end, as after clearing, or one that is filtered out empties the
        // detail view.
        ShowText(detail, messages.ElementAtOrDefault(selectIndex) is { } item && !IsHidden(item) ? GetTotalConsole(item) : "");
        // The same text again, to give it the current font size and height.
        ShowText(systemInfo, systemInfo.Text);
    }

    private void ShowText(Label label, string text)
    {
        label.Size = FontSize;
        label.Text = text;
        // Size and text come first, because the preferred height depends on both.
        label.Node.Parent!.Sized(InnerWidth, label.PreferredHeight + 2 * Gap);
    }

    private void Select(int index)
    {
        selectIndex = index;
        // A newly chosen message is read from its top.
        detail.Node.GetAbove<ScrollView>()!.Offset = 0;
        isStale = true;
    }

    private void SetTextSize(float value)
    {
        consoleTextSliderValue = value;
        // Quietly, or each slider would report the change and call this method again.
        sizeSliders.ForEach(slider => slider.SetQuietly(value));
        isStale = true;
    }
}
