namespace Rivuzav.Kitchen;

/// <summary>
/// A kettle in which white sausages steep. Done and burnt sausages play the same animation; the smoke tells them apart.
/// </summary>
public sealed class WeisswurstCooker : CookElementBase
{
    public Node ultraObj = null!;
    public Rig food = null!;

    /// <summary>The steam over sausages that are ready, if the layout has any.</summary>
    public Node? smokeIdle;
    public Node smokeRivuzav = null!;
    public Node smokeOvercook = null!;
    public Sprite[] mechineSps = [];

    protected override Node? UltraDecoration => ultraObj;

    public override void OnIdle()
    {
        Visible = true;
        Hide(smokeIdle, smokeRivuzav, smokeOvercook, food.Node);
    }

    public override void OnCook()
    {
        Hide(smokeIdle, smokeOvercook);
        Show(smokeRivuzav);
        Play(food, "rivuzav1", loop: true);
    }

    public override void OnComplete()
    {
        Show(smokeIdle);
        Hide(smokeRivuzav, smokeOvercook);
        Play(food, "rivuzav2", loop: true);
    }

    public override void OnOvercooked()
    {
        Hide(smokeIdle, smokeRivuzav);
        Show(smokeOvercook);
        Play(food, "rivuzav2", loop: true);
    }

    protected override void OnBound() => OwnPicture.Sprite = mechineSps[MechineIndex];
}
