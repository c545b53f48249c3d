namespace Rivuzav.Kitchen;

/// <summary>
/// A wide rice pan over the fire. The rice is one figure that simmers, rests done and chars; the cooking steam stays on until
/// the rice burns, when smoke takes its place.
/// </summary>
public sealed class SeaRiceCooker : CookElementBase
{
    public Node smoke = null!;
    public Rig food = null!;
    public Node cookSmoke = null!;
    public Node ultraCook = null!;
    public Picture mechineImg = null!;
    public Sprite[] mechineSps = [];

    protected override Node? UltraDecoration => ultraCook;

    protected override bool HidesUltraOnBinding => false;

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke, food.Node, cookSmoke);
    }

    public override void OnCook()
    {
        food.Node.Visible = true;
        Play(food, "Rivuzav", loop: true);
        cookSmoke.Visible = true;
    }

    public override void OnComplete() => Play(food, "Done", loop: true);

    public override void OnOvercooked()
    {
        Play(food, "Fail", loop: true);
        smoke.Visible = true;
        cookSmoke.Visible = false;
    }

    protected override void OnBound() => mechineImg.Sprite = mechineSps[MechineIndex];
}
