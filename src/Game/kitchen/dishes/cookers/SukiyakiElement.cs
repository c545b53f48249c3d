/*
 * Runs one water figure through the cooking states, giving it a new looping animation in each,
 * while the smoke and the done and burnt nodes change around it. OnIdle alone hides overcookObj,
 * so it must run between a burnt batch and the next cook.
 */
namespace Rivuzav.Kitchen;

/// <summary>A hot pot, which simmers even while it is empty.</summary>
public sealed class SukiyakiElement : CookElementBase
{
    public Sprite ultraCook = null!;
    public Sprite normal = null!;
    public Rig water = null!;
    public Node completeSmoke = null!;
    public Node completeObj = null!;
    public Node overcookObj = null!;

    public override void OnIdle()
    {
        Play(water, "water", loop: true);
        Hide(completeSmoke, completeObj, overcookObj);
    }

    public override void OnCook()
    {
        Play(water, "sukiyaki", loop: true);
        Show(completeSmoke);
    }

    public override void OnComplete()
    {
        Play(water, $"shiwu{FoodIndex + 1}", loop: true);
        Show(completeObj);
    }

    public override void OnOvercooked()
    {
        // completeSmoke, shown since OnCook, stays up until OnIdle.
        Play(water, "sukiyaki2", loop: true);
        Hide(completeObj);
        Show(overcookObj);
    }

    protected override void OnBound() => OwnPicture.Sprite = _mechine.IsUltraCooker ? ultraCook : normal;
}
