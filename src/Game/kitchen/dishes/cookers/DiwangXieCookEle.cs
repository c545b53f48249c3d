namespace Rivuzav.Kitchen;

/// <summary>
/// A pot of king crabs drawn by one figure with fixed animations: they simmer, turn red when done and char when left.
/// The pot's picture follows the machine's upgrade, and a locked pot keeps the picture of its level under the lock.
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

    /// <summary>An owned pot shows its own upgrade too, not only a locked one.</summary>
    protected override void OnBound() => ShowLevel();

    private void ShowLevel() => mechineImg.Sprite = mechineSps[MechineIndex];
}
