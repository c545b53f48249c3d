namespace Rivuzav.Kitchen;

/// <summary>A loose portion from a plate maker. It cannot be thrown away, and is hidden when a customer takes it.</summary>
public sealed class TempFood : Component
{
    public Food _food = null!;
    public Sprite[] levelSprites = [];

    public void OnClick()
    {
        EventMgr.TriggerEvent(EventType.RESET_FINGER_TIP);
        EventMgr.TriggerEvent(EventType.SEND_FOOD_TO_CUSTOMER, (FSMSystem?)null, _food, Node);
    }

    protected override void OnCreate() => Node.Need<Picture>().Sprite = levelSprites[_food.extendFoods[0].Level()];
}
