namespace Rivuzav.Home;

/// <summary>The sign that hangs beside the hub and shows how far the key pack's next gift is.</summary>
public sealed class KeyRewardBar : Component
{
    private const float LoweredY = 95;
    private const float RaisedY = 270;

    private ProgressBar progress = null!;
    private Picture gift = null!;

    public Button Button { get; private set; } = null!;

    /// <summary>Comes down from above with a bounce, unless the key pack has not begun or is used up.</summary>
    public void DropIn()
    {
        Node.KillTweens();
        Visible = KeyPackPopup.Step is not null;
        if (KeyPackPopup.Step is { } step)
        {
            progress.Show(Player.Gifts.keyRewardData!.collectedKeys, step.targetKeys);
            gift.Sprite = Sprites.Get(step.icon);
            Node.Y = RaisedY;
            Tween.Sequence(Node)
                .Then(Node.MoveYTo(LoweredY, 0.25f).Eased(Ease.InSine))
                .Then(Node.MoveYTo(LoweredY + 15, 0.2f).Eased(Ease.OutSine))
                .Then(Node.MoveYTo(LoweredY, 0.1f).Eased(Ease.InSine));
        }
    }

    public void SlideIn() => SlideTo(LoweredY, 0.25f);

    public void SlideOut() => SlideTo(RaisedY, 0.2f);

    [Layout(LevelPopup.Objects, "KeyReward")]
    private static KeyRewardBar Layout()
    {
        var sign = new Node("KeyReward").At(-520, RaisedY).Add<KeyRewardBar>();
        sign.Button = sign.Node.PictureButton("Sign", Sprites.Get("ui/hub/sign"), 176, 184).At(-14, 188);
        Node board = sign.Button.Node;
        sign.gift = board.Picture("Gift", (Sprite?)null, 84, 84).At(0, 0);
        sign.gift.Turned(-3).Node.Rocking(6);
        sign.progress = board.Bar("Progress", 128, 28).At(8, -58);
        board.Icon("key", 44).At(-56, -54);
        return sign;
    }

    private void SlideTo(float y, float seconds)
    {
        Node.KillTweens();
        Node.MoveYTo(y, seconds);
    }
}
