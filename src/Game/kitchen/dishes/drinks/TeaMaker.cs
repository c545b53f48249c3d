namespace Rivuzav.Kitchen;

/// <summary>A bowl that a ladle fills. The ladle belongs to the table, and all the bowls share it.</summary>
public class TeaMaker : DrinkElementBase
{
    public Sprite[] drinkIdleSps = [];
    public Sprite[] drinkCompleteSps = [];
    public Sprite[] bottomSps = [];
    public Rig? anim;

    public override void OnIdle()
    {
        Show(anim?.Node);
        Visible = false;
    }

    public override void OnCook() => Pour("Miso_");

    public override void OnComplete() => OwnPicture.Sprite = drinkCompleteSps[FoodIndex];

    protected override void OnBound()
    {
        GroupPicture.Sprite = bottomSps[MechineIndex];
        Hide(anim?.Node);
    }

    protected void Pour(string animation)
    {
        if (anim is not null)
        {
            EventMgr.TriggerEvent(EventType.TABLE_SHOW_ANIM, $"{animation}{MechineIndex + 1}");
        }

        Show(OwnPicture, drinkIdleSps[FoodIndex]);
    }
}

/// <summary>A cup to which the table's one teapot comes.</summary>
public sealed class TeaMaker1 : TeaMaker
{
    public string animName = "";

    public override void OnIdle() => Visible = false;

    public override void OnCook()
    {
        anim?.Node.Position = Node.Position;
        anim?.Node.BringToFront();
        Pour(animName);
    }
}
