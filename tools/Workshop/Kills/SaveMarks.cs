namespace Rivuzav.Workshop;

/// <summary>
/// Marks each of the five records with the number of the save that wrote it, in a member that nothing else changes outside
/// of play. A new game is marked 0 throughout.
/// </summary>
internal static class SaveMarks
{
    public static void Mark(SaveManager saves, int number)
    {
        saves.AccountData.enterLevelTime = number;
        saves.GameData.lastBoxKey = number;
        saves.TimeData.lastDailyTime = DateTime.MinValue.AddSeconds(number);
        saves.SettingData.isRated = number % 2 == 1;
        saves.GiftData.diamondSaleIndex = number;
    }

    /// <summary>The marks of the five records; the settings hold only whether the number is odd.</summary>
    public static int[] Read(SaveManager saves) =>
    [
        saves.AccountData.enterLevelTime,
        saves.GameData.lastBoxKey,
        (int)(saves.TimeData.lastDailyTime - DateTime.MinValue).TotalSeconds,
        saves.SettingData.isRated ? 1 : 0,
        saves.GiftData.diamondSaleIndex,
    ];

    /// <summary>Whether the marks are those of one save, and which.</summary>
    public static bool AreOneSave(int[] marks, out int number)
    {
        number = marks[0];
        int odd = number % 2;
        return marks[1] == number && marks[2] == number && marks[3] == odd && marks[4] == number;
    }
}
