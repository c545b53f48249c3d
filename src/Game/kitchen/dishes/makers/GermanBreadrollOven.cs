namespace Rivuzav.Kitchen;

/// <summary>An oven whose closed mouth gives way to the baking animation of its upgrade while a batch bakes.</summary>
public sealed class GermanBreadrollOven : SelectionMakerElementBase
{
    public Rig anim = null!;
    public Picture target = null!;
    public Sprite[] targetSps = [];
    public Picture bottom = null!;
    public Sprite[] bottomSps = [];

    public override void SetMechine(SelectionMaker maker)
    {
        base.SetMechine(maker);
        target.Sprite = targetSps[maker.MechineLevel];
        bottom.Sprite = bottomSps[maker.MechineLevel];
    }

    public override void Locked() => Hide(bottom.Node);

    public override void OnIdle()
    {
        Show(target.Node);
        Hide(anim.Node);
    }

    public override void OnMaking()
    {
        Hide(target.Node);
        Play(anim, $"Rivuzav{_mechine.MechineLevel + 1}", loop: true);
    }
}
