/*
 * Builds the season pass page: a header with level, experience and buttons, and a scrolling track
 * with one column per level. Layout runs once and fills the fields that InitView and the level-up
 * show later update. AddTrack adds the start column and then one column per PassLevel entry, each
 * with a medal between a gold cell above and a free cell below. ColumnX and MarkerX are the shared
 * measure for columns, road and lock line, so all of them stay aligned when the pitch changes.
 */
namespace Rivuzav.Shop;

public sealed partial class SeasonLayer
{
    public const string LayoutName = "Season/season";

    private const float ColumnPitch = 166;
    private const float TrackMargins = 560;
    private const float StartX = 300;
    private const float TrackY = 128;

    /// <summary>
    /// Holds the cells of both tracks, so that InitView can refresh them together.
    /// </summary>
    private readonly List<PassItem> cells = [];

    /// <summary>By level, from the start gift's 0.</summary>
    private readonly List<Jiangpai> medals = [];

    private ScrollView scrollRect = null!;
    private ProgressBar road = null!;
    /// <summary>
    /// The lock line stands at MarkerX of the current level and divides reached columns from those
    /// ahead. suoKong is its child and therefore moves and fades with it.
    /// </summary>
    private Node suoLine = null!;
    private Node suoKong = null!;
    private Label textLv = null!;
    private ProgressBar imgExpBar = null!;
    private Label text_day = null!;
    private KitButton btnUpgrade = null!;
    /// <summary>
    /// Turns a distance from the track's start into an x position. Distances from ColumnX and
    /// MarkerX go through it before they are set on the lock line.
    /// </summary>
    private ReadingOrder trackOrder = null!;
    private Node firstGoldLock = null!;
    private Node goldPurchaseText = null!;
    private SeasonPopup popup = null!;

    /// <summary>Keeps taps away from the opening until the end of a level-up.</summary>
    private Node panel = null!;

    /// <summary>
    /// Level 0 lies at 300, level 1 at 466 and level 10 at 1960, measured from the track's start.
    /// </summary>
    private static float ColumnX(int level) => StartX + ColumnPitch * level;

    /// <summary>
    /// Half a pitch past the column: for level 0 this is 383, midway between columns 0 and 1.
    /// </summary>
    private static float MarkerX(int level) => ColumnX(level) + ColumnPitch / 2;

    [Layout(Bundle.BuiltInName, LayoutName)]
    private static SeasonLayer Layout()
    {
        var page = Kit.Popup<SeasonLayer>("Season pass", 1220, 660, Accent.Violet, Accent.Yellow);
        page.btn_Close!.At(Anchor.TopRight, -24, -16);
        // The tooltip must exist before AddTrack, because AddCell binds each cell's onClick to
        // popup.ShowPopup.
        page.popup = SeasonPopup.AddTo(page.Node);
        page.panel = page.Node.Blocker("Pending");
        // The tooltip and the blocker were added after the mask, so it is brought in front of them
        // again.
        page.mask!.BringToFront();
        page.AddTrack();
        page.AddHeader(page.bar.Group("Header").At(0, 208));
        return page;
    }

    private void AddHeader(Node header)
    {
        imgExpBar = header.Bar("Experience", 270, 38).At(-366, 0);
        imgExpBar.Node.Icon("ticket", 62).At(Anchor.Left, -6, 2);
        Node medal = imgExpBar.Node.Picture("Medal", Art.Piece("round", Accent.Violet), 62, 62).At(Anchor.Right, 8, 0).Node;
        textLv = medal.Label("Level", TextStyle.Outline(27), 50).At(0, 3);
        text_day = header.Counter("Days", "clock", 170, 42, dark: true).At(-70, 0).Value;
        header.RoundButton("HowTo", "question", Accent.Blue, 58).At(64, 0)
            .OnClick(() => OpenSidePage<HowTopop>(HowTopop.LayoutName));
        header.RoundButton("Guide", "info", Accent.Blue, 58).At(130, 0)
            .OnClick(() => OpenSidePage<GoldPassGuide>(GoldPassGuide.LayoutName));
        btnUpgrade = Popping(header.Button("Upgrade", "Golden pass", Accent.Orange, 310, 68, "crown")).At(340, 0);
        btnUpgrade.OnClick(OnUpgradeClick);
        off = header.Sticker("Off", "Best value", Accent.Red, 84).At(520, 8).Node;
        // Shares the header's right end with the upgrade button; InitView shows one or the other,
        // depending on buyGoldPass.
        goldPurchaseText = header.Tag("Bought", "Golden pass active", Accent.Yellow, 330, 50).At(380, 0).Node;
    }

