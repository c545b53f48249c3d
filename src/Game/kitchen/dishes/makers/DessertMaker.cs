namespace Rivuzav.Kitchen;

/// <summary>
/// A dessert cart that lays out one plate more at each upgrade, and shuts its cloche over them while a batch sets.
/// </summary>
public sealed class DessertMaker : PlateMakeElementBase
{
    public Sprite[] machineOpenSps = [];
    public Sprite[] machineCloseSps = [];
    public Picture machineImg = null!;
    public Picture[] plateImg = [];
    public Sprite[] plateLevel = [];
    public PlateMaker? _machine;

    private int Level => Maker.MechineIndex;

    private PlateMaker Maker => _machine ??= Node.Need<PlateMaker>();

    public override void SetLocked()
    {
        foreach (Picture plate in plateImg)
        {
            plate.Visible = false;
        }
    }

    public override void Idle()
    {
        for (int i = 0; i < plateImg.Length; i++)
        {
            plateImg[i].Visible = i <= Level;
            if (i <= Level)
            {
                plateImg[i].Sprite = plateLevel[Level];
            }
        }

        machineImg.Sprite = machineOpenSps[Level];
    }

    public override void Making() => machineImg.Sprite = machineCloseSps[Level];
}
