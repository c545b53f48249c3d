/*
 * Pours with two parts, the anim figure and the cookAnim node, which start in OnCook and are
 * hidden together once the glass is full.
 */
namespace Rivuzav.Kitchen;

/// <summary>A glass under one of a fountain's taps, which an animated pour fills.</summary>
public sealed class WineDrinker : DrinkElementBase
{
    /// <summary>
    /// Place clamps the row, so a fourth machine would still use the last one and get no position
    /// from it. The group needs at least as many _mechines as the chosen row has places.
    /// </summary>
    private static readonly Vector2[][] Places =
    [
        [new(-15, -23)],
        [new(-69, -23), new(40, -23)],
        [new(-121, -23), new(-11, -23), new(97, -23)],
    ];

    public Sprite[] mechineSprites = [];
    public Rig anim = null!;
    public Picture cup = null!;
    public Sprite[] cupSps = [];
    public Sprite defaultCup = null!;
    public Node cookAnim = null!;

    public override void OnIdle()
    {
        Visible = true;
        Hide(anim.Node, cookAnim);
        cup.Sprite = defaultCup;
    }

    public override void OnCook()
    {
        Show(cup, defaultCup);
        Play(anim, "animation", loop: true);
        Show(cookAnim);
    }

    public override void OnComplete()
    {
        cup.Sprite = cupSps[FoodIndex];
        Hide(anim.Node, cookAnim);
    }

    protected override void OnBound()
    {
        GroupPicture.Sprite = mechineSprites[MechineIndex];
        Place(Places);
    }
}
