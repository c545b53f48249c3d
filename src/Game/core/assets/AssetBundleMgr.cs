namespace Rivuzav.Core;

/// <summary>The one cache of opened bundles by name.</summary>
public sealed class AssetBundleMgr : SingletonBase<AssetBundleMgr>
{
    private readonly Dictionary<string, Bundle?> bundles = [];

    /// <summary>The bundle, opened on the first request. A failure to open it is remembered too.</summary>
    public Bundle? GetAssetBundle(string name)
    {
        if (!bundles.TryGetValue(name, out Bundle? bundle))
        {
            bundle = Bundle.Open(name);
            bundles[name] = bundle;
        }

        return bundle;
    }

    /// <summary>A bundle that the content is known to have.</summary>
    public Bundle Need(string name) => GetAssetBundle(name) ?? throw new ContentException($"There is no bundle \"{name}\".");

    /// <summary>Starts to open a bundle in the background. The caller caches the result with <see cref="Add"/>.</summary>
    public BundleLoad? LoadAssetbundleAsunc(string name) => name.Length == 0 ? null : new BundleLoad(name.ToLowerInvariant());

    public void Add(string name, Bundle? bundle) => bundles.TryAdd(name, bundle);

    public bool HasBundle(string name) => bundles.ContainsKey(name);

    /// <summary>
    /// Forgets a bundle; with <paramref name="isUnloadAllAssets"/> its pictures leave memory too. Without, they are no longer
    /// held for it, and leave once they go undrawn, since nothing would release them later.
    /// </summary>
    public void UnloadBundle(string name, bool isUnloadAllAssets)
    {
        if (!bundles.Remove(name, out Bundle? bundle) || bundle is null)
        {
            return;
        }

        if (isUnloadAllAssets)
        {
            bundle.ReleasePictures();
        }
        else
        {
            bundle.LetGoOfPictures(bundles.Values.OfType<Bundle>().SelectMany(other => other.Sheets));
        }
    }

    /// <summary>The lines of the list of bundles that the start screen opens ahead of time.</summary>
    public string[] GetAssetBundleList() => Bundle.BuiltIn.Text("AssetBundleConfig").Split('\n');
}
