/*
 * Plays one-shot toasting, done and burnt animations picked by the machine's level, with one smoke
 * up to the done state and another for burning. Idle hides every moving part.
 */
namespace Rivuzav.Kitchen;

/// <summary>A toaster, whose slice is animated by the machine's level.</summary>
public sealed class EggFlyer : CookElementBase
{
    public Rig food = null!;
    public Node smoke = null!;
    public Node rivuzavSmoke = null!;
    public Sprite[] machineSps = [];
    public Rig ultraAnim = null!;

    public override void OnIdle() => Hide(food.Node, smoke, rivuzavSmoke, ultraAnim.Node);

    public override void OnCook()
    {
        Show(rivuzavSmoke);
        // Level index 0 plays "rivuzav1"; the food's own index plays no part.
        Play(food, $"rivuzav{MechineIndex + 1}", loop: false);
    }

    public override void OnComplete()
    {
        EventMgr.TriggerEvent(EventType.WAIT_COOK_COMPLETE);
        Play(food, $"done{MechineIndex + 1}", loop: false);
    }

    public override void OnOvercooked()
    {
        Play(food, $"fail{MechineIndex + 1}", loop: false);
        Hide(rivuzavSmoke);
        Show(smoke);
    }

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        // A repeated switch does not restart the buff while its rig is showing. OnIdle hides the
        // rig, which lets a later batch play it again.
        if (isUltraCooker && !ultraAnim.Visible)
        {
            Play(ultraAnim, "buff", loop: false);
        }
    }

    protected override void OnBound() => OwnPicture.Sprite = machineSps[MechineIndex];
}
