namespace Rivuzav.Core;

/// <summary>Something that explains itself in a bubble, and dips while it is pressed.</summary>
public abstract class TipSource : Component, IPressHandler, IReleaseHandler
{
    private const float PressedScale = 0.7f;
    private const float DipSeconds = 0.15f;

    public void OnPress(PointerEvent pointer) => Node.ScaleTo(PressedScale, DipSeconds).Eased(Ease.InSine);

    public void OnRelease(PointerEvent pointer) => Node.ScaleTo(1, DipSeconds).Eased(Ease.InSine);

    /// <summary>Shows or hides the bubble, which is the parent of its text.</summary>
    protected static void ShowBubble(Label text, bool shown)
    {
        Node bubble = text.Node.Parent!;
        bubble.Visible = shown;
        bubble.KillTweens();
        bubble.Pop();
    }
}
