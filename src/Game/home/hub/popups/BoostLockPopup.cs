/*
 * Grows a bubble at a given place to tell an unlock level, then shrinks it on the first press and
 * destroys the whole popup.
 */
namespace Rivuzav.Home;

/// <summary>A bubble that says at which level something unlocks, until the next press.</summary>
public sealed class BoostLockPopup : Component, IPressHandler
{
    private Node bar = null!;
    private Label text_level = null!;
    private bool isClosing;

    public void ShowUnlockBar(int level, Vector2 worldPosition)
    {
        isClosing = false;
        bar.WorldPosition = worldPosition;
        text_level.Text = Words.Of("unlockLevel", level);
        bar.Scaled(0).ScaleThrough((1.1f, 0.2f), (1, 0.05f));
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!isClosing)
        {
            // Later presses during the shrinking are ignored, so the tween and the destruction
            // start only once.
            isClosing = true;
            bar.ScaleThrough((1.1f, 0.05f), (0, 0.2f)).OnComplete(() => Node.Destroy());
        }
    }

    [Popup(nameof(BoostLockPopup))]
    private static BoostLockPopup Layout()
    {
        var tip = Kit.Screen<BoostLockPopup>();
        tip.Node.Add<HitArea>();
        // Pivoted at the bottom, so the position given to ShowUnlockBar marks the bubble's lower
        // edge and the bubble grows upwards from it.
        tip.bar = tip.Node.Bubble("Bar", 280, 84).Pivoted(Anchor.Bottom);
        tip.text_level = tip.bar.Label("Text", TextStyle.Body(), 250, 62).At(0, 3);
        return tip;
    }
}
