namespace Rivuzav.Kitchen;

/// <summary>
/// A pot of king crabs drawn by one figure with fixed animations: they simmer, turn red when done and char when left.
/// Its kitchen gives an owned pot the picture of its upgrade; the view sets it only on a locked pot.
/// </summary>
public sealed class DiwangXieCookEle : CookElementBase
{
    public Rig food = null!;
    public Node smoke = null!;
    public Node cookSmoke = null!;
    public Node ultracook = null!;
    public Picture mechineImg = null!;
    public Sprite[] mechineSps = [];

    protected override Node? UltraDecoration => ultracook;

    public override void OnLocked()
    {
        base.OnLocked();
        ShowLevel();
    }

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke, food.Node, cookSmoke);
    }

    public override void OnCook()
    {
        Play(food, "Rivuzav", loop: true);
        Show(cookSmoke);
    }

    public override void OnComplete() => Play(food, "Done", loop: true);

    public override void OnOvercooked()
    {
        Play(food, "Fail", loop: true);
        Show(smoke);
        Hide(cookSmoke);
    }

    private void ShowLevel() => mechineImg.Sprite = mechineSps[MechineIndex];
}
