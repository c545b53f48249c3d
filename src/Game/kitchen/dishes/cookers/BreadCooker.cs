namespace Rivuzav.Kitchen;

/// <summary>An oven whose bake is one animation named in the layout, with 1 for baking, 2 for done and 3 for burnt.</summary>
public sealed class BreadCooker : CookElementBase
{
    public string animName = "";
    public Rig foodAnim = null!;
    public Node smokeCook = null!;
    public Node smokeOvercook = null!;
    public Sprite[] mechineSps = [];

    private Picture mechineImg = null!;

    public override void OnIdle() => Hide(smokeCook, smokeOvercook, foodAnim.Node);

    public override void OnCook()
    {
        Show(smokeCook);
        Play(foodAnim, $"{animName}1", loop: true);
    }

    public override void OnComplete() => Play(foodAnim, $"{animName}2", loop: true);

    public override void OnOvercooked()
    {
        Hide(smokeCook);
        Show(smokeOvercook);
        Play(foodAnim, $"{animName}3", loop: true);
    }

    protected override void OnBound()
    {
        mechineImg = OwnPicture;
        mechineImg.Sprite = mechineSps[MechineIndex];
    }
}
