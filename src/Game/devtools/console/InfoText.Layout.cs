/*
 * Builds the console's widget tree in code and fills the fields that the rest of the class reads.
 * Layout makes the root, DrawWindow makes one page and one tab for each entry of the pages array,
 * and the page methods hook their widgets to handlers such as ClearAll and SetTextSize. Filter and
 * search handlers don't redraw; they set isStale, and Update redraws later. Rows of the log are
 * not built here up front: ShowLog asks AddRow for them as messages come in.
 */
namespace Rivuzav.DevTools;

public sealed partial class InfoText
{
    private const float WindowWidth = 500;
    private const float Gap = 4;
    /// <summary>
    /// 500 less a gap on either side, so 492.
    /// </summary>
    private const float InnerWidth = WindowWidth - 2 * Gap;
    private const float DetailHeight = 150;

    /// <summary>
    /// Slightly see-through, so the game stays faintly visible behind the open window.
    /// </summary>
    private static readonly Rgba Backdrop = Rgba.Hex(0x14101E, 0.94f);
    private static readonly Rgba Face = Rgba.Hex(0x39324E);
    private static readonly Rgba Chosen = Palette.Deep;
    private static readonly TextStyle Plain = new(15, Rgba.White, FontWeight.Bold, false, false, TextAlign.Center);

    /// <summary>
    /// These fields are null until Layout has run, so nothing may draw before that.
    /// </summary>
    private Node window = null!;
    private Label fps = null!;
    private Toggle logTab = null!;
    private Toggle isScrollEnd = null!;
    private TextField search = null!;
    private ScrollView logList = null!;
    private Label detail = null!;
    private Label systemInfo = null!;

    /// <summary>
    /// The rate button hangs on the console's own node and not on the window, so it stays on screen
    /// while the window is hidden and can open it again.
    /// </summary>
    [Layout(Bundle.BuiltInName, nameof(InfoText))]
    private static InfoText Layout()
    {
        // The offset is to the centre, so half the width puts the left edge at the screen's left
        // edge.
        var console = Kit.Root<InfoText>(WindowWidth, Screen.Height).At(Anchor.Left, WindowWidth / 2, 0);
        console.DrawWindow();
        Node button = Box(console.Node, "Fps", Gap, Gap, 120, 40, Face).Add<Button>().OnClick(console.ToggleWindow).Node;
        console.fps = button.Label("Text", Plain, 112);
        // GetRateText returns colour tags, which need markup switched on.
        console.fps.Markup = true;
        return console;
    }

    /// <summary>A rectangle placed from the window's top left corner, with y down.</summary>
    private static Node Place(Node parent, string name, float x, float y, float width, float height) =>
        parent.Group(name, width, height).At(Anchor.TopLeft, x + width / 2, -y - height / 2);

    /// <summary>
    /// Takes the same top-left coordinates as Place. The rate button at 4, 4 with size 120 by 40
    /// gets its centre at 64, -24.
    /// </summary>
    private static Node Box(Node parent, string name, float x, float y, float width, float height, Rgba colour) =>
        Place(parent, name, x, y, width, height).Add(new Shade { Color = colour, CornerRadius = Gap }).Node;

    /// <summary>
    /// Turns a box into a toggle whose "On" layer shows the chosen colour. The layer is added
    /// before the caption. Toggles that share a group exclude each other; without a group the
    /// toggle stands alone, as the scroll switch does.
    /// </summary>
    private static Toggle Switch(Node box, string caption, ToggleGroup? group = null)
    {
        Node on = box.Layer("On").Add(new Shade { Color = Chosen, CornerRadius = Gap }).Node;
        box.Label("Text", Plain, box.Size.X - Gap, text: caption);
        return box.Toggling(on, null, group);
    }

    /// <summary>A scrolling text of any length, down to the window's bottom.</summary>
    private static Label TextView(Node parent, string name, float y)
    {
        // Whatever is left below y, less one gap at the bottom. The detail view starts at
        // Screen.Height - 154 and so gets exactly DetailHeight, 150.
        float height = Screen.Height - y - Gap;
        ScrollView view = Box(parent, name, Gap, y, InnerWidth, height, Face)
            .Scroller("View", InnerWidth, height, horizontal: false);
        // The label must be a direct child of the scroller's content, because ShowText resizes the
        // label's parent to fit the text. Its height of 0 is no limit on the text.
        Label label = view.Content.Label("Text", Plain.Left.Wrapped, 0).Sized(InnerWidth - 4 * Gap, 0);
        label.At(Anchor.Top, 0, -Gap).VerticalAlign = VerticalAlign.Top;
        label.Fit = false;
        return label;
    }

