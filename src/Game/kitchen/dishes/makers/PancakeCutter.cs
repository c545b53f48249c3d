namespace Rivuzav.Kitchen;

/// <summary>A stove with one more pan for each upgrade, whose heat shows while a batch cooks.</summary>
public sealed class PancakeCutter : PanRowMakerElement
{
    public Node anim = null!;

    public override void OnIdle() => Hide(anim);

    public override void OnMaking() => Show(anim);
}
