/*
 * Builds the hub's nodes in two stages. Layout makes the fixed frame, with its tabs, pages, help
 * layer and blockers, and keeps them in fields that the rest of the class works on. AddParts runs
 * later, from InitDelay, and spawns the lists, the key bar and the finger mask, which are null
 * until then. RowList and RowSlot supply the list rows: a list holds one hidden row, which is
 * copied for each row to show. Several node names given here are looked up as strings elsewhere,
 * so both places must change together.
 */
namespace Rivuzav.Home;

public sealed partial class LevelPopup
{
    /// <summary>The bundle of the pieces that the hub adds to itself as it opens.</summary>
    internal const string Objects = "prefabs/levelpopupobjects";

    private const float ListWidth = 432;
    private const float ListHeight = 486;
    private const float PageX = 226;
    /// <summary>
    /// The panel is 1030 wide, so its left edge lies at -515. A tab 132 wide and centred here spans
    /// -632 to -500: it sticks out on the left and overlaps the panel by 15.
    /// </summary>
    private const float TabX = -566;

    /// <summary>
    /// An empty list with a hidden row "Item" to copy. Its slots form one group, and the first stands where the reader starts;
    /// what a slot shows, as a level's number, reads as written.
    /// </summary>
    internal static ScrollView RowList(string name, Action<Node, ToggleGroup> fillRow)
    {
        var holder = new Node(name).Sized(ListWidth, ListHeight);
        ScrollView list = holder.List("View", ListWidth, ListHeight - 8, spacing: 4);
        fillRow(list.Content.Group("Item", ListWidth, 146).Hidden().InReadingOrder(), holder.Add<ToggleGroup>());
        return list;
    }

    /// <summary>A slot of a row, with the golden frame that marks the chosen one.</summary>
    internal static Toggle RowSlot(Node row, int column, ToggleGroup group)
    {
        // Columns 0, 1 and 2 land at x = -136, 0 and 136. With a frame 136 wide they reach 204 to
        // each side, just inside the 216 that half of ListWidth allows.
        Node slot = row.Group($"Slot{column}", 120, 128).At((column - 1) * 136, 0).Hidden();
        return slot.Toggling(slot.Card("Chosen", 136, 144, Accent.Yellow).At(0, -1).Node, null, group);
    }

    [Popup(nameof(LevelPopup))]
    private static LevelPopup Layout()
    {
        var hub = Kit.BarePopup<LevelPopup>(1030, 620);

        // The tabs come first in reading order, then the list, then the page: a reader from the right finds them there.
        hub.Node.InReadingOrder();
        Node bar = hub.bar.At(72, -38).InReadingOrder();
        var tabs = bar.Add<ToggleGroup>();
        hub.tog_Level = Tab(bar, "Levels", Art.Icon("star"), tabs).At(TabX, 150);
        hub.tog_Food = Tab(bar, "Food", Sprites.Get("restaurants/diner/food/icon-bread-2"), tabs).At(TabX, 22);
        hub.tog_Mechine = Tab(bar, "Kitchen", Sprites.Get("restaurants/diner/machines/toaster-2"), tabs).At(TabX, -106);
        bar.RoundButton("Help", "question", Accent.Blue).At(TabX - 4, -236).OnClick(hub.OnOpenHelpBar);
        bar.Panel("Panel", 1030, 620);
        hub.leftBar = bar.Inset("LeftBar", ListWidth, ListHeight).At(-258, -14).Node;
        hub.Title = bar.Ribbon("", 0, 304, 600);
        hub.levelPage = LevelPage.AddTo(bar, hub).At(PageX, 26).Hidden();
        hub.foodPage = FoodPage.AddTo<FoodPage>(bar, hub).At(PageX, 0).Hidden();
        hub.mechinePage = FoodPage.AddTo<MechinePage>(bar, hub).At(PageX, 0).Hidden();
        hub.btn_Close = bar.CloseButton().At(Anchor.TopRight, -10, -10);
        hub.helpBar = HelpBar(hub);
        hub.busy = hub.Node.Blocker("Busy").Hidden();
        // The mask came with the bare popup, before the help layer and the busy blocker were
        // added, so it has to be moved in front to cover them too.
        hub.mask!.BringToFront();
        return hub;
    }

