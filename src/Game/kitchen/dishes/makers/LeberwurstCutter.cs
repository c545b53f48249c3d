namespace Rivuzav.Kitchen;

/// <summary>A slicer whose blade shows only while it cuts a batch.</summary>
public sealed class LeberwurstCutter : PlateMakeElementBase
{
    public Node anim = null!;
    public Picture target = null!;
    public Sprite[] levelSps = [];

    public override void Init() => target.Sprite = levelSps[MechineIndex];

    public override void SetLocked() => Visible = false;

    public override void Idle() => Hide(anim);

    public override void Making() => Show(anim);
}
