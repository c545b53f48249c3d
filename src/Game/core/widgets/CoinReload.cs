namespace Rivuzav.Core;

/// <summary>Keeps its node's picture showing the coin of the selected map.</summary>
public sealed class CoinReload : Component
{
    protected override void OnStart()
    {
        Reload();
        this.Listen(EventType.REFRESH_COIN_ICON, Reload);
    }

    private void Reload() => Node.Need<Picture>().Sprite = Art.Coin(GameManager.Instance.GlobalValues.SelectMap);
}
