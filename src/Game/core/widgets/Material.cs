namespace Rivuzav.Core;

/// <summary>How a picture or a figure draws its colours. The bundle "common" keeps them by name in its table "Materials".</summary>
public sealed record Material(float grey)
{
    private const string BundleName = "common";
    private const string TableName = "Materials";

    /// <summary>The material of that name, or none when the bundle has no such material.</summary>
    public static Material? Find(string name)
    {
        Bundle bundle = AssetBundleMgr.Instance.Need(BundleName);
        if (!bundle.Has(TableName))
        {
            return null;
        }

        return bundle.Table<Dictionary<string, Material>>(TableName).GetValueOrDefault(name);
    }
}
