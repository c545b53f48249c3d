namespace Rivuzav.Kitchen;

/// <summary>A tap that swells its node while it is held.</summary>
public sealed class WaveButton : MyClickEvent
{
    public float waveScale = 0.2f;
    public float duration = 0.2f;

    private Vector2 originScale = Vector2.One;
    private Tween? tweener;
    private bool isPointerUp = true;

    public override void OnPointerDown()
    {
        isPointerUp = false;
        ScaleTo(originScale * (1 + waveScale));
        base.OnPointerDown();
    }

    public override void OnPointerUp()
    {
        if (!isPointerUp)
        {
            isPointerUp = true;
            ScaleTo(originScale);
        }
    }

    public override void OnPointerExit() => OnPointerUp();

    protected override void OnCreate() => originScale = Node.Scale;

    // A slot that its own tap has emptied hears no release.
    protected override void OnHide() => OnPointerUp();

    private void ScaleTo(Vector2 scale)
    {
        tweener?.Kill();
        tweener = Node.ScaleTo(scale, duration);
    }
}
