namespace Rivuzav.Levels;

/// <summary>One dish of a customer's order, drawn from its ingredients as the player has upgraded them.</summary>
public sealed class CustomerFood : Component
{
    /// <summary>Flies to the HUD on levels with a dish goal.</summary>
    public Node dishIcon = null!;

    /// <summary>The puff in which the served dish disappears.</summary>
    public Node mask = null!;

    private Component[] pictures = [];
    private Food food = null!;

    public bool IsSetComplete { get; private set; }

    public Food GetFood() => food;

    public void SetFood(Food dish)
    {
        food = dish;
        FoodUnit[] foods = [.. Node.GetAllBelow<FoodUnit>()];
        pictures = [.. Node.GetAllBelow<PlateUnit>(), .. foods];
        Array.ForEach(pictures, static picture => picture.Visible = false);
        dishIcon.Visible = false;
        mask.Visible = false;
        dish.extendFoods.ForEach(ingredient => foods.Show(ingredient.id, ingredient.Level()));
    }

    /// <summary>Takes a served dish if it is the ordered one, and tells how small the flying copy must become.</summary>
    public bool SetFoodComplete(Food served, out float scale)
    {
        scale = 1;
        if (!Recipes.CheckFoods(served, food))
        {
            return false;
        }

        IsSetComplete = true;
        scale = Node.Scale.X * (Array.Find(pictures, static picture => picture.Visible)?.Node.Scale.X ?? 1);
        Array.ForEach(pictures, static picture => picture.Node.ScaleTo(0, 0.2f).Delayed(0.1f));
        mask.Scaled(0).Visible = true;
        mask.ScaleThrough((1.5f, 0.4f), (0, 0.28f)).Delayed(0.12f).OnComplete(() => Node.Destroy());
        return true;
    }
}
