namespace Rivuzav.Kitchen;

/// <summary>
/// A cooker on a picture of its upgrade whose food is one figure with fixed animations: it cooks, rests done and chars. The
/// steam stays on until the food burns, when smoke takes its place. Binding leaves the ultra badge as the kitchen set it.
/// </summary>
public abstract class FigureFoodCooker : CookElementBase
{
    public Rig food = null!;
    public Node smoke = null!;
    public Node cookSmoke = null!;
    public Picture mechineImg = null!;
    public Sprite[] mechineSps = [];

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke, food.Node, cookSmoke);
    }

    public override void OnCook()
    {
        Play(food, "Rivuzav", loop: true);
        Show(cookSmoke);
    }

    public override void OnComplete() => Play(food, "Done", loop: true);

    public override void OnOvercooked()
    {
        Play(food, "Fail", loop: true);
        Show(smoke);
        Hide(cookSmoke);
    }

    protected override bool HidesUltraOnBinding => false;

    protected override void OnBound() => ShowLevel();

    protected void ShowLevel() => mechineImg.Sprite = mechineSps[MechineIndex];
}
