namespace Rivuzav.Kitchen;

/// <summary>A stove with one more pan for each upgrade, whose heat shows while a batch cooks.</summary>
public sealed class PancakeCutter : SelectionMakerElementBase
{
    public Node anim = null!;
    public Picture target = null!;
    public Sprite[] sps = [];

    /// <summary>Three pans, filled from the last one.</summary>
    public Picture[] panImgs = [];
    public Sprite[] panSps = [];

    public override void SetMechine(SelectionMaker maker)
    {
        base.SetMechine(maker);
        int level = maker.MechineLevel;
        target.Sprite = sps[level];
        for (int k = 1; k <= panImgs.Length; k++)
        {
            if (k <= level + 1)
            {
                panImgs[^k].Sprite = panSps[level];
            }
            else
            {
                panImgs[^k].Visible = false;
            }
        }
    }

    public override void Locked() => Array.ForEach(panImgs, static pan => pan.Visible = false);

    public override void OnIdle() => Hide(anim);

    public override void OnMaking() => Show(anim);
}
