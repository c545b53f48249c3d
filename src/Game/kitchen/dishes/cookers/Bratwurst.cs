/*
 * Maps the cooking callbacks onto one sausage rig and two smoke nodes. Idle hides all three, while
 * the other states go through Grill, which sets the smoke and the animation together.
 */
namespace Rivuzav.Kitchen;

/// <summary>A sausage grill whose sausage is one animation by its level: cooking, then done, then burnt.</summary>
public sealed class Bratwurst : CookElementBase
{
    public Node ultraObj = null!;
    public Rig food = null!;
    public Node cookSmoke = null!;
    public Node overcookSmoke = null!;
    public Sprite[] mechineSps = [];

    protected override Node? UltraDecoration => ultraObj;

    public override void OnIdle()
    {
        Visible = true;
        Hide(cookSmoke, overcookSmoke, food.Node);
    }

    public override void OnCook() => Grill("", smoking: true);

    public override void OnComplete() => Grill("_0", smoking: true);

    public override void OnOvercooked() => Grill("_1", smoking: false);

    protected override void OnBound() => OwnPicture.Sprite = mechineSps[MechineIndex];

    private void Grill(string look, bool smoking)
    {
        cookSmoke.Visible = smoking;
        overcookSmoke.Visible = !smoking;
        // Food indexes start at zero and animation names at one: index 1 plays "Rivuzav2" while
        // cooking, "Rivuzav2_0" when done and "Rivuzav2_1" when burnt.
        Play(food, $"Rivuzav{FoodIndex + 1}{look}", loop: true);
    }
}
