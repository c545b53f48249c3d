namespace Rivuzav.Kitchen;

/// <summary>A dispenser. A permanent one never runs out; a temporary one is hidden by whoever takes its one portion.</summary>
public sealed class Selection : Component
{
    public Picture targetGraphic = null!;
    public ExtendFood _food = null!;
    public Sprite[] levelSprite = [];
    public bool isTempSelection;

    /// <summary>What a temporary dispenser has hidden when it is used, if not its own node.</summary>
    public Node? activeObj;
    public DeliverFoodEvent? onGetFood;

    public bool canClick => _food.IsUnlocked();

    /// <summary>Whether a tap now has an ingredient to offer.</summary>
    public bool IsStocked => canClick && targetGraphic.Node.IsShown;

    public void OnClick()
    {
        if (canClick)
        {
            EventMgr.TriggerEvent(EventType.RESET_FINGER_TIP);
            onGetFood?.Invoke(null, _food.Level(), _food, isTempSelection ? activeObj ?? Node : null);
        }
    }

    protected override void OnCreate()
    {
        targetGraphic.Sprite = levelSprite[_food.Level()];
        targetGraphic.Visible &= canClick;
    }
}
