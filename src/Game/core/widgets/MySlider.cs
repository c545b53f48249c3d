namespace Rivuzav.Core;

/// <summary>A filling picture with an optional handle that rides on the edge of the fill.</summary>
public sealed class MySlider : Component
{
    private const float HandleMargin = 0.01f;

    public Picture? _FillImage;

    /// <summary>Anchored at the start of the fill.</summary>
    public Picture? handle;

    public float Value
    {
        get => _FillImage?.Fill ?? 0;
        set => SetValue(value);
    }

    public void SetValue(float value)
    {
        if (_FillImage is null)
        {
            return;
        }

        _FillImage.Fill = value;
        Vector2 reach = _FillImage.Node.Rect.Size * value;
        if (_FillImage.FillMode == FillMode.Horizontal)
        {
            handle?.Node.X = reach.X;
        }
        else if (_FillImage.FillMode == FillMode.Vertical)
        {
            handle?.Node.Y = reach.Y;
        }

        handle?.Color = Rgba.White.WithAlpha(value is >= HandleMargin and <= 1 - HandleMargin ? 1 : 0);
    }

    public Tween DOValue(float endValue, float duration) => Node.To(() => Value, SetValue, endValue, duration);
}
