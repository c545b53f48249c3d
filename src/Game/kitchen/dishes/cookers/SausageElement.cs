namespace Rivuzav.Kitchen;

/// <summary>
/// A roller grill for one sausage: the heat lamp above it pulses while it cooks, fat spits and steam rises, and a burnt
/// sausage smokes.
/// </summary>
public sealed class SausageElement : PulsingPanElement
{
    public Picture hotDog = null!;
    public Node cookSomke = null!;
    public Node smokeSear = null!;
    public Node hotdogParticle = null!;

    public override void OnIdle()
    {
        base.OnIdle();
        Hide(hotDog.Node, cookSomke, hotdogParticle, smokeSear);
    }

    public override void OnCook()
    {
        Show(oil);
        Show(hotDog, rivuzavSprites[FoodIndex]);
        base.OnCook();
        Show(cookSomke, hotdogParticle);
        Hide(smokeSear);
    }

    public override void OnComplete()
    {
        base.OnComplete();
        Show(oil);
        Show(hotDog, completeSprites[FoodIndex]);
        Hide(cookSomke, hotdogParticle, smokeSear);
    }

    public override void OnOvercooked()
    {
        base.OnOvercooked();
        Show(hotDog, overcookSprites[FoodIndex]);
        Hide(cookSomke, hotdogParticle);
        Show(smokeSear);
    }
}
