/*
 * Leads the player through a queue of tap targets, with a ring and an arrow on the current one.
 * Callers create the popup, queue objects with AddStep and call DoStep once; from there a press on
 * the marked object runs NextStep, which moves the mark on or closes the guide and reports
 * completion. Only the head of the queue carries the extra action.
 */
namespace Rivuzav.Levels;

/// <summary>A light tutorial that marks one kitchen object after the other, and blocks nothing.</summary>
public sealed class GuidePopup1 : Component
{
    private static GuidePopup1? guide;

    private readonly Queue<MyClickEvent> objs = new();
    private Node rollTransform = null!;
    private Action? onCompleteHandle;

    static GuidePopup1() => GameStatics.OnReset(() => guide = null);

    public static bool IsShowingGuide => guide;

    public static GuidePopup1 CreateGuiPopup1(Node parent) => guide ? guide : guide = Popups.Open<GuidePopup1>(parent);

    /// <summary>Removes the mark without completing.</summary>
    public static void CloseGuide()
    {
        // Otherwise a later press on the object would still run NextStep for a closed guide.
        if (guide && guide.objs.TryPeek(out MyClickEvent? marked))
        {
            marked.RemoveAdEvent();
        }

        guide?.Node.Destroy();
        guide = null;
    }

    public GuidePopup1 AddStep(Node target)
    {
        objs.Enqueue(target.Need<MyClickEvent>());
        return this;
    }

    public GuidePopup1 DoStep()
    {
        // Peek throws on an empty queue, so a step must have been added before.
        objs.Peek().AddEvent(NextStep);
        rollTransform.ScreenPosition = objs.Peek().Node.ScreenRect.Center;
        return this;
    }

    public GuidePopup1 OnComplete(Action handle)
    {
        onCompleteHandle = handle;
        return this;
    }

    [Popup(nameof(GuidePopup1))]
    private static GuidePopup1 Layout()
    {
        var popup = Kit.Screen<GuidePopup1>();
        popup.rollTransform = popup.Node.Group("Mark");
        popup.rollTransform.Rig("Ring", "level/highlight", "HighLine").Scaled(1.4f);
        // The arrow points from just outside the ring, so that it hides nothing of what is marked.
        popup.rollTransform.Cutout("Arrow", Art.Piece("arrow")).At(0, 78).Node.Bobbing(16, 0.4f);
        return popup;
    }

    private void NextStep()
    {
        // Removed before the next one is armed, so that an object queued twice in a row keeps its
        // new action.
        objs.Dequeue().RemoveAdEvent();
        if (objs.Count > 0)
        {
            DoStep();
            return;
        }

        // Closes first, which clears the static field, so that the handler can create a new guide.
        CloseGuide();
        onCompleteHandle?.Invoke();
    }
}
