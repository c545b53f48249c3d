namespace Rivuzav.Kitchen;

/// <summary>A pot of soup on its own stove. Each cook starts without smoke.</summary>
public sealed class SoupPotElement : StovePotElement
{
    public Picture food = null!;

    protected override Picture Food => food;

    protected override bool CookClearsSmoke => true;
}
