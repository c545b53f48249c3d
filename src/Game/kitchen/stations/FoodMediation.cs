namespace Rivuzav.Kitchen;

/// <summary>
/// A tray that keeps finished portions of one ingredient from burning, and offers them to the plates one by one.
/// </summary>
public sealed class FoodMediation : Component, IIngredientReceiver
{
    public ExtendFood thisFood = null!;
    public Picture[] foodImgs = [];
    public Sprite[] foodSps = [];
    public Action<int, ExtendFood, Action<bool>>? ondeliverFood;

    private int foodLevel;

    /// <summary>The portions held.</summary>
    public int currentIndex { get; private set; }

    public void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj)
    {
        if (food.id != thisFood.id || currentIndex == foodImgs.Length)
        {
            return;
        }

        Deliveries.Release(mechineFrom, null);
        foodLevel = level;
        foodImgs[currentIndex].Sprite = foodSps[level];
        foodImgs[currentIndex++].Visible = true;
    }

    public void OnClick()
    {
        if (currentIndex > 0)
        {
            ondeliverFood?.Invoke(foodLevel, thisFood, OnDeleverFoodResult);
        }
    }

    public void OnDeleverFoodResult(bool isComplete)
    {
        if (isComplete)
        {
            foodImgs[--currentIndex].Visible = false;
        }
    }

    protected override void OnCreate() => Array.ForEach(foodImgs, static slot => slot.Visible = false);
}
