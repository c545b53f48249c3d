/*
 * Takes a chop picture through its cooking, done and burnt looks over a looping bob. Once the food
 * is done, ShowDone keeps exactly one of the chop and the ultra decoration visible, both on
 * completion and on a later switch. OnCook starts a bob without ending an earlier one, so OnIdle
 * must run between batches.
 */
namespace Rivuzav.Kitchen;

/// <summary>A fryer in which a chop bobs. Under the ultra cooker the done chop lies on the decoration instead.</summary>
public sealed class PorkElement : CookElementBase
{
    public Node? lockObj;
    public Sprite rivuzav = null!;
    public Sprite complete = null!;
    public Sprite overcook = null!;

    /// <summary>Has a child "Meat".</summary>
    public Node ultraCookObj = null!;
    public Node smoke = null!;
    public Picture meat = null!;
    public Node rivuzavParticle = null!;
    public Node completeParticle = null!;

    private Tween? waveAnim;

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLook Cooked
    {
        get => new(rivuzav, complete, overcook);
        init => (rivuzav, complete, overcook) = value;
    }

    public override void OnLocked()
    {
        Show(lockObj);
        base.OnLocked();
    }

    public override void OnIdle()
    {
        waveAnim?.Kill();
        Hide(lockObj, meat.Node, smoke, ultraCookObj, rivuzavParticle, completeParticle);
    }

    public override void OnCook()
    {
        Show(meat.At(10, 0), rivuzav);
        Show(rivuzavParticle);
        // The loop ends at height 0, where the chop was just placed, so it repeats without a jump.
        // It runs on through done and burnt until OnIdle kills it.
        waveAnim = Tween.Sequence(Node).Then(meat.Node.MoveYTo(-5, 1)).Then(meat.Node.MoveYTo(0, 1)).Loop();
    }

    public override void OnComplete()
    {
        meat.Sprite = complete;
        Hide(rivuzavParticle);
        Show(completeParticle);
        ShowDone(_mechine.IsUltraCooker);
    }

    public override void OnOvercooked()
    {
        // Showing the chop again matters here, since ShowDone hides it under the ultra cooker.
        Show(meat, overcook);
        Show(smoke);
        Hide(ultraCookObj);
    }

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        ShowDone(isUltraCooker);
    }

    private void ShowDone(bool isUltraCooker)
    {
        ultraCookObj.Visible = isUltraCooker;
        meat.Visible = !isUltraCooker;
    }
}
