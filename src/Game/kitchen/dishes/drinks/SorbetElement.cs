/*
 * Sends each state through ShowCup, which sets the cup's look and the ice together, so neither can
 * lag behind the other. Binding dresses the shared machine and places the cups.
 */
namespace Rivuzav.Kitchen;

/// <summary>A cup under one of a sorbet machine's taps.</summary>
public sealed class SorbetElement : DrinkElementBase
{
    private static readonly Vector2[][] Places =
    [
        [new(11.5f, -26.5f)],
        [new(-29, -26.5f), new(49.5f, -26.5f)],
        [new(-59.5f, -26.5f), new(19.5f, -26.5f), new(89, -26.5f)],
    ];

    public Picture cup = null!;
    /// <summary>
    /// One empty cup serves every FoodIndex; only the full cups differ by it.
    /// </summary>
    public Sprite nullCup = null!;
    public Sprite[] fullCups = [];
    public Node ice = null!;
    public Sprite[] mechineSprites = [];

    public override void OnIdle() => ShowCup(nullCup, pouring: false);

    public override void OnCook() => ShowCup(nullCup, pouring: true);

    public override void OnComplete() => ShowCup(fullCups[FoodIndex], pouring: false);

    protected override void OnBound()
    {
        GroupPicture.Sprite = mechineSprites[MechineIndex];
        Place(Places);
    }

    private void ShowCup(Sprite look, bool pouring)
    {
        Show(cup, look);
        ice.Visible = pouring;
    }
}
