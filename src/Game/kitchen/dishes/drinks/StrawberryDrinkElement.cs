namespace Rivuzav.Kitchen;

/// <summary>A glass under a tap whose look and pour go by the machine's level; the glass goes by the drink's.</summary>
public sealed class StrawberryDrinkElement : DrinkElementBase
{
    public Rig anim = null!;
    public Sprite[] defaultSps = [];
    public Sprite[] completeSps = [];

    private int Level => MechineIndex + 1;

    public override void OnIdle()
    {
        OwnPicture.Sprite = defaultSps[FoodIndex];
        Play(anim, $"Uncooking{Level}", loop: false);
    }

    public override void OnCook()
    {
        OwnPicture.Sprite = defaultSps[FoodIndex];
        Play(anim, $"Rivuzav{Level}", loop: true);
    }

    public override void OnComplete()
    {
        OwnPicture.Sprite = completeSps[FoodIndex];
        Play(anim, $"Uncooking{Level}", loop: false);
    }

    protected override void OnBound()
    {
    }
}
