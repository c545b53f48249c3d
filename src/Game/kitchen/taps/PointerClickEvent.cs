namespace Rivuzav.Kitchen;

/// <summary>A tap that acts on the release.</summary>
public sealed class PointerClickEvent : MyClickEvent
{
    public override void OnPointerDown()
    {
    }

    public override void OnPointerClick() => RaiseClick();
}
