namespace Rivuzav.Kitchen;

/// <summary>A cup under the machine's spout: the pour plays while it fills, and the full cup waits alone.</summary>
public sealed class FlatScreemElement : DrinkElementBase
{
    public Picture cup = null!;
    public Rig anim = null!;
    public Sprite[] levelCups = [];
    public Sprite[] levelDrinks = [];
    public Sprite[] levelMechines = [];

    public override void OnIdle()
    {
        Visible = true;
        Hide(cup.Node, anim.Node);
    }

    public override void OnCook()
    {
        Show(cup, levelCups[FoodIndex]);
        Play(anim, $"animation{FoodIndex + 1}", loop: true);
    }

    public override void OnComplete()
    {
        cup.Sprite = levelDrinks[FoodIndex];
        Hide(anim.Node);
    }

    protected override void OnBound() => GroupPicture.Sprite = levelMechines[MechineIndex];
}