    /// <summary>
    /// Returns the holder and not the view inside it, because the ToggleGroup that links the slots
    /// sits on the holder. AddParts then finds the view again with GetBelow.
    /// </summary>
    [Layout(Objects, "LevelScroll")]
    private static Node LevelScroll() => RowList("LevelScroll", LevelItem.Fill).Node.Parent!;

    /// <summary>
    /// The key serves both as the node's name and as the text shown. ShowTab looks up "Graph/Icon"
    /// and RefreshRecommand looks up "Tip", so those names must stay. The tip starts hidden until
    /// an upgrade of that tab is recommended.
    /// </summary>
    private static Toggle Tab(Node bar, string key, Sprite icon, ToggleGroup group)
    {
        Node tab = bar.Group(key, 132, 118).InReadingOrder();
        Node off = tab.Card("Back", 140, 112).At(10, 0).Node.InReadingOrder();
        off.Picture("Icon", icon, 62, 60).At(-10, 16);
        off.Text("Text", key, TextStyle.Ink(20).In(Palette.Hint), 92).At(-14, -28);
        Node on = tab.Card("Graph", 160, 120, Accent.Orange).At(0, 0).Node.InReadingOrder();
        on.Picture("Icon", icon, 76, 72).At(-12, 18);
        on.Text("Text", key, TextStyle.Outline(23), 116).At(-12, -30);
        tab.Icon("upgrade", 42).At(-56, 44).Node.Bobbing(6, 0.5f).Hidden().Name = "Tip";
        return tab.Toggling(on, off, group);
    }

    private static Node HelpBar(LevelPopup hub)
    {
        (string Picture, string Text)[] hints =
        [
            ("ui/icons/key", "Every level has three parts. One of them holds a key."),
            ("ui/piles/chest-wood", "Keys open boxes, with gifts and new levels inside."),
            ("ui/icons/upgrade", "Spend your coins on finer food and faster machines."),
        ];
        Node help = hub.Node.Layer("HelpBar").Hidden();
        help.Dim();
        Node panel = help.Panel("Panel", 860, 500, Accent.Blue).At(0, -20).InReadingOrder();
        panel.Ribbon("How to play", 0, 236, 620);
        for (int i = 0; i < hints.Length; i++)
        {
            // Three cards stand at x = -260, 0 and 260 and reach 382 to each side of a panel with
            // 430. A fourth would be centred at 520, outside it.
            Node card = panel.Inset($"Hint{i}", 244, 270).At((i - 1) * 260, 26).Node;
            card.Glow(200).At(0, 56);
            card.Picture("Picture", hints[i].Picture, 124, 124).At(0, 58);
            card.Text("Text", hints[i].Text, TextStyle.Body(21), 216, 112).At(0, -68);
        }

        panel.Button("GotIt", "Got it", Accent.Green, 260).At(0, -160).OnClick(hub.OnHideHelpBar);
        return help;
    }

    private void AddParts()
    {
        Bundle objects = AssetBundleMgr.Instance.Need(Objects);
        levelScroll = objects.Layout("LevelScroll").Spawn(leftBar).GetBelow<ScrollView>()!;
        foodScroll = objects.Layout("FoodScroll").Spawn<UpgradeList>(leftBar).Hidden();
        mechineScroll = objects.Layout("MechineScroll").Spawn<UpgradeList>(leftBar).Hidden();
        keyRewardItem = objects.Layout("KeyReward").Spawn<KeyRewardBar>(Node);
        // Second among the hub's children, the key bar stays beneath the help layer, the busy
        // blocker and the mask, which all come later in the order.
        keyRewardItem.Node.SiblingIndex = 1;
        Node.Need<ReadingOrder>().Adopt(keyRewardItem.Node);
        keyRewardItem.Button.OnClick(OnKeyPackClick);
        fingerMask = objects.Layout("FingerMask").Spawn<FingerMask>(Node).Hidden();
    }
}
