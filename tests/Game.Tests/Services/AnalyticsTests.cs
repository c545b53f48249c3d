/*
 * Checks the exact JSON that the game hands to its analytics services. Most tests start a
 * HeadlessGame, set the level or player state that a report draws on, call the SDK method, and
 * read the recorded events back by service and event name. One test needs no game and compares the
 * generated JSON writers with reflection. The expected texts are compared whole in many places, so
 * renaming a field or writing one more default value breaks them.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rivuzav.Game.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The yardstick for the generated writers. The records hold their data in fields, which the
    /// serializer skips unless told otherwise. Leaving out defaults drops 0, null and false, but a
    /// nullable flag set to false is written, since its default is null.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static SDKApiToolClass Sdk => SDKApiToolClass.getInstance();

    [Theory]
    [InlineData(typeof(OrvaneUserData))]
    [InlineData(typeof(OrvaneEventData))]
    public void TheGeneratedWritersWriteTheRecordsAsReflectionDoes(Type type)
    {
        // Every field set, none set, and a nullable flag that is set to false, which is written too.
        object full = Activator.CreateInstance(type)!;
        object empty = Activator.CreateInstance(type)!;
        object falseFlags = Activator.CreateInstance(type)!;
        System.Reflection.FieldInfo[] fields = type.GetFields();
        for (int i = 0; i < fields.Length; i++)
        {
            Type kind = fields[i].FieldType;
            // The numbers start at i + 1, because a 0 in the first field would count as a default
            // and be left out.
            fields[i].SetValue(full, kind == typeof(string) ? $"text {i}" : kind == typeof(int) ? i + 1 : true);
            if (kind == typeof(bool?))
            {
                fields[i].SetValue(falseFlags, false);
            }
        }

        Assert.All([full, empty, falseFlags], record => Assert.Equal(
            JsonSerializer.Serialize(record, type, ByReflection),
            JsonSerializer.Serialize(record, type, OrvaneSdk.Format)));
        // The comparison above would also pass if both writers missed the same field, so the full
        // record must have as many properties as the type has fields.
        Assert.Equal(fields.Length, JsonNode.Parse(JsonSerializer.Serialize(full, type, OrvaneSdk.Format))!.AsObject().Count);
        // Makes sure that the type is served by the generated code and not by a reflection
        // fallback, which would make the comparison meaningless.
        Assert.Same(OrvaneRecords.Default, OrvaneSdk.Format.GetTypeInfo(type).OriginatingResolver);
    }

    [Fact]
    public void LevelBoostAndFirstAdEventsCarryTheirCodes()
    {
        using var game = new HeadlessGame();

        // Level and part are joined as level * 100 + part, so 12 and 3 give 1203, and 5 and 1 give
        // 501.
        Sdk.UMStartLevel(12, 3, true);
        Sdk.UMFinishLevel(5, 1, false);
        Sdk.UMFailLevel(5, 4, false);
        Sdk.UMUseBoost(BoostType.ComboTwist, 5, 1);
        // A value outside the enum must not throw, nor add a second Freezer event.
        Sdk.UMUseBoost((BoostType)99, 5, 1);
        Sdk.UMFirstAdLevel("ad_boost_play", 12, 3);
        // The event marks the first ad alone, so this second call must leave no trace in either
        // service.
        Sdk.UMFirstAdLevel("ad_freegems", 13, 1);

        Assert.Equal(["""{"level":"1203"}"""], game.Reported("analytics", "level_start"));
        Assert.Equal(["""{"level":"501"}"""], game.Reported("analytics", "level_win"));
        Assert.Equal(["""{"level":"504"}"""], game.Reported("analytics", "level_fail"));
        Assert.Equal(["{}"], game.Reported("analytics", "Freezer"));
        Assert.Equal(["""{"ad_boost_play":"1201"}"""], game.Reported("analytics", "first_ad_impression"));
        Assert.Equal(["""{"ad_boost_play":"1201"}"""], game.Reported("campaigns", "first_ad_impression"));
    }

    [Fact]
    public void TheThirdDayIsReportedOnce()
    {
        using var game = new HeadlessGame();
        var counts = new List<int>();
        // The absences add up to 0, 2, 3, 3 and 4 days since the first start. The event appears
        // when the third day is reached, and neither the restart on the same day nor the one on
        // the fourth may repeat it.
        foreach (int daysAway in new[] { 0, 2, 1, 0, 1 })
        {
            game.Restart(TimeSpan.FromDays(daysAway));
            Sdk.LastDiamond();
            counts.Add(game.Reported("analytics", "first_day3_start").Count);
        }

        Assert.Equal([0, 0, 1, 1, 1], counts);
    }

    [Fact]
    public void ALevelEndReportsItsContextAndThenForgetsIt()
    {
        using var game = new HeadlessGame();
        OrvaneSdk sdk = OrvaneSdk.Instance;
        (sdk.LevelIndex, sdk.PartIndex, sdk.LevelServered) = (42, 2, 9);
        sdk.SetEventData(new LevelTarget { coin = 50, dishCount = 100, timeLimit = 60, leaveCount = 1, discardCount = 1 });

        // The first report carries everything set above: 2 * 10000 + 42 = 20042 for part and
        // level, 120 - 100 = 20 for the gap to the dish target, and 9 served. With several goals
        // and limits set, dishes go before coins and discarding before leaving.
        sdk.SetLevelEndEvent("level_win", 120);
        // After the reset the type and limit are empty, the gap is the bare number passed in, and
        // the served count is 0 and so left out. The level itself stays.
        sdk.SetLevelEndEvent("level_quit", -999);

        string[] keys = ["orv_current_lev", "orv_level_type", "orv_level_limit", "orv_level_gap", "orv_level_cure"];
        Assert.Equal(
            ["20042,time_dish,throw,20,9", "20042,,,-999,left out"],
            game.Reported("gameAnalytics", "orv_level")
                .Select(json => string.Join(',', keys.Select(key => JsonNode.Parse(json)![key]?.ToString() ?? "left out"))));
        Assert.Equal("""{"user_current_level":10000}""", game.Reported("gameAnalytics", "userUpdate")[^1]);
    }

    [Fact]
    public void TheDishSumCountsThePlayedRestaurantsUnlockedFoodsOnly()
    {
        using var game = new HeadlessGame();
        game.ReachLevel(SampleSave.UnderWay);
        FoodConfig config = game.Values.GetFoodConfig(1)!;
        UnitData[] units = game.Saves.GetRestaurantData(0, 1).FoodUnits(config);
        (units[0].currLevel, units[1].currLevel) = (2, 1);
        config.foods[1].upgradeInfo[0].unlockLevel.levelIndex = SampleSave.UnderWay + 1;
        Array.ForEach(config.foods[2..], food => food.upgradeInfo[0].unlockLevel.levelIndex = SampleSave.UnderWay);
        OrvaneSdk.Instance.LevelRes = 1;

        OrvaneSdk.Instance.SetLevelEndEvent("level_lose", 0);

        JsonNode report = JsonNode.Parse(Assert.Single(game.Reported("gameAnalytics", "orv_level")))!;
        Assert.Equal(3 + config.foods[2..].Length, (int)report["orv_level_dish"]!);
    }

    [Fact]
    public void UserUpdatesLeaveOutDefaultsExceptWhereTheyAreTheNews()
    {
        using var game = new HeadlessGame();

        // The first two calls report a false and an empty text, which are the change itself and
        // must be written. A gem cost reports the balance, 20, and not the 5 spent, while a key
        // cost has no field to report.
        OrvaneSdk.Instance.ResetPass();
        OrvaneSdk.Instance.UserTeamChange("");
        OrvaneSdk.Instance.ResCost("gem", "refill", 5);
        OrvaneSdk.Instance.ResCost("key", "box", 1);

        Assert.Equal(
            ["""{"is_buy_pass":false}""", """{"team_id":""}""", """{"user_current_gem":20}""", "{}"],
            game.Reported("gameAnalytics", "userUpdate")[^4..]);
    }

    [Fact]
    public void TheTeamIdentityAndTheDeviceIdInsideItAreReportedAndLoggedOnlyAsHashes()
    {
        using var game = new HeadlessGame();
        var told = new List<string>();
        // Logging is switched on so that the log lines are gathered along with the report file and
        // both are searched below.
        DebugMgr.isDebugMode = true;
        Log.Enabled = true;
        Log.Written += entry => told.Add(entry.Message);

        OrvaneSdk.Instance.SetFristLoginGameEvent();

        told.AddRange(File.ReadLines(Path.Combine(game.DataFolder, "reports.jsonl")));
        Assert.Equal(3, told.Count(line => line.Contains("device_id")));
        string identity = UserManager.Instance.GetUserInfo().googleId!;
        // The expected form is the SHA-256 of the identity's UTF-8 bytes in lower-case hex.
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(identity)));
        Assert.Equal(3, told.Count(line => line.Contains($"\"account_id\":\"{hash}\"")));
        // The device id is searched for separately, since it is part of the identity and could
        // appear without the rest.
        Assert.DoesNotContain(told, line => line.Contains(identity) || line.Contains(Outside.Device.Id));
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(7, 1)]
    public void AStartTellsWhetherThePlayerIsInATeam(int teamId, int reported)
    {
        using var game = new HeadlessGame();
        UserManager.Instance.GetUserInfo().teamId = teamId;

        // A team id of 0 means no team and is told as -1, because a 0 would be left out as a
        // default. The comma after the number in the assertion keeps 1 from matching a longer one.
        OrvaneSdk.Instance.SetFristLoginGameEvent();

        string update = File.ReadLines(Path.Combine(game.DataFolder, "reports.jsonl")).Last(line => line.Contains("last_login"));
        Assert.Contains($"\"team\":{reported},", update);
    }
}
