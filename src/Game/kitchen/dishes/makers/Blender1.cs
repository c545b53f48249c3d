namespace Rivuzav.Kitchen;

/// <summary>A blender that settles empty between batches and spins while it makes one. Without a figure it draws nothing.</summary>
public sealed class Blender1 : PlateMakeElementBase
{
    public Rig? anim;

    public override void SetLocked() => Visible = false;

    public override void Idle() => PlayAtLevel("uncooking", loop: false);

    public override void Making() => PlayAtLevel("Rivuzav", loop: true);

    private void PlayAtLevel(string name, bool loop)
    {
        if (anim is not null)
        {
            Play(anim, $"{name}{MechineIndex + 1}", loop);
        }
    }
}
