namespace Rivuzav.Kitchen;

/// <summary>A grill whose embers crackle under the food while it cooks and go on once it is done; it smokes when it burns.</summary>
public sealed class ChickenGillElement : LockedCookElement
{
    public Picture meat = null!;
    public Sprite[] rivuzavSprites = [];
    public Sprite[] completeSprites = [];
    public Sprite[] overCookSprites = [];
    public Node rivuzavParticle = null!;
    public Node smoke = null!;

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLooks Cooked
    {
        get => new(rivuzavSprites, completeSprites, overCookSprites);
        init => (rivuzavSprites, completeSprites, overCookSprites) = value;
    }

    public override void OnIdle()
    {
        base.OnIdle();
        Hide(meat.Node, rivuzavParticle, smoke);
    }

    public override void OnCook()
    {
        Show(meat, rivuzavSprites[FoodIndex]);
        Show(rivuzavParticle);
        Hide(smoke);
    }

    public override void OnComplete()
    {
        meat.Sprite = completeSprites[FoodIndex];
        Hide(smoke);
    }

    public override void OnOvercooked()
    {
        meat.Sprite = overCookSprites[FoodIndex];
        Show(smoke);
        Hide(rivuzavParticle);
    }
}
