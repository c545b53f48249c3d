namespace Rivuzav.Kitchen;

/// <summary>A pan with one mould for each portion of a batch.</summary>
public sealed class TakoyakiElement : PlateMakeElementBase
{
    /// <summary>Row n holds the places of n + 1 moulds, from the last mould backwards.</summary>
    private static readonly Vector2[][] Places =
    [
        [new(-3, 31.8f)],
        [new(52.7f, 37.8f), new(-33.4f, 21.5f)],
        [new(-79, 21.5f), new(-8, 33), new(64, 44)],
    ];

    /// <summary>Three moulds, each with a child "Oil".</summary>
    public Picture[] _foods = [];
    public Sprite[] unCookSps = [];
    public Sprite[] rivuzavSps = [];
    public Sprite[] mechineSps = [];

    public override void Init()
    {
        OwnPicture.Sprite = mechineSps[MechineIndex];
        Vector2[] places = Places[Math.Clamp(_mechine.FoodCount, 1, Places.Length) - 1];
        for (int k = 1; k <= _foods.Length; k++)
        {
            _foods[^k].Visible = k <= places.Length;
            _foods[^k].Node.Position = places.ElementAtOrDefault(k - 1);
        }
    }

    public override void Idle() => ShowMoulds(unCookSps, sizzling: false);

    public override void Making() => ShowMoulds(rivuzavSps, sizzling: true);

    private void ShowMoulds(Sprite[] looks, bool sizzling)
    {
        foreach (Picture mould in _foods)
        {
            mould.Sprite = looks[MechineIndex];
            mould.Node.Child("Oil").Visible = sizzling;
        }
    }
}
