/*
 * Shows a glass and a looping press for the brew, then stops on the filled glass. Binding dresses
 * the shared stand and spreads the glasses out.
 */
namespace Rivuzav.Kitchen;

/// <summary>A glass under a juice press. The press plays its "animation" while the glass fills.</summary>
public sealed class JuiceMaker : DrinkElementBase
{
    /// <summary>
    /// Each row runs from right to left, so the last entry of _mechines stands furthest right.
    /// </summary>
    private static readonly Vector2[][] Places =
    [
        [new(-14.42f, -25.9f)],
        [new(24.1f, -29.5f), new(-51.4f, -22.3f)],
        [new(66.7f, -28.9f), new(-12.5f, -28.5f), new(-93.2f, -27.1f)],
    ];

    public Rig anim = null!;
    public Sprite[] machineSps = [];
    public Picture cup = null!;
    public Sprite[] cupSps = [];
    public Sprite[] defaultCups = [];

    public override void OnIdle()
    {
        Visible = true;
        Hide(anim.Node, cup.Node);
    }

    public override void OnCook()
    {
        Show(cup, defaultCups[FoodIndex]);
        Play(anim, "animation", loop: true);
    }

    public override void OnComplete()
    {
        Hide(anim.Node);
        // Only the sprite changes here, because OnCook has already made the glass visible.
        cup.Sprite = cupSps[FoodIndex];
    }

    protected override void OnBound()
    {
        GroupPicture.Sprite = machineSps[MechineIndex];
        Place(Places);
    }
}
