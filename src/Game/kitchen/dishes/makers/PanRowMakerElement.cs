namespace Rivuzav.Kitchen;

/// <summary>A batch maker with one more pan for each upgrade; the pans fill from the last one backwards.</summary>
public abstract class PanRowMakerElement : SelectionMakerElementBase
{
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

    public override void Locked() => Array.ForEach(panImgs, static pan => pan.Visible = false);
}
