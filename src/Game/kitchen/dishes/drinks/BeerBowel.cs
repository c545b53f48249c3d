namespace Rivuzav.Kitchen;

/// <summary>A mug under a beer tap. The stand grows a step with each upgrade, and the mugs stand on its steps.</summary>
public sealed class BeerBowel : DrinkElementBase
{
    /// <summary>By the machine's level, not by how many mugs are owned.</summary>
    private static readonly Vector2[][] Places =
    [
        [new(-82, -60)],
        [new(-59.9f, -91.9f), new(-93.8f, -37.25f)],
        [new(-51, -109), new(-88, -48), new(-122.2f, 8.48f)],
    ];

    public Rig anim = null!;
    public Sprite[] mechineSps = [];
    public Sprite[] defaultCups = [];
    public Sprite[] completeCups = [];

    public override void OnIdle()
    {
        Visible = false;
        Hide(anim.Node);
    }

    public override void OnCook()
    {
        Show(OwnPicture, defaultCups[FoodIndex]);
        Play(anim, $"animation{FoodIndex + 1}", loop: true);
    }

    public override void OnComplete()
    {
        OwnPicture.Sprite = completeCups[FoodIndex];
        Hide(anim.Node);
    }

    protected override void OnBound()
    {
        OwnPicture.Sprite = defaultCups[FoodIndex];
        GroupPicture.Sprite = mechineSps[MechineIndex];
        Place(Places, MechineIndex);
    }
}
