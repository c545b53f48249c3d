namespace Rivuzav.Home;

/// <summary>Pictures that several of the hub's pages share.</summary>
internal static class HubArt
{
    public static Sprite Star(bool isWon) => isWon ? Art.Icon("star") : Sprites.Get("ui/hub/star-empty");
}
