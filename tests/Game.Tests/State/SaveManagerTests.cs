/*
 * Checks that progress outlives damage, crashes, failed writes, older file formats and a clock set
 * back. The five records each have a sealed file, and a common journal holds a second copy from
 * which a record can be restored. Tests change the live records, call SaveGameData, and then read
 * a file directly or restart the game to see what it loads. SaveManager.Flush waits for background
 * writes and comes first where a test touches the files itself. Unreadable files are set aside
 * with the ending .unreadable, and a directory placed at a file's .tmp name makes writing that
 * file fail.
 */
using System.Diagnostics;

namespace Rivuzav.Game.Tests;

public sealed class SaveManagerTests : SmallWorld
{
    private static readonly string[] Files = ["AccountData", "GameData", "GiftData", "SettingData", "TimeData"];

    private static string LegacyPath => $"{GamePath.gameDataPath}/SettingData.json";

    private static string JournalPath => $"{GamePath.gameDataPath}/journal";

    [Fact]
    public void AFirstStartWritesTheFiveFilesAndReachesTheStartScreen()
    {
        AccountData account = OnDisk<AccountData>("AccountData");

        // The comparison covers the whole folder, so a leftover temporary or set-aside file would
        // fail it too.
        Assert.Equal(Files.Select(SavePath).Append(JournalPath).Order(), Directory.GetFiles(GamePath.gameDataPath).Order());
        Assert.Equal((1, 20, 6), (account.userLevel, account.diamonds, account.energy));
        Assert.Equal(Clock.Today, Saves.TimeData.firstOpenTime);
        Assert.Equal("Start", Scenes.CurrentName);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("zero-filled")]
    [InlineData("foreign")]
    [InlineData("another record")]
    [InlineData("a flipped bit")]
    [InlineData("a damaged checksum")]
    [InlineData("impossible values")]
    public void ADamagedFileIsKeptAsideAndItsRecordComesFromTheLastGoodSave(string damage)
    {
        Account.diamonds = 123457;
        Saves.GameData.keyCount = 3;
        Saves.SaveGameData();
        SaveManager.Flush();
        byte[] good = File.ReadAllBytes(SavePath("AccountData"));
        // The cases fail at different checks. "another record" is a sound image of the wrong
        // class, and the last case is sealed correctly, so only its negative diamonds give it
        // away. Flipped counts bits, hence the byte positions times 8.
        byte[] bad = damage switch
        {
            "empty" => [],
            "cut off" => good[..^60],
            "zero-filled" => new byte[good.Length],
            "foreign" => [.. "<html>Not found</html>"u8],
            "another record" => NrbfWriter.Write(Saves.TimeData),

            // 123457 becomes 123456, which any game could have.
            "a flipped bit" => Flipped(good, good.AsSpan().IndexOf((byte[])[0x41, 0xE2, 0x01, 0x00]) * 8),
            "a damaged checksum" => Flipped(good, (good.Length - 20) * 8),
            _ => SaveSeal.Seal(NrbfWriter.Write(new AccountData { diamonds = -1 }), long.MaxValue / 2),
        };

        RestartAfter(() => File.WriteAllBytes(SavePath("AccountData"), bad));
        // The second damage must not replace the copy set aside after the first one, so the
        // .unreadable file is still expected to hold the first bad bytes.
        RestartAfter(() => File.WriteAllText(SavePath("AccountData"), "damaged again"));

        Assert.Equal((123457, 3), (Account.diamonds, Saves.GameData.keyCount));
        Assert.Equal(bad, File.ReadAllBytes(SavePath("AccountData") + ".unreadable"));
        Assert.Equal(123457, OnDisk<AccountData>("AccountData").diamonds);
    }

    [Fact]
    public void EveryFlippedBitOfEveryFileIsFound()
    {
        SaveManager.Flush();
        foreach (string name in Files)
        {
            byte[] good = File.ReadAllBytes(SavePath(name));
            // Each bit is flipped on its own in a fresh copy, and not one of these copies may open
            // as whole.
            int unnoticed = Enumerable.Range(0, good.Length * 8)
                .Count(bit => SaveSeal.Open(Flipped(good, bit), out _, out _) == SaveSeal.State.Whole);
            // The name stands on both sides only so that a failure tells which file it was.
            Assert.Equal((name, 0), (name, unnoticed));
        }
    }

