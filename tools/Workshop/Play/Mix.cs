/*
 * Keeps ingredients as bits of one number, so equal sets compare equal whatever the order of
 * adding.
 */
namespace Rivuzav.Workshop;

/// <summary>A set of ingredients, by their ids.</summary>
internal readonly record struct Mix(uint Bits)
{
    public int Count => BitOperations.PopCount(Bits);

    public static Mix Of(Food? dish) => (dish?.extendFoods ?? []).Aggregate(default(Mix), (mix, food) => mix.With(food));

    /// <summary>
    /// Ids must lie within 0 to 31, as the shift wraps beyond that.
    /// </summary>
    public Mix With(ExtendFood food) => new(Bits | 1u << food.id);

    public bool Has(ExtendFood food) => With(food) == this;

    public bool IsPartOf(Mix whole) => (Bits & ~whole.Bits) == 0;
}
