namespace Rivuzav.Core;

/// <summary>Swaps a still picture for a figure whenever the table asks for an animation.</summary>
public sealed class AnimChecker : Component
{
    public Rig anim = null!;
    public float animTime;
    public Picture? animImg;

    private Tween? tween;

    protected override void OnCreate() => this.Listen<string>(EventType.TABLE_SHOW_ANIM, Play);

    private void Play(string animation)
    {
        animImg?.Visible = false;
        anim.Visible = true;
        tween?.Kill();
        anim.Play(animation, loop: false);
        if (animImg is { } still)
        {
            tween = Node.After(animTime, () =>
            {
                still.Visible = true;
                anim.Visible = false;
            });
        }
    }
}
