/*
 * Holds a dish as a list of ingredients, which its converter reads from and writes to JSON as an
 * array of ids.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rivuzav.Core;

/// <summary>A dish: a set of ingredients. Tables give it as the list of their ids.</summary>
[JsonConverter(typeof(AsIds))]
public sealed class Food
{
    public List<ExtendFood> extendFoods = [];

    internal sealed class AsIds : JsonConverter<Food>
    {
        public override Food Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            int[] ids = JsonSerializer.Deserialize<int[]>(ref reader, options) ?? [];
            // These ingredients carry nothing but their id, until FoodConfig replaces them with
            // the full ones from its own list.
            return new Food { extendFoods = [.. ids.Select(id => new ExtendFood { id = id })] };
        }

        /// <summary>
        /// Writes the ids in list order, so [3, 7] comes back as [3, 7].
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Food value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.extendFoods.ConvertAll(food => food.id), options);
    }
}
