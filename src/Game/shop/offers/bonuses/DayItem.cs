namespace Rivuzav.Shop;

/// <summary>One day of the login calendar: still to come, today's, or claimed.</summary>
public sealed class DayItem : Component
{
    private Picture itemImg = null!;
    private Label text_Day = null!;
    private Label todayTxt = null!;
    private Node mask = null!;
    private Node rotate = null!;
    private Node iconTrans = null!;
    private Accent usual;
    private Tween? anim;

    public void SetUnreward() => Show(usual, isToday: false, isClaimed: false);

    public void SetRewarded() => Show(Accent.Grey, isToday: false, isClaimed: true);

    public void SetCurrent()
    {
        Show(Accent.Yellow, isToday: true, isClaimed: false);
        anim = Tween.Sequence(Node)
            .Then(iconTrans.RotateTo(5, 0.05f).Eased(Ease.Linear))
            .Then(iconTrans.RotateTo(-5, 0.1f).Eased(Ease.Linear))
            .Then(iconTrans.RotateTo(0, 0.05f).Eased(Ease.Linear))
            .Loop();
    }

    internal static DayItem AddTo(Node parent, int day, Sprite icon, int amount, float width, float height)
    {
        Picture card = parent.Card($"Day{day + 1}", width, height, Accent.Blue);
        var item = card.Node.Add(new DayItem { itemImg = card, usual = height > width ? Accent.Violet : Accent.Blue });
        float size = Math.Min(width - 30, height - 82);
        item.rotate = card.Node.Rays(width);
        card.Node.Glow(size * 1.5f);
        item.iconTrans = card.Node.Picture("Icon", icon, size * 1.1f, size).At(0, 2).Node;
        string title = string.Format(Words.Of("Text/Day{0}"), day + 1);
        item.text_Day = card.Node.Label("Day", TextStyle.Outline(24), width - 24, text: title).At(Anchor.Top, 0, -26);
        item.todayTxt = card.Node.Text("Today", "Today", TextStyle.Outline(24), width - 24).At(Anchor.Top, 0, -26);
        card.Node.Label("Amount", TextStyle.Outline(27), width - 24, text: $"x {amount}").At(Anchor.Bottom, 0, 32);
        item.mask = card.Node.Icon("check", 76).Tinted(Palette.Green).At(width * 0.24f, -4).Node;
        return item;
    }

    private void Show(Accent accent, bool isToday, bool isClaimed)
    {
        anim?.Kill();
        itemImg.Sprite = Art.Piece("card", accent);
        text_Day.Visible = !isToday;
        todayTxt.Visible = rotate.Visible = isToday;
        mask.Visible = isClaimed;
        iconTrans.Alpha = isClaimed ? 0.6f : 1;
    }
}
