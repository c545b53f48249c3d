namespace Rivuzav.Core;

/// <summary>Publishes a layout as the popup of that name, in a bundle of its own.</summary>
public sealed class PopupAttribute(string name) : LayoutAttribute(BundleOf(name), name)
{
    public static string BundleOf(string popupName) => "prefabs/popups/" + popupName.ToLowerInvariant();
}