    [Fact]
    public void ADamagedJournalCostsNothingAndOnlyWithBothCopiesDamagedDoesARecordStartAnew()
    {
        Account.diamonds = 99;
        Saves.GameData.keyCount = 3;
        Saves.SaveGameData();

        // Bit 800 is the lowest bit of byte 100. The record files are intact, so no value is lost.
        RestartAfter(() => File.WriteAllBytes(JournalPath, Flipped(File.ReadAllBytes(JournalPath), 800)));
        Assert.Equal((99, 3), (Account.diamonds, Saves.GameData.keyCount));
        Assert.True(File.Exists(JournalPath + ".unreadable"));

        // The journal was set aside by the restart before, so the account has no second copy and
        // returns to 20 diamonds. The progress still has its own file and keeps its 3 keys.
        RestartAfter(() => File.WriteAllText(SavePath("AccountData"), "damaged"));
        Assert.Equal((20, 3), (Account.diamonds, Saves.GameData.keyCount));
    }

    /// <summary>
    /// The journal decides whether a save counts. If it cannot be written, no file changes and the
    /// crash leaves 20 and 0. If only the account file fails, the save stands, and the start takes
    /// the 50 diamonds from the journal.
    /// </summary>
    [Theory]
    [InlineData("journal", false)]
    [InlineData("AccountData.save", true)]
    public void AFailedWriteCommitsAllOrNothingAndTheNextSaveMakesItGood(string blocked, bool isCommitted)
    {
        DirectoryInfo obstacle = Block($"{GamePath.gameDataPath}/{blocked}");
        Account.diamonds = 50;
        Saves.GameData.keyCount = 1;
        Saves.SaveGameData();
        Assert.Equal(isCommitted ? 1 : 0, OnDisk<GameProgressData>("GameData").keyCount);

        Game.Restart(crash: true);
        Assert.Equal(isCommitted ? (50, 1) : (20, 0), (Account.diamonds, Saves.GameData.keyCount));

        // Removing the directory frees the temporary name, and an ordinary save must then succeed
        // with no further repair.
        obstacle.Delete();
        Account.diamonds = 60;
        Saves.SaveGameData();
        Assert.Equal(60, OnDisk<AccountData>("AccountData").diamonds);
    }

    [Fact]
    public void AtEveryMomentOfSavingAFileIsWhollyOldOrWhollyNew()
    {
        // A start saves more than once in the background, so the old file is the one that its last save leaves.
        SaveManager.Flush();
        byte[] before = GameDataOnDisk();
        LateGameSave.Fill(Saves);
        // The writer gives the bare image, without a seal, so the bytes read from disk are
        // unsealed before they are compared.
        byte[] after = NrbfWriter.Write(Saves.GameData);
        for (int round = 0; round < 50; round++)
        {
            Saves.SaveGameData();
            // The looks run beside the background writer, 2500 in total, to catch a file in the
            // middle of being replaced.
            for (int look = 0; look < 50; look++)
            {
                byte[] seen = GameDataOnDisk();
                bool isOldOrNew = seen.AsSpan().SequenceEqual(after) || seen.AsSpan().SequenceEqual(before);
                Assert.True(isOldOrNew, $"Round {round} found {seen.Length} bytes, neither {before.Length} nor {after.Length}.");
            }
        }

        SaveManager.Flush();
        // Once the writes are done, the old content is no longer acceptable.
        Assert.Equal(after, GameDataOnDisk());

        static byte[] GameDataOnDisk() => [.. SaveFile.Unseal(File.ReadAllBytes(SavePath("GameData")), out _)];
    }

    [Fact]
    public async Task AProcessKilledWhileSavingLeavesEveryFileWhole()
    {
        string[] folders = await Task.WhenAll(Enumerable.Range(0, 3).Select(KillWhileSaving));

        // The files are read without SaveManager, so the journal cannot stand in for one that was
        // torn.
        foreach (string folder in folders)
        {
            byte[] Image(string name) => File.ReadAllBytes($"{folder}/Save/{name}.save");
            Assert.Equal(735, NrbfReader.Read<GameProgressData>(Image("GameData")).losedLevels.Count);
            Assert.Equal(35, NrbfReader.Read<GiftData>(Image("GiftData")).seasonData!.passLv);
            Assert.Equal(6, NrbfReader.Read<AccountData>(Image("AccountData")).coins.Count);
            Assert.True(NrbfReader.Read<SettingData>(Image("SettingData")).isMusicOn);
            Assert.Equal(Clock.Today, NrbfReader.Read<TimeData>(Image("TimeData")).firstOpenTime);
        }
    }

