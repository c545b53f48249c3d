/*
 * Fetches a popup's layout from the bundle PopupAttribute gives for its name, then unloads that
 * bundle but not its assets.
 */
namespace Rivuzav.Core;

public static partial class Util
{
    public static Layout LoadPopup(string name)
    {
        string bundle = PopupAttribute.BundleOf(name);
        Layout layout = AssetBundleMgr.Instance.Need(bundle).Layout(name);
        AssetBundleMgr.Instance.UnloadBundle(bundle, isUnloadAllAssets: false);
        return layout;
    }
}
