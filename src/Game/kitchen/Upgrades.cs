namespace Rivuzav.Kitchen;

/// <summary>What the player's upgrades make of a food or machine in the level being played.</summary>
public static class Upgrades
{
    public static int Level(this ExtendFood food) => GameLogic.Current.FoodLevel(food.id);

    public static int Level(this MechineInfo mechine) => GameLogic.Current.MechineLevel(mechine.id);

    /// <summary>The level that was paid for, without what an ad has lent.</summary>
    public static int SavedLevel(this ExtendFood food) => SavedFoodLevel(food.id);

    public static int SavedFoodLevel(int id) => GameLogic.Current.FoodDatas.GetValueOrDefault(id)?.currLevel ?? 0;

    public static MechineLevelUp Row(this MechineInfo mechine) => mechine.levelUpInfo[mechine.Level()];

    public static bool IsUnlocked(this ExtendFood food) => GameLogic.Current.IsUnlocked(food.upgradeInfo[0].unlockLevel);

    public static bool IsUnlocked(this MechineInfo mechine) => GameLogic.Current.IsUnlocked(mechine.levelUpInfo[0].unlockLevel);

    /// <summary>How many stations of this kind are in use; none while it is locked.</summary>
    public static int Owned(this MechineInfo mechine) => mechine.IsUnlocked() ? mechine.Row().count : 0;
}
