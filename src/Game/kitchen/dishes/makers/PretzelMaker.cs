namespace Rivuzav.Kitchen;

/// <summary>A pretzel oven, animated by the machine's level; its body stands behind the animation.</summary>
public sealed class PretzelMaker : SelectionMakerElementBase
{
    public Rig anim = null!;
    public Picture bg = null!;
    public Sprite[] bgSps = [];

    private int Level => _mechine.MechineLevel + 1;

    public override void SetMechine(SelectionMaker maker)
    {
        base.SetMechine(maker);
        bg.Sprite = bgSps[maker.MechineLevel];
    }

    public override void Locked() => Hide(bg.Node);

    public override void OnIdle() => Play(anim, $"level{Level}_uncook", loop: false);

    public override void OnMaking() => Play(anim, $"level{Level}_rivuzav", loop: true);
}
