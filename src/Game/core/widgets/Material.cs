namespace Rivuzav.Core;

/// <summary>How a picture or a figure draws its colours. The bundle "common" keeps them by name in its table "Materials".</summary>
public sealed record Material(float grey)
{
    private const string BundleName = "common";
    private const string TableName = "Materials";

    private static readonly Lazy<Dictionary<string, Material>> Table = new(Read);

    /// <summary>The material of that name, or none when the bundle has no such material.</summary>
    public static Material? Find(string name) => Table.Value.GetValueOrDefault(name);

    private static Dictionary<string, Material> Read()
    {
        Bundle bundle = AssetBundleMgr.Instance.Need(BundleName);
        return bundle.Has(TableName) ? bundle.Table<Dictionary<string, Material>>(TableName) : [];
    }
}
