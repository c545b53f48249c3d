/*
 * Plays a knife animation for the whole cook, then swaps it for a still picture of the fish. The
 * concrete boards differ only in the animation prefix they pass in.
 */
namespace Rivuzav.Kitchen;

/// <summary>A board on which a knife slices fish, which then lies ready or spoils.</summary>
public abstract class SashimiElement(string cutting) : CookElementBase
{
    public Node ultraCook = null!;
    public Picture foodImg = null!;
    public Rig foodAnim = null!;
    public Sprite[] foodCompleteSps = [];
    public Sprite[] foodOverCookSps = [];
    public Sprite[] machineSps = [];

    protected override Node UltraDecoration => ultraCook;

    public override void OnIdle() => Hide(foodAnim.Node, foodImg.Node);

    /// <summary>
    /// Food index 0 with the prefix "sashimiLeft0" plays "sashimiLeft01".
    /// </summary>
    public override void OnCook() => Play(foodAnim, $"{cutting}{FoodIndex + 1}", loop: true);

    public override void OnComplete()
    {
        Hide(foodAnim.Node);
        Show(foodImg, foodCompleteSps[FoodIndex]);
    }

    /// <summary>
    /// Changing the sprite is enough only after OnComplete, which hid the knife and showed the
    /// picture.
    /// </summary>
    public override void OnOvercooked() => foodImg.Sprite = foodOverCookSps[FoodIndex];

    protected override void OnBound() => OwnPicture.Sprite = machineSps[MechineIndex];
}

public sealed class SalmonMaker() : SashimiElement("sashimiLeft0");

public sealed class TunaMaker() : SashimiElement("sashimiRight0");