    [Fact]
    public void ALegacyFileIsTakenOverAndDeletedOnlyOnceItsSuccessorIsWritten()
    {
        // With the journal blocked the start cannot write a successor. The legacy settings must
        // take effect all the same, and their file, still the only copy, must stay.
        DirectoryInfo obstacle = Block(JournalPath);
        RestartAfter(() =>
        {
            // This step is needed because a sealed save would count as newer than the legacy file,
            // which would then be ignored.
            AsAnEarlyVersionLeftIt();
            File.WriteAllText(LegacyPath, """{ "isMusicOn": false, "dropClickCount": 3 }""");
        });
        Assert.Equal((false, 3), (Saves.SettingData.isMusicOn, Saves.SettingData.dropClickCount));
        Assert.True(File.Exists(LegacyPath));

        obstacle.Delete();
        Saves.SaveGameData();
        Assert.False(OnDisk<SettingData>("SettingData").isMusicOn);
        Assert.False(File.Exists(LegacyPath));
    }

    [Fact]
    public void LegacyGiftsKeepWhatWasBoughtAndAnUnreadableLegacyFileIsPassedOver()
    {
        // This value reaches only the binary settings file. It proves that the game falls back to
        // that file when the legacy JSON breaks off.
        Saves.SettingData.isRated = true;
        Saves.SaveGameData();
        RestartAfter(() =>
        {
            AsAnEarlyVersionLeftIt();
            File.WriteAllText(LegacyPath, """{ "isMusicOn": """);
            File.WriteAllText($"{GamePath.gameDataPath}/GiftData.json", """
                { "isRemoveAd": true, "shopCandyTime": "2026-03-01T08:00:00",
                  "giftListData": { "m_curGift": { "isShoewd": true } } }
                """);
        });

        Assert.True(Saves.SettingData.isRated);
        Assert.Equal((true, new DateTime(2026, 3, 1, 8, 0, 0)), (Gifts.isRemoveAd, Gifts.shopCandyTime));
        // The legacy m_curGift does not say which kind of offer it is, so the rotation comes out
        // null while the rest of the record is kept.
        Assert.Null(Gifts.giftListData);
        // Only the unreadable file is left. The gift file was taken over and could be deleted.
        Assert.Equal([LegacyPath], Directory.GetFiles(GamePath.gameDataPath, "*.json"));
    }

    /// <summary>Such files are left by an early version, or by a crash between the journal and the files.</summary>
    [Theory]
    [InlineData("AccountData.save", "")]
    [InlineData("AccountData.json", """{ "diamonds": null, "userLevel": null }""")]
    [InlineData("GameData.json", """{ "keyCount": null, "currMap": null }""")]
    public void AnEarlyVersionsFileBesideTheSaveIsOlderAndGivesWayToIt(string name, string content)
    {
        Account.diamonds = 4321;
        Account.userLevel = 7;
        Saves.GameData.keyCount = 7;
        Saves.SaveGameData();
        // An empty content stands for an unsealed binary account with default values. The JSON
        // cases hold nulls where numbers belong, and must not wipe out the saved ones either.
        byte[] stale = content.Length > 0 ? [.. System.Text.Encoding.UTF8.GetBytes(content)] : NrbfWriter.Write(new AccountData());

        RestartAfter(() => File.WriteAllBytes($"{GamePath.gameDataPath}/{name}", stale));

        Assert.Equal((4321, 7, 7), (Account.diamonds, Account.userLevel, Saves.GameData.keyCount));
        Assert.Empty(Directory.GetFiles(GamePath.gameDataPath, "*.json"));
        Assert.Equal(4321, OnDisk<AccountData>("AccountData").diamonds);
    }