    private void AddTrack()
    {
        // The levels run from where the reader starts, and the road fills that way.
        scrollRect = bar.Scroller("Track", 1140, 456, horizontal: true).At(0, -60);
        scrollRect.Node.InReadingOrder();
        // The last column lies at 300 + 166 × count, so the margins of 560 leave 260 beyond it for
        // the finish picture.
        Node track = scrollRect.Content.Sized(PassLevel.All.Count * ColumnPitch + TrackMargins, 456).InReadingOrder();
        trackOrder = track.Need<ReadingOrder>();
        // The road is as long as the last column's distance from the start. ColumnX(level) divided
        // by this length is thus the fill that ends at that level's medal, and exactly 1 at the
        // top.
        road = track.Bar("Road", ColumnX(PassLevel.All.Count), 24, Accent.Green).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
        road.Fill.Node.FacingReadingOrder();
        firstGoldLock = Banner(track, "Golden pass", "shop/events/gold-pass", Accent.Orange, TrackY)
            .Icon("lock", 44).At(Anchor.TopRight, -18, -20).Node;
        Banner(track, "Free pass", "ui/icons/ticket", Accent.Teal, -TrackY);

        Node start = AddColumn(track, 0);
        start.Picture("Chef", "shop/events/season", 164, 170).At(0, TrackY);
        // The start column has only a free cell, as a picture takes the gold place. Its reward is
        // fixed here, not read from the table.
        AddCell(start, 0, isGold: false, new() { [RewardType.UltraCooker] = 1 });
        foreach ((int index, PassLevel level) in PassLevel.All.Index())
        {
            // Table entries count from 0 and levels from 1, so entry 0 fills column 1.
            Node column = AddColumn(track, index + 1);
            AddCell(column, index + 1, isGold: true, level.Gold);
            AddCell(column, index + 1, isGold: false, level.Free);
        }

        track.Picture("Finish", "shop/events/streak", 170, 170).At(Anchor.Right, -90, 10);
        // The zero position is temporary; InitView moves the line to the current level.
        suoLine = track.Group("Lock", 6, 430).At(Anchor.Left, 0, 0);
        // The line covers part of the track, so it lets the pointer through to what lies beneath.
        suoLine.Add(new Shade { Color = Palette.Well, CornerRadius = 3, BlocksPointer = false });
        suoKong = suoLine.Icon("lock", 58).Node;
    }

    private static Node Banner(Node track, string title, string picture, Accent accent, float y)
    {
        Node card = track.Card("Banner", 200, 170, accent).At(Anchor.Left, 108, y).Node;
        card.Glow(180).At(0, 20);
        card.Picture("Picture", picture, 140, 112).At(0, 20);
        card.Text("Title", title, TextStyle.Outline(23), 176).At(0, -52);
        return card;
    }

    private Node AddColumn(Node track, int level)
    {
        Node column = track.Group($"Level{level}", ColumnPitch, 456).At(Anchor.Left, ColumnX(level), 0);
        // Medals are looked up by level, so columns must be added in rising order from 0 without
        // gaps.
        medals.Add(Jiangpai.AddTo(column, level));
        return column;
    }

    private void AddCell(Node column, int level, bool isGold, Dictionary<RewardType, int> rewards)
    {
        PassItem cell = PassItem.AddTo(column, level, isGold, rewards).At(0, isGold ? TrackY : -TrackY + 6);
        cell.onReward += bundle => GrantAndStay(bundle);
        cell.onClick += popup.ShowPopup;
        cells.Add(cell);
    }
}
