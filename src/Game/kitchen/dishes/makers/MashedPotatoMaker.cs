namespace Rivuzav.Kitchen;

/// <summary>A masher with a pan for each slot that the machine's level buys. The masher moves only while it works.</summary>
public sealed class MashedPotatoMaker : PanRowMakerElement
{
    public Rig anim = null!;

    public override void OnIdle() => Hide(anim.Node);

    public override void OnMaking() => Play(anim, $"rivuzav{_mechine.MechineLevel + 1}", loop: true);
}
