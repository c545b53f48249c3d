namespace Rivuzav.Core;

/// <summary>Plays a figure's one animation and then destroys its own node.</summary>
public sealed class CakeAnim : Component
{
    public Rig anim = null!;

    protected override void OnStart() => anim.Play("animation", loop: false, () => Node.Destroy());
}
