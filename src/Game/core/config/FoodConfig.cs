using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rivuzav.Core;

/// <summary>One restaurant's ingredients and the dishes made of them.</summary>
public sealed class FoodConfig : IJsonOnDeserialized
{
    /// <summary>The ingredients, in the order of their saved upgrade records.</summary>
    public ExtendFood[] foods = [];

    /// <summary>Every dish, finished or half made. A dish id is an index into it.</summary>
    public Food[] totalFoods = [];

    public ExtendFood? FindFood(int id)
    {
        foreach (ExtendFood food in foods)
        {
            if (food.id == id)
            {
                return food;
            }
        }

        return null;
    }

    // The kitchen compares ingredients by identity, so a recipe must hold the very objects of the ingredient list.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (Food dish in totalFoods)
        {
            dish.extendFoods = dish.extendFoods.ConvertAll(named =>
                FindFood(named.id) ?? throw new JsonException($"A recipe names the unknown ingredient {named.id}."));
        }
    }
}