    [Fact]
    public void CreditsPastTheLargestNumberStopAtItAndAreSaved()
    {
        // Only 10 more fit, so adding 500 would pass the limit by 490. A sum that wrapped round
        // would be negative, and the reader refuses negative amounts.
        Account.diamonds = int.MaxValue - 10;
        Player.AddCoins(int.MaxValue - 10);
        RewardPopup.SaveData(RewardType.Diamond, 500);
        RewardPopup.SaveData(RewardType.Coin, 500);
        Saves.SaveGameData();

        Assert.Equal((int.MaxValue, int.MaxValue), (Account.diamonds, Player.Coins));
        Assert.Equal(int.MaxValue, OnDisk<AccountData>("AccountData").diamonds);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void WhatStandsInTheJournalsPlaceIsSetAsideAndSavingGoesOn()
    {
        // Pending writes have to end first, or one of them could put a journal back before the
        // directory takes its name.
        SaveManager.Flush();
        File.Delete(JournalPath);
        Directory.CreateDirectory(JournalPath);

        Game.Restart(crash: true);
        Account.diamonds = 77;
        Saves.SaveGameData();
        // The first restart clears the directory away; this one proves that the save made
        // afterwards really reached the disk.
        Game.Restart(crash: true);

        Assert.Equal(77, Account.diamonds);
        Assert.True(Directory.Exists(JournalPath + ".unreadable"));
    }

    [Fact]
    public void AWriteThatFailsLeavesNoTemporaryFileAndAStartRemovesThoseLeftByACrash()
    {
        string blocked = Path.Combine(Outside.DataPath, "blocked");
        // A directory that is not empty cannot be replaced by a file. The write therefore fails,
        // and its temporary file must be gone afterwards.
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(blocked, [1, 2, 3]));
        Assert.False(File.Exists(blocked + ".tmp"));

        string[] leftOver = [.. new[] { "preferences.json", "UserConfig.save" }.Select(name => Path.Combine(Outside.DataPath, name)),
            JournalPath, SavePath("GiftData")];
        RestartAfter(() => Array.ForEach(leftOver, path => File.WriteAllBytes(path + ".tmp", new byte[100])));
        // The user's file belongs to UserManager, so its configuration is asked for here to let
        // that code run before the check.
        UserManager.Instance.GetUserConfig();

        Assert.Equal([], leftOver.Where(path => File.Exists(path + ".tmp")));
    }

    [Fact]
    public void TheReadersAndTheWriterKeepToTheSameBounds()
    {
        string many = $$"""{ "isRemoveAd": true, "boughtBoostPackLevels": [{{string.Join(',', Enumerable.Repeat("\"1\"", 150_000))}}] }""";
        Assert.Throws<InvalidDataException>(() => SaveJson.Read<GiftData>(many));
        // The flag stands before the oversized list in the text, so it would be true if the record
        // were taken over in part.
        RestartAfter(() => File.WriteAllText($"{GamePath.gameDataPath}/GiftData.json", many));
        Assert.False(Gifts.isRemoveAd);

        Saves.GameData.keyCount = 2;
        Saves.SaveGameData();
        Saves.GameData.keyCount = 5;
        // A save is read back before it counts. This list goes past the reader's bound, so the
        // save is refused with an error and the earlier one with 2 keys stays on disk.
        Saves.GameData.losedLevels = [.. Enumerable.Range(0, 150_000).Select(level => new Level2(level, 0))];
        Saves.SaveGameData();
        Assert.Equal(2, OnDisk<GameProgressData>("GameData").keyCount);
        Assert.Contains(Game.TakeErrors(), error => error.Contains("could not be read back"));

        Game.Restart(crash: true);
        Assert.Equal(2, Saves.GameData.keyCount);
    }

    [Fact]
    public void InfiniteEnergyIsLengthenedResumedAndClosed()
    {
        var announced = new List<int>();
        // 15 minutes are 900 seconds. After 100 of them 800 are left, and the second grant makes
        // 1700, which must also survive the crash.
        Saves.AddInfiEnergy(15);
        Game.Time.Advance(TimeSpan.FromSeconds(100));
        Saves.AddInfiEnergy(15);
        Game.Restart(crash: true);
        Saves.UpdateEnergy();
        // The listener is added only now, so the list holds nothing from the grants or the
        // restart.
        EventMgr.AddEventListener<int>(EventType.UPDATE_INFIENERGY, announced.Add);

        Game.Step();
        Game.Time.Advance(TimeSpan.FromSeconds(1700));
        Game.Step(3);
        // Three steps follow the end of the window, yet the 0 is announced once.
        Assert.Equal([1700, 0], announced);
        Assert.Equal(0, OnDisk<AccountData>("AccountData").boostData.infiniteEnergy);

        Saves.AddInfiEnergy(1);
        // The one minute runs out while the game is closed, so the start itself has to close the
        // window and clear its start time.
        Game.Restart(TimeSpan.FromMinutes(2), crash: true);
        Assert.Equal(DateTime.MinValue, OnDisk<TimeData>("TimeData").infiEnergyStartTime);
    }

