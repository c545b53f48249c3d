namespace Rivuzav.Kitchen;

/// <summary>A steamer over which coconut milk pours, for as long as a batch is being made.</summary>
public sealed class CocountMilkElement : PlateMakeElementBase
{
    public Rig anim = null!;

    public override void Idle() => Hide(anim.Node);

    public override void Making()
    {
        Show(anim.Node);
        Play(anim, "animation", loop: true);
    }
}
