namespace Rivuzav.Kitchen;

/// <summary>A wok whose food is one animated figure: tossed while it cooks, resting when done, charred when burnt.</summary>
public sealed class NoddleCooker : CookElementBase
{
    public Node smoke = null!;
    public Rig food = null!;
    public Node cookSmoke = null!;
    public Node ultraCook = null!;
    public Picture mechineImg = null!;
    public Sprite[] mechineSps = [];

    protected override Node? UltraDecoration => ultraCook;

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

    protected override void OnBound() => mechineImg.Sprite = mechineSps[MechineIndex];
}
