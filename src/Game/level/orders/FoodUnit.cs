namespace Rivuzav.Levels;

/// <summary>The picture of one ingredient in a dish, on a plate or in an order.</summary>
public sealed class FoodUnit : Component
{
    public int id;

    /// <summary>
    /// An ingredient whose level chooses among <see cref="levelSprites"/>, so that a sauce can follow its base.
    /// </summary>
    public FoodUnit? targetUnit;
    public Sprite[] foodSprites = [];
    public LevelSprite[] levelSprites = [];

    public void SetFood(int level)
    {
        Sprite[] sprites = targetUnit is null ? foodSprites : levelSprites[GameLogic.Current.FoodLevel(targetUnit.id)].sprites;
        Node.Need<Picture>().Sprite = sprites[level];
        Visible = true;
        Node.Get<PlateBinder>()?.plate.SetPlate();
    }
}

/// <summary>An ingredient's looks by its own upgrade level.</summary>
public sealed record LevelSprite(Sprite[] sprites);

/// <summary>Shows a plate along with the ingredient on its node.</summary>
public sealed class PlateBinder : Component
{
    public PlateUnit plate = null!;
}

/// <summary>The picture of a plate in an order.</summary>
public sealed class PlateUnit : Component
{
    /// <summary>The plate's machine.</summary>
    public int id;
    public Sprite[] levelSprites = [];

    public void SetPlate()
    {
        Node.Need<Picture>().Sprite = levelSprites[GameLogic.Current.MechineLevel(id)];
        Visible = true;
    }
}

internal static class FoodUnits
{
    public static void Show(this FoodUnit[] units, int id, int level)
    {
        foreach (FoodUnit unit in units)
        {
            if (unit.id == id)
            {
                unit.SetFood(level);
            }
        }
    }

    public static void HideAll(this FoodUnit[] units) => Array.ForEach(units, static unit => unit.Visible = false);
}
