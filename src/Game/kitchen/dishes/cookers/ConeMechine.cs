/*
 * Swaps the station's picture between open and closed sprites by upgrade level, and shows the cone
 * rig only from completion on. Idle and cooking share ShowEmpty, which also clears what a finished
 * or burnt cone left visible.
 */
namespace Rivuzav.Kitchen;

/// <summary>A waffle iron, which hides its cone until it opens again.</summary>
public sealed class ConeMechine : CookElementBase
{
    public Node smoke = null!;
    public Sprite[] levelOpens = [];
    public Sprite[] levelClose = [];
    public Node ultraCook = null!;
    public Rig food = null!;

    public override void OnIdle() => ShowEmpty(levelOpens);

    public override void OnCook() => ShowEmpty(levelClose);

    public override void OnComplete()
    {
        EventMgr.TriggerEvent(EventType.WAIT_COOK_COMPLETE);
        OwnPicture.Sprite = levelOpens[MechineIndex];
        ultraCook.Visible = _mechine.IsUltraCooker;
        Play(food, "Rivuzav", loop: true);
    }

    public override void OnOvercooked()
    {
        Show(smoke);
        Hide(ultraCook);
        Play(food, "Failure", loop: true);
    }

    public override void OnSetUltraCooker(bool isUltraCooker)
    {
        base.OnSetUltraCooker(isUltraCooker);
        // UltraDecoration is not overridden here, so the base call only switches the progress
        // display and ultraCook has to be set separately.
        ultraCook.Visible = isUltraCooker;
    }

    private void ShowEmpty(Sprite[] looks)
    {
        OwnPicture.Sprite = looks[MechineIndex];
        Hide(smoke, ultraCook, food.Node);
    }
}
