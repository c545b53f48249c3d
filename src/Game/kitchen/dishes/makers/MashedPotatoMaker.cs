namespace Rivuzav.Kitchen;

/// <summary>A masher with a pan for each slot that the machine's level buys. The masher moves only while it works.</summary>
public sealed class MashedPotatoMaker : SelectionMakerElementBase
{
    public Rig anim = null!;
    public Picture target = null!;
    public Sprite[] sps = [];

    /// <summary>Three pans, filled from the last one backwards.</summary>
    public Picture[] panImgs = [];
    public Sprite[] panSps = [];

    public override void SetMechine(SelectionMaker maker)
    {
        base.SetMechine(maker);
        int level = maker.MechineLevel;
        target.Sprite = sps[level];
        for (int k = 1; k <= panImgs.Length; k++)
        {
            Picture pan = panImgs[^k];
            if (k <= level + 1)
            {
                pan.Sprite = panSps[level];
            }
            else
            {
                pan.Visible = false;
            }
        }
    }

    public override void Locked() => Array.ForEach(panImgs, pan => pan.Visible = false);

    public override void OnIdle() => Hide(anim.Node);

    public override void OnMaking() => Play(anim, $"rivuzav{_mechine.MechineLevel + 1}", loop: true);
}
