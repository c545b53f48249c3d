namespace Rivuzav.Home;

/// <summary>Points at something in the hub until the next tap, which it passes on to the level slots under it.</summary>
public sealed class FingerMask : Component, IClickHandler
{
    public const string LevelElement = "LevelElement";

    /// <summary>Runs after the tap has been passed on, once.</summary>
    public Action? onTapped;

    private Node finger = null!;

    public void SetTarget(Node target) => finger.ScreenPosition = target.ScreenPosition;

    public void OnClick(PointerEvent pointer)
    {
        Hits.All(pointer.Position).FindAll(hit => hit.Tag == LevelElement).ForEach(Pointer.SendClick);
        Visible = false;
        Action? tapped = onTapped;
        onTapped = null;
        tapped?.Invoke();
    }

    [Layout(LevelPopup.Objects, nameof(FingerMask))]
    private static FingerMask Layout()
    {
        var overlay = Kit.Screen<FingerMask>();
        overlay.Node.Add<HitArea>();
        overlay.finger = overlay.Node.TappingHand("Finger");
        return overlay;
    }
}