    /// <summary>
    /// Pages and tabs are paired by position with the captions in selections, so a new page needs
    /// an entry in both, and room: the three tabs start at 128, 252 and 376, and the last ends at
    /// 496 of 500.
    /// </summary>
    private void DrawWindow()
    {
        window = Node.Layer("Window").Hidden().Add(new Shade { Color = Backdrop }).Node;
        var tabs = window.Add<ToggleGroup>();
        Action<Node>[] pages = [DrawConsole, DrawSystemInfo, DrawProfiler];
        foreach ((int index, Action<Node> draw) in pages.Index())
        {
            // Pages start hidden and follow their tab's Changed event. None shows until
            // ToggleWindow first turns the log tab on.
            Node page = window.Layer($"Page{index}").Hidden();
            draw(page);
            Switch(Box(window, $"Tab{index}", 128 + 124 * index, Gap, 120, 40, Face), selections[index], tabs).Changed +=
                isOn => page.Visible = isOn;
        }

        // Looked up by the name given in the loop, so the two must change together.
        logTab = window.Child("Tab0").Need<Toggle>();
    }

    /// <summary>
    /// Lays the page out from the top down: filters at 48, buttons and search at 80, the size
    /// slider at 114, the list at 148 and the detail view at the bottom.
    /// </summary>
    private void DrawConsole(Node page)
    {
        var filters = page.Add<ToggleGroup>();
        foreach ((int index, (string caption, LogLevel? type)) in consoleSelections.Index())
        {
            // Six filters in steps of 82.6 fill the row: the last starts at 417 and ends at 496.
            Toggle toggle = Switch(Box(page, $"Filter{index}", Gap + 82.6f * index, 48, 79, 28, Face), caption, filters);
            // The entry without a type starts on, to agree with filter, which starts as null. Set
            // before the handler is attached.
            toggle.SetQuietly(type is null);
            // A toggle that goes off leaves the filter alone. Switching from one type to another
            // thus ends on the new type, whichever of the two toggles reports first.
            toggle.Changed += isOn => (filter, isStale) = (isOn ? type : filter, true);
        }

        Box(page, "Clear", Gap, 80, 79, 30, Face).Add<Button>().OnClick(ClearAll).Node.Label("Text", Plain, 70, text: "Clear");
        isScrollEnd = Switch(Box(page, "ScrollEnd", 87, 80, 161, 30, Face), "自动滑动到底部");
        DrawSearch(page);
        DrawFontSize(page, 114);

        const float listTop = 148;
        // Leaves room for the detail view and three gaps: the list ends at Screen.Height - 162,
        // and the detail view starts 8 below that.
        const float listHeight = Screen.Height - listTop - DetailHeight - 3 * Gap;
        logList = Place(page, "Log", Gap, listTop, InnerWidth, listHeight).List("List", InnerWidth, listHeight, 0);
        detail = TextView(page, "Detail", Screen.Height - DetailHeight - Gap);
        detail.Markup = true;
    }

    private void DrawSearch(Node page)
    {
        Place(page, "SearchCaption", 252, 80, 50, 30).Label("Text", Plain, 50, text: "搜索:");
        search = TextField.AddTo(Box(page, "Search", 304, 80, 192, 30, Palette.Cream), new Vector2(6, 2));
        Plain.Left.In(Palette.Ink).ApplyTo(search.Label);
        search.Changed += _ => isStale = true;
    }

    /// <summary>
    /// Called for the log page and the system page. Each slider goes into sizeSliders, through
    /// which SetTextSize keeps them at one value.
    /// </summary>
    private void DrawFontSize(Node page, float y)
    {
        Node line = Place(page, "FontSize", Gap, y, InnerWidth, 30);
        line.Label("Text", Plain.Left, 90, text: "字体大小:").At(-196, 0);
        // Scaled to 0.55, the 680 wide slider takes up 374, which fits beside the caption.
        Slider slider = line.Slider("Slider", 680).Scaled(0.55f).At(42, 0);
        slider.SetQuietly(consoleTextSliderValue);
        slider.Changed += SetTextSize;
        sizeSliders.Add(slider);
    }

    private void DrawSystemInfo(Node page)
    {
        DrawFontSize(page, 48);
        systemInfo = TextView(page, "System", 82);
    }

    private void DrawProfiler(Node page) =>
        Box(page, "Soon", Gap, 48, InnerWidth, 60, Face).Label("Text", Plain, InnerWidth, text: "敬请期待。。。");

    /// <summary>
    /// The click handler keeps the index for good, so a row must stay at the place in rows where it
    /// was added. ShowLog passes rows.Count and hides spare rows instead of removing them. It also
    /// relies on the label being a direct child of the row, and on the row's Shade for the
    /// selection colour.
    /// </summary>
    private Label AddRow(int index)
    {
        Node row = logList.Content.Group($"Row{index}").Add<Shade>().Node;
        row.Add<Button>().OnClick(() => Select(index));
        Label label = row.Label("Text", Plain.Left, 0).At(Anchor.Left, Gap, 0).Sized(0, 0);
        label.Markup = true;
        return label;
    }
}
