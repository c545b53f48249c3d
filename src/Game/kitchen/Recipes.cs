namespace Rivuzav.Kitchen;

/// <summary>Compares and builds dishes. Ingredients are compared by identity, and their order is free.</summary>
public static class Recipes
{
    public static bool CheckFoods(Food temp, Food origin)
    {
        if (temp.extendFoods.Count == 0 || temp.extendFoods.Count != origin.extendFoods.Count)
        {
            return false;
        }

        foreach (ExtendFood ingredient in origin.extendFoods)
        {
            if (!temp.extendFoods.Contains(ingredient))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the restaurant knows the dish, finished or half made.</summary>
    public static bool IsRecipe(this Food dish) =>
        Array.Exists(GameLogic.Current.FoodConfig.totalFoods, known => CheckFoods(dish, known));

    /// <summary>Adds an ingredient that the dish lacks, if the dish stays a recipe with it.</summary>
    public static bool TryAdd(this Food dish, ExtendFood ingredient)
    {
        if (dish.extendFoods.Contains(ingredient))
        {
            return false;
        }

        dish.extendFoods.Add(ingredient);
        bool fits = dish.IsRecipe();
        if (!fits)
        {
            dish.extendFoods.Remove(ingredient);
        }

        return fits;
    }

    public static bool Has(this Food dish, int ingredientId) =>
        dish.extendFoods.Exists(ingredient => ingredient.id == ingredientId);

    public static bool IsJust(this Food dish, ExtendFood ingredient) => dish.extendFoods is [var only] && only == ingredient;

    public static Food Copy(this Food dish) => new() { extendFoods = [.. dish.extendFoods] };

    public static Food Of(ExtendFood ingredient) => new() { extendFoods = [ingredient] };
}
