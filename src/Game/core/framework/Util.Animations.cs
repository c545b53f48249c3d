namespace Rivuzav.Core;

public static partial class Util
{
    /// <summary>Bounces a button in from the scale that the caller gave it.</summary>
    public static Tween PopupButton(Node button, float delay, Action? onComplete = null) => Tween.Sequence(button)
        .Wait(delay)
        .Then(button.ScaleTo(1.1f, 0.2f).Eased(Ease.OutSine))
        .Then(button.ScaleTo(0.9f, 0.15f).Eased(Ease.InSine))
        .Then(button.ScaleTo(1.05f, 0.1f))
        .Then(button.ScaleTo(1, 0.1f))
        .OnComplete(onComplete);

    /// <summary>Swells a bar in from the scale that the caller gave it.</summary>
    public static Tween PopupBar(Node bar, float delay, Action? onComplete = null) => Tween.Sequence(bar)
        .Then(bar.ScaleTo(1.05f, 0.4f))
        .Then(bar.ScaleTo(1, 0.1f))
        .Eased(Ease.InOutSine)
        .Delayed(delay)
        .OnComplete(onComplete);
}
