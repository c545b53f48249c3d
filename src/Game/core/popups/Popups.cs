namespace Rivuzav.Core;

/// <summary>Opens popups by name.</summary>
public static class Popups
{
    /// <summary>Opens the popup named after its class, or the one of another name that carries that class.</summary>
    public static T Open<T>(Node parent, string? name = null)
        where T : Component => Util.LoadPopup(name ?? typeof(T).Name).Spawn<T>(parent);

    /// <summary>Opens a neighbour's popup, of which the opener knows only the name.</summary>
    public static PopupBase Open(string name, Node parent, Action? onComplete = null)
    {
        var popup = Open<PopupBase>(parent, name);
        popup.onComplete = onComplete;
        return popup;
    }
}
