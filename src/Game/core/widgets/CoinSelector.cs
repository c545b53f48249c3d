namespace Rivuzav.Core;

/// <summary>Picks its node's picture by the selected map, once.</summary>
public sealed class CoinSelector : Component
{
    public Sprite[] coins = [];

    protected override void OnStart()
    {
        var picture = Node.Need<Picture>();
        picture.Sprite = coins[GameManager.Instance.GlobalValues.SelectMap];
        picture.SetNativeSize();
    }
}
