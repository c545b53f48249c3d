namespace Rivuzav.Kitchen;

/// <summary>A frying pan that shows its first picture while it waits and its second, with smoke, while a batch fries.</summary>
public sealed class FryingPanElement : PlateMakeElementBase
{
    public Picture target = null!;

    /// <summary>The waiting pan, then the frying one.</summary>
    public Sprite[] machineSps = [];
    public Node smoke = null!;

    public override void Init() => Hide(smoke);

    public override void Idle()
    {
        target.Sprite = machineSps[0];
        Hide(smoke);
    }

    public override void Making()
    {
        target.Sprite = machineSps[1];
        Show(smoke);
    }
}
