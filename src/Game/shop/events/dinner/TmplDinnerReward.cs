namespace Rivuzav.Shop;

/// <summary>One rung of the dinner peak's ladder: earned, next or locked. A tap on a locked one shows a tip.</summary>
public sealed class TmplDinnerReward : Component
{
    public const float Width = 160;

    private const float TipLift = 160;
    private const float TipWidth = 330;

    private Picture card = null!;
    private Node light = null!;
    private Node img_lock = null!;
    private Node img_rewared = null!;
    private Node obj_tip = null!;
    private bool islock;

    public void SetReward(DinnerLevel level, bool isLocked, bool isLight)
    {
        islock = isLocked;
        card.Sprite = Art.Piece("card", isLight ? Accent.Yellow : isLocked ? Accent.Blue : Accent.Green);
        light.Visible = isLight;
        img_lock.Visible = isLocked;
        img_rewared.Visible = !isLocked && !isLight;
        if (level.m_rewardType is [var only])
        {
            // The amount sits under its icon: a time such as "x 15m" is too wide to lie on it.
            RewardTile reward = Node.RewardIcon(only, level.m_rewardCount[0], 104).At(0, -12);
            reward.Icon.Node.At(0, 22).Scaled(0.82f);
            reward.Amount.Node.Y = -54;
            obj_tip.Text("Text", "Collect more dishes to unlock this reward!", TextStyle.Body(21), TipWidth - 36, 84).At(0, 3);
        }
        else
        {
            Node.Picture("Gift", level.Icon(), 124, 124).At(0, -12);
            obj_tip.Rewards(level.Rewards(), 60, bare: true).At(0, 4);
        }
    }

    /// <summary>Adds a tile to the ladder, and its tip to <paramref name="tips"/>, which the ladder does not clip.</summary>
    internal static TmplDinnerReward AddTo(Node ladder, int number, ToggleGroup tips)
    {
        Picture card = ladder.Card($"Tile{number}", Width, 214, Accent.Blue);
        Node node = card.Node;
        var tile = node.Add(new TmplDinnerReward { card = card });
        tile.light = node.Glow(170).At(0, 6).Node;
        node.Tag("Number", "", Accent.Red, 56, 34).At(0, 82).Label.Text = $"{number}";
        tile.img_lock = node.Icon("lock", 40).At(Anchor.TopRight, -20, -22).Node;
        tile.img_rewared = node.Icon("check", 40).At(Anchor.TopRight, -20, -22).Node;
        tile.obj_tip = tips.Node.Bubble($"Tip{number}", TipWidth, 108).Hidden();
        node.Toggling(null, null, tips).Changed += tile.OnClick;
        return tile;
    }

    private void OnClick(bool isOn)
    {
        obj_tip.Visible = isOn && islock;
        obj_tip.ScreenPosition = Node.ScreenPosition + new Vector2(0, TipLift);
    }
}
