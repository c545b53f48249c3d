namespace Rivuzav.Shop;

/// <summary>The bounds, both included, of a gift whose size is left to chance.</summary>
internal readonly record struct GiftRange(int Least, int Most)
{
    public int Draw() => Chance.Range(Least, Most + 1);

    public string Text(int factor = 1) => $"{Least * factor}-{Most * factor}";
}
