namespace Rivuzav.Shop;

public sealed partial class DailyTaskPopup
{
    private const float TrackWidth = 480;

    private readonly List<Node> checks = [];
    private ProgressBar golasFill = null!;
    private Node taskBar = null!;
    private Node completeTxt = null!;
    private Node light = null!;
    private Picture golasIcon = null!;
    private Label text_GolasTxt = null!;
    private ProgressBar text_GolasProgress = null!;
    private RewardTile reward = null!;
    private KitButton btn_Goto = null!;
    private KitButton btn_Reward = null!;
    private KitButton btn_Refresh = null!;
    private ProgressBar keyFill = null!;
    private Label text_Intro = null!;

    [Popup(nameof(DailyTaskPopup))]
    private static DailyTaskPopup Layout()
    {
        var popup = Kit.Popup<DailyTaskPopup>("Daily tasks", 920, 590, Accent.Blue, Accent.Green);
        Node bar = popup.bar;
        popup.AddTrack(bar);
        bar.Counter("Timer", "clock", 180, 40, dark: true).At(310, 164).Value.Node.Add(
            new Countdown(() => Clock.Today.AddDays(1) - Clock.Now)
            {
                Format = left => $"{Words.Hours(left.Hours)} {Words.Minutes(left.Minutes)}",
            });
        popup.AddTask(bar.Inset("Task", 810, 220).At(0, 8).Node);
        popup.completeTxt = bar.Note("shop/events/tasks", "All done for today. New tasks arrive tomorrow!").At(0, 8);

        Node keys = bar.Inset("Keys", 810, 116).At(0, -174).Node;
        popup.text_Intro = keys.Label("Intro", TextStyle.Body(22), 600).At(-20, 26);
        popup.keyFill = keys.Bar("Fill", 580, 34).At(-20, -20);
        keys.Icon("key", 76).At(-340, 0);
        keys.Picture("Box", "ui/piles/chest-wood", 120, 110).At(334, 8);
        return popup;
    }

    private void AddTrack(Node parent)
    {
        golasFill = parent.Bar("Progress", TrackWidth, 28, Accent.Green).At(-120, 164);
        golasFill.Node.Icon("tasks", 66).At(Anchor.Left, -4, 2);
        for (int step = 1; step <= TaskData.SlotCount; step++)
        {
            Node gift = golasFill.Node.Icon("gift", 58).At(Anchor.Left, TrackWidth * step / TaskData.SlotCount, 4).Node;
            checks.Add(gift.Icon("check", 40).Tinted(Palette.Green).At(18, -16).Node);
        }
    }

    private void AddTask(Node row)
    {
        taskBar = row;
        Node frame = row.Card("Goal", 170, 186, Accent.Yellow).At(-302, 0).Node;
        frame.Glow(170);
        golasIcon = frame.Picture("Icon", (Sprite?)null, 130, 130).At(0, 4);
        text_GolasTxt = row.Label("Text", TextStyle.Ink(26).Wrapped, 400, 70).At(0, 62);
        text_GolasProgress = row.Bar("Count", 390, 34, Accent.Blue).At(0, 6);
        light = row.Rays(280).At(304, 0);
        reward = row.RewardTile("Reward", 156).At(304, 0);
        btn_Refresh = row.RoundButton("Refresh", "refresh", Accent.Blue).At(-160, -60).OnClick(OnRefreshClick);
        btn_Goto = row.Button("Goto", "goto", Accent.Teal, 230, 68).At(10, -60).OnClick(OnGotoClick);
        btn_Reward = row.Button("Claim", "claim", Accent.Green, 230, 68).At(10, -60).OnClick(OnRewardClick);
    }
}
