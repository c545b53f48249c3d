namespace Rivuzav.Kitchen;

/// <summary>A blender that stands empty between batches and whirls while it makes one. Without a figure it draws nothing.</summary>
public sealed class Blender : PlateMakeElementBase
{
    public Rig? anim;

    public override void SetLocked() => Visible = false;

    public override void Idle() => PlayAtLevel("bingsha_kong", loop: false);

    public override void Making() => PlayAtLevel("xuan", loop: true);

    private void PlayAtLevel(string name, bool loop)
    {
        if (anim is not null)
        {
            Play(anim, $"{name}{MechineIndex + 1}", loop);
        }
    }
}
