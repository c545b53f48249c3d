namespace Rivuzav.Kitchen;

/// <summary>A covered pan of steamed dumplings, which shuts its lid and steams while a batch is made.</summary>
public sealed class DampfnudelPan : PlateMakeElementBase
{
    public Picture target = null!;
    public Sprite[] defaultSps = [];
    public Sprite[] targetSps = [];
    public Node smoke = null!;

    public override void Idle()
    {
        Hide(smoke);
        target.Sprite = defaultSps[MechineIndex];
    }

    public override void Making()
    {
        Show(smoke);
        target.Sprite = targetSps[MechineIndex];
    }
}
