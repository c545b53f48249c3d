/*
 * Trades the glass for the pouring figure during a brew, then brings the glass back with a full
 * look.
 */
namespace Rivuzav.Kitchen;

/// <summary>A soda tap of its own, with a glass under it.</summary>
public class CokeElement : DrinkElementBase
{
    public Picture cup = null!;
    public Sprite[] nullCups = [];
    public Sprite[] fullCups = [];
    public Rig cokeAnim = null!;
    public Sprite[] levelSprite = [];

    public override void OnIdle() => ShowCup(nullCups);

    public override void OnCook()
    {
        Hide(cup.Node);
        Play(cokeAnim, $"animation0{FoodIndex + 1}", loop: true);
    }

    public override void OnComplete() => ShowCup(fullCups);

    /// <summary>
    /// BearElement extends this through base.OnBound and reuses levelSprite for the keg, so one
    /// array dresses both.
    /// </summary>
    protected override void OnBound() => OwnPicture.Sprite = levelSprite[MechineIndex];

    private void ShowCup(Sprite[] looks)
    {
        Hide(cokeAnim.Node);
        Show(cup, looks[FoodIndex]);
    }
}
