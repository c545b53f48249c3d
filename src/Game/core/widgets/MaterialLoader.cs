namespace Rivuzav.Core;

/// <summary>
/// When it starts, gives its node's figure the figures' own material, or its picture the material named by
/// <see cref="imgName"/>. A material that the bundle lacks leaves the node as it was.
/// </summary>
public sealed class MaterialLoader : Component
{
    /// <summary>The material that figures draw in.</summary>
    public const string FigureMaterial = "figure";

    public LoadType loadType;
    public string imgName = "";

    public enum LoadType
    {
        Skeleton = 0,
        Image = 1,
    }

    protected override void OnStart()
    {
        if (Material.Find(loadType == LoadType.Skeleton ? FigureMaterial : imgName) is not { } material)
        {
            return;
        }

        if (loadType == LoadType.Skeleton)
        {
            Node.Get<Rig>()?.Grey = material.grey;
        }
        else
        {
            Node.Get<Picture>()?.Grey = material.grey;
        }
    }
}
