namespace Rivuzav.Kitchen;

/// <summary>A cup under a spout that pours while it brews. The machine behind the cups wears its upgrade.</summary>
public sealed class CoffeeCooker : DrinkElementBase
{
    public Rig anim = null!;
    public Picture cup = null!;
    public Picture cooker = null!;
    public Sprite[] cookerSps = [];
    public Sprite[] idleSps = [];
    public Sprite[] cookSps = [];

    public override void OnIdle() => Hide(cup.Node, anim.Node);

    public override void OnCook()
    {
        Show(cup, idleSps[FoodIndex]);
        Play(anim, "coffee", loop: true);
    }

    public override void OnComplete()
    {
        Hide(anim.Node);
        cup.Sprite = cookSps[FoodIndex];
    }

    protected override void OnBound() => cooker.Sprite = cookerSps[MechineIndex];
}
