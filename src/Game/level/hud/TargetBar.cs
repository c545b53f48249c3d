namespace Rivuzav.Levels;

/// <summary>Sends a goal's target hopping onto its place, where the goal's own icon then pops up in its stead.</summary>
public sealed class TargetBar : Component
{
    private const float JumpPower = 5;
    private const float JumpSeconds = 0.6f;
    private const float PopSeconds = 0.15f;

    /// <summary>Kept for the layouts that set it; the hop does not call it.</summary>
    public Action? onAnimComplete;

    public void ShowJumpAnim(Node target, float x, float y, Node originIcon, float delay) =>
        Tween.Sequence(Node)
            .Wait(delay)
            .Then(target.JumpAnchoredTo(new Vector2(x, y), JumpPower, JumpSeconds).Eased(Ease.InQuart))
            .Call(() => Land(target, originIcon))
            .Then(originIcon.ScaleTo(0.5f, PopSeconds))
            .Then(originIcon.ScaleTo(0.4f, PopSeconds));

    private static void Land(Node target, Node originIcon)
    {
        target.Find("Anim")?.Visible = false;
        originIcon.Visible = true;
        target.Visible = false;
    }
}
