namespace Rivuzav.Kitchen;

/// <summary>The view of a cooker for which a lock, when it has one, stands in until the cooker is bought.</summary>
public abstract class LockedCookElement : CookElementBase
{
    public Node? lockObj;

    public override void OnLocked()
    {
        Show(lockObj);
        base.OnLocked();
    }

    public override void OnIdle()
    {
        Hide(lockObj);
        Visible = true;
    }
}
