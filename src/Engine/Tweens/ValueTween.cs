namespace Rivuzav.Engine;

/// <summary>A tween made of two callbacks: one reads the starting value, the other shows a progress.</summary>
internal sealed class ValueTween(Node? owner, float duration, Action? begin, Action<float>? show)
    : Tween(owner, duration, Ease.OutQuad)
{
    private bool begun;

    private protected override void Show(float progress)
    {
        if (!begun)
        {
            begun = true;
            begin?.Invoke();
        }

        show?.Invoke(progress);
    }
}
