namespace Rivuzav.Kitchen;

/// <summary>Bacon in a pan whose light pulses while it cooks; it spits while it cooks and is done, and smokes when burnt.</summary>
public sealed class BaconCookElement : PulsingPanElement
{
    public Node smoke = null!;
    public Node oilParticle = null!;
    public Picture bacon = null!;

    public override void OnIdle()
    {
        base.OnIdle();
        Hide(smoke, oilParticle, bacon.Node);
    }

    public override void OnCook()
    {
        Hide(smoke);
        Show(oilParticle, oil);
        Show(bacon, rivuzavSprites[FoodIndex]);
        base.OnCook();
    }

    public override void OnComplete()
    {
        base.OnComplete();
        bacon.Sprite = completeSprites[FoodIndex];
    }

    public override void OnOvercooked()
    {
        base.OnOvercooked();
        bacon.Sprite = overcookSprites[FoodIndex];
        Hide(oilParticle);
        Show(smoke);
    }
}
