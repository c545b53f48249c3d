/*
 * Drives one scale tween from pointer events: a press swells the node, and a release or the
 * pointer's leaving springs it back past its resting size.
 */
namespace Rivuzav.Core;

/// <summary>Swells its node under a press and lets it spring back.</summary>
public sealed class ButtonAnim : Component, IPressHandler, IReleaseHandler, IHoverHandler
{
    public float waveScale = 0.1f;
    public float duration = 0.2f;
    public float originScale = 1;

    private Tween? tweener;
    /// <summary>
    /// Lets only the first release or exit after a press start the spring, so leaving and then
    /// releasing doesn't replay it.
    /// </summary>
    private bool isPointerUp = true;

    private float Delta => originScale * waveScale;

    public void OnPress(PointerEvent pointer)
    {
        isPointerUp = false;
        tweener?.Kill();
        tweener = Node.ScaleTo(originScale + Delta, duration);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!isPointerUp)
        {
            isPointerUp = true;
            tweener?.Kill();
            // With the defaults, 1.1 drops to 0.95 in 0.2 s, then settles at 1 in 0.1 s.
            tweener = Node.ScaleThrough((originScale - Delta / 2, duration), (originScale, duration / 2));
        }
    }

    public void OnEnter(PointerEvent pointer)
    {
    }

    public void OnExit(PointerEvent pointer) => OnRelease(pointer);
}
