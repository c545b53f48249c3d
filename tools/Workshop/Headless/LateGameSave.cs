/*
 * Fills a save by assigning fixed values straight to its records, without playing and without
 * reading the level configuration. Fill takes every restaurant in the table through Finish, then
 * sets a boost timer and the lost levels, and last passes the gift data to FillGifts, which puts
 * new offer and event records in place of those already there. Fill does not call SaveGameData
 * itself.
 */
namespace Rivuzav.Workshop;

/// <summary>A save from the end of the game: every restaurant finished, many losses, every offer and event under way.</summary>
public static class LateGameSave
{
    /// <summary>
    /// The index is the map and the value its number of restaurants, 25 in all. Fill asks the save
    /// for each such pair, so the table must agree with the game's maps.
    /// </summary>
    private static readonly int[] RestaurantsPerMap = [3, 4, 4, 4, 5, 5];

    public static void Fill(SaveManager saves)
    {
        for (int map = 0; map < RestaurantsPerMap.Length; map++)
        {
            // The size is the map's index plus one, so that map 5 asks for 6 entries.
            saves.AccountData.coins.GrowTo(map + 1);
            for (int restaurant = 0; restaurant < RestaurantsPerMap[map]; restaurant++)
            {
                Finish(saves.GetRestaurantData(map, restaurant));
            }
        }

        saves.AccountData.boostData.autoFeed_Unlimit.AddTime(30);
        saves.AccountData.boostData.autoFeed_Unlimit.GetTimer(false);
        // Covers levels 0 to 734, with a second number that runs 0, 1, 2 and begins again.
        saves.GameData.losedLevels = [.. Enumerable.Range(0, 735).Select(level => new Level2(level, level % 3))];
        FillGifts(saves.GiftData);
    }

    private static void Finish(RestaurantData restaurant)
    {
        static List<int> Wins(int levels) => [.. Enumerable.Repeat(LevelConfig.PartCount, levels)];
        static UnitData[] Units(int count) => [.. Enumerable.Range(0, count).Select(_ => new UnitData { currLevel = 2 })];

        restaurant.isUnlocked = true;
        // Counted from 0, this is the last of the 31 levels filled in below: 13 in the restaurant
        // itself and 6 in each of 3 boxes.
        restaurant.currLevelIndex = 30;
        restaurant.levels = Wins(13);
        restaurant.boxDataList = [.. Enumerable.Range(0, 3).Select(_ => new BoxData { isBoxOpen = true, levels = Wins(6) })];
        restaurant.foodDataList = Units(8);
        restaurant.mechineDataList = Units(5);
    }

    private static void FillGifts(GiftData gifts)
    {
        gifts.giftListData = new GiftListData(gifts);
        gifts.giftListData.SwitchGift();
        gifts.giftListData.m_curGift.StartGift();
        gifts.bankData = new BankData();
        gifts.surpriseGoldData = new SurpriseGoldData();
        gifts.surpriseSilverData = new SurpriseSilverData();
        gifts.specialGiftData = new SpecialGiftData();
        gifts.grandSaleData = new GrandSaleData();
        gifts.keyRewardData = new KeyRewardData();
        gifts.VipData = new VIPData();
        gifts.streakChallengeData = new StreakChallengeData();
        gifts.taskData = SaveJson.Read<TaskData>("""{ "eventTask": 0, "boostTask": 0, "resTask": 0, "currents": [7, 0, 0] }""");
        // The free claims run from 0 to 35, which makes 36 entries for a pass level of 35.
        gifts.seasonData = new SeasonData { passLv = 35, passFreeClaimList = [.. Enumerable.Range(0, 36)] };
        gifts.seasonData.passGoldClaimList = [];
        gifts.dinnerPeakData = new DinnerPeakData();
        gifts.dinnerPeakData.InitDinnerLevels();
        gifts.dinnerPeakData.Upgrade();
        gifts.loseGiftData = new LoseGiftData();
        // Every level is lost once and then won, except the multiples of 20: levels 0, 20 and so
        // on to 380 leave 20 losses without a win.
        for (int level = 0; level < 400; level++)
        {
            gifts.loseGiftData.LoseLevel(level, 1);
            if (level % 20 != 0)
            {
                gifts.loseGiftData.Win(level, 1);
            }
        }
    }
}
