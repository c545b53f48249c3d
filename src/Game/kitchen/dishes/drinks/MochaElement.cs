/*
 * Keeps the cup's picture in step with the brew and shows the tea node only while brewing. Binding
 * dresses the shared machine and places the cups.
 */
namespace Rivuzav.Kitchen;

/// <summary>A cup under the mocha machine, which steams while it brews.</summary>
public sealed class MochaElement : DrinkElementBase
{
    private static readonly Vector2[][] Places =
    [
        [new(-16, -39)],
        [new(-79, -36.5f), new(51.5f, -37)],
        [new(-90, -35), new(-12, -36.5f), new(71.5f, -36)],
    ];

    public Picture cup = null!;
    public Node tea = null!;
    public Sprite[] nullCups = [];
    public Sprite[] fullCups = [];
    public Sprite[] mechineSprites = [];

    public override void OnIdle()
    {
        Visible = true;
        Hide(tea);
        cup.Sprite = nullCups[FoodIndex];
    }

    public override void OnCook()
    {
        Show(tea);
        // OnIdle runs only before the first brew, so this line is what empties the full cup left
        // by the last one.
        cup.Sprite = nullCups[FoodIndex];
    }

    public override void OnComplete()
    {
        Hide(tea);
        cup.Sprite = fullCups[FoodIndex];
    }

    protected override void OnBound()
    {
        GroupPicture.Sprite = mechineSprites[MechineIndex];
        Place(Places);
    }
}