    [Fact]
    public void AClockSetBackNeverLengthensAWindowBeyondWhatWasGranted()
    {
        var announced = new List<int>();
        EventMgr.AddEventListener<int>(EventType.UPDATE_INFIENERGY, announced.Add);
        Saves.AddInfiEnergy(30);
        UnlimitedBoostData boost = Account.boostData.autoFeed_Unlimit;
        boost.AddTime(30);
        var offer = new NewcommerData { startTime = Clock.Now, totalTime = TimeSpan.FromMinutes(30) };

        Game.Time.Advance(TimeSpan.FromMinutes(10));
        // The clock now stands 50 minutes before the windows began. Plain subtraction would leave
        // 80 minutes, but no more than the 30 granted may remain.
        Game.Time.Advance(TimeSpan.FromHours(-1));
        Game.Step();
        Assert.Equal(1800, announced[^1]);
        Assert.Equal((30, 30), (boost.Left.TotalMinutes, offer.LeftTime().TotalMinutes));

        // This is still 20 minutes before the original start, yet the window must be over: it has
        // to run from the moment the clock was set back.
        Game.Time.Advance(TimeSpan.FromMinutes(30));
        Game.Step(2);
        Assert.Equal(0, announced[^1]);
    }

    [Fact]
    public void TheAccountResetKeepsOnlyTheDayOfTheFirstStart()
    {
        DateTime firstDay = Clock.Today;
        Game.ReachLevel(9);
        Prefs.SetString("UserId", "7");
        UserManager.Instance.SaveData();
        string? identity = UserManager.Instance.GetUserInfo().googleId;
        // Five days pass so that the day of the first start differs from the day of the reset;
        // otherwise a lost date would go unnoticed.
        Game.Time.Advance(TimeSpan.FromDays(5));

        Saves.ResetAllData();

        Assert.Equal((0, 0), (Values.SelectMap, Values.SelectRestaurant));
        Assert.Equal((0, 20), (OnDisk<GameProgressData>("GameData").keyCount, OnDisk<AccountData>("AccountData").diamonds));
        Assert.Equal(firstDay, OnDisk<TimeData>("TimeData").firstOpenTime);
        Assert.False(Prefs.Has("UserId"));
        Game.Restart(crash: true);
        // The reset drops the stored identity, and the next start must not bring the old one back.
        Assert.NotEqual(identity, UserManager.Instance.GetUserInfo().googleId);
    }

    /// <summary>Turns the save into one of an early version, with neither journal nor seals.</summary>
    private static void AsAnEarlyVersionLeftIt()
    {
        File.Delete(JournalPath);
        foreach (string name in Files)
        {
            File.WriteAllBytes(SavePath(name), [.. SaveFile.Unseal(File.ReadAllBytes(SavePath(name)), out _)]);
        }
    }

    /// <summary>
    /// Bits are counted from the lowest one of the first byte. The work is done on a copy, so
    /// callers can go on flipping the same good bytes.
    /// </summary>
    private static byte[] Flipped(byte[] file, int bit)
    {
        byte[] copy = [.. file];
        copy[bit / 8] ^= (byte)(1 << (bit % 8));
        return copy;
    }

    /// <summary>Makes the writes of a file fail, by taking the name of its temporary file.</summary>
    private static DirectoryInfo Block(string path)
    {
        // A save still under way might be using the temporary name itself, so it has to finish
        // before the directory is made.
        SaveManager.Flush();
        return Directory.CreateDirectory(path + ".tmp");
    }

    private async Task<string> KillWhileSaving(int run)
    {
        string folder = Path.Combine(Game.DataFolder, "killed" + run);
        // The number of rounds is far more than the short delay allows, so the process is still
        // saving when it is killed. Each run has its own folder because the three run side by
        // side.
        string[] arguments = [typeof(HeadlessGame).Assembly.Location, "bench-save", "--rounds", "100000", "--dataDir", folder];
        using Process saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The first line shows that saving has begun. If the process ended early there would be no
        // line, and the check below would fail.
        string? firstLine = await saver.StandardOutput.ReadLineAsync();
        // The waits of 20, 37 and 54 milliseconds make the kills fall at different points of a
        // save.
        await Task.Delay(20 + run * 17);
        saver.Kill();
        await saver.WaitForExitAsync();
        Assert.StartsWith("Saving", firstLine);
        return folder;
    }
}
