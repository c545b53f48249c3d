namespace Rivuzav.Kitchen;

/// <summary>A pot of broth on its own stove, which shows the noodles only once they are in and smokes when they burn.</summary>
public sealed class NoodlePotElement : StovePotElement
{
    public Picture foodImg = null!;

    protected override Picture Food => foodImg;
}
