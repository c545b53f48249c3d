namespace Rivuzav.Core;

/// <summary>Reports where its node's scroll view came to rest after a drag and the coasting that follows.</summary>
public sealed class ScrollEventHandler : Component, IPressHandler, IReleaseHandler
{
    private const float RestingStep = 0.01f;

    private ScrollView scroll = null!;
    private bool isPointerDown;
    private bool isMoving;
    private float lastValue;

    /// <summary>Gives the scroll view's progress.</summary>
    public event Action<float>? onScrollEnd;

    public void OnPress(PointerEvent pointer)
    {
        isMoving = true;
        isPointerDown = true;

        // The first move after a press must never count as a stop.
        lastValue = float.PositiveInfinity;
    }

    public void OnRelease(PointerEvent pointer) => isPointerDown = false;

    protected override void OnStart()
    {
        scroll = Node.Need<ScrollView>();
        scroll.Scrolled += OnScrolled;
    }

    private void OnScrolled(float progress)
    {
        float step = Math.Abs(progress - lastValue);
        lastValue = progress;
        if (step < RestingStep && !isPointerDown && isMoving)
        {
            isMoving = false;
            scroll.Velocity = 0;
            onScrollEnd?.Invoke(progress);
        }
    }
}
