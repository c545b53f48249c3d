/*
 * Checks the cloud save, with a temporary folder standing for the cloud and each HeadlessGame for
 * a device that uses it. A test usually lets one device upload through Upload, then starts another
 * with NewDevice and logs in, which is when the two copies meet. The key count decides which copy
 * wins, and the diamonds, 111 in the cloud and 222 on the device, show which one did. After a
 * login, losing the window or resetting the save uploads again.
 */
namespace Rivuzav.Game.Tests;

public sealed class CloudTests : IDisposable
{
    /// <summary>
    /// The node of the default user id. The file names below it are those of the save's parts.
    /// </summary>
    private const string Node = "users/player/";

    private readonly TempFolder cloud = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// With 12 keys in the cloud, a device with 10 takes the cloud copy. At 12 and 13 the device
    /// keeps its own and uploads it, so both sides end with the same diamonds.
    /// </summary>
    [Theory]
    [InlineData(10, 111)]
    [InlineData(12, 222)]
    [InlineData(13, 222)]
    public void TheCopyWithMoreKeysWinsAndATieUploads(int localKeys, int winningDiamonds)
    {
        Upload(keys: 12, diamonds: 111);
        using HeadlessGame game = NewDevice(localKeys, diamonds: 222);

        LogIn(game);

        Assert.Equal((Math.Max(12, localKeys), winningDiamonds), (game.Saves.GameData.keyCount, game.Saves.AccountData.diamonds));
        Assert.Equal(winningDiamonds, CloudDiamonds());
    }

    [Fact]
    public void ARestoredGameCarriesOnWithItsRestaurantOffersAndTimers()
    {
        using (HeadlessGame first = NewDevice(keys: 0, diamonds: 111))
        {
            // All keys of the first restaurant are collected, so the restored game must open with
            // restaurant 1. They also outnumber the second device's 0 keys, which makes the cloud
            // copy win.
            first.Saves.GameData.keyCount = first.Values.GetMapConfig(0).totalKeyCount;
            first.Saves.AccountData.boostData.doublePrice_Unlimit.AddTime(30);
            first.Saves.AddInfiEnergy(30);
            GiftListData rotation = first.Saves.GiftData.giftListData = new GiftListData();
            rotation.SwitchGift();
            rotation.m_curGift.StartGift();
            LogIn(first);
        }

        using HeadlessGame game = NewDevice(keys: 0, diamonds: 222);
        game.LookAway(TimeSpan.FromMinutes(10));
        int energySeconds = 0;
        EventMgr.AddEventListener<int>(EventType.UPDATE_INFIENERGY, seconds => energySeconds = seconds);

        LogIn(game);

        Assert.Equal(1, game.Values.SelectRestaurant);
        // Of the 30 minutes bought, 10 passed while the player looked away, so just under 20 are
        // left.
        Assert.InRange(energySeconds, 19 * 60, 20 * 60);
        // A crash gives the game no chance to save on the way out, so the restored state must
        // already be on disk.
        game.Restart(crash: true);
        GiftData gifts = game.Saves.GiftData;
        Assert.StartsWith("00:19:", game.Saves.AccountData.boostData.doublePrice_Unlimit.GetTimer(isMin: false));
        // The running offer must be the very object in the save and not an equal copy; otherwise
        // changes to one would not reach the other.
        Assert.Same(gifts.happyShoppingData, gifts.giftListData!.m_curGift);
        Assert.False(gifts.giftListData.m_curGift.IsEnd());
        gifts.giftListData.SwitchGift();
        gifts.giftListData.SwitchGift();
        Assert.Same(gifts.juicyFruitData, gifts.giftListData.m_curGift);
    }

    [Theory]
    [InlineData("gameData", "{ \"keyCount\": ")]
    [InlineData("gameData", "null")]
    [InlineData("giftData", "[]")]
    [InlineData("timeData", null)]
    public void AMalformedCopyIsLoggedAndChangesNothingOnEitherSide(string child, string? text)
    {
        Upload(keys: 12, diamonds: 111);
        // Three cases replace the file with broken or unsuitable JSON, and the null case leaves it
        // missing. The cloud has more keys and would win if it could be read, so unchanged values
        // on the device show that no part of it was applied.
        File.Delete(cloud[$"{Node}{child}.json"]);
        if (text is not null)
        {
            cloud.Write($"{Node}{child}.json", text);
        }

        using HeadlessGame game = NewDevice(keys: 3, diamonds: 222);

        LogIn(game);
        // Losing the window normally uploads after a login, but here the copy was not read, so its
        // 111 diamonds must survive.
        game.LookAway(TimeSpan.Zero);

        Assert.Contains(game.Warnings, warning => warning.Contains("cloud copy"));
        Assert.Equal((3, 222, 111), (game.Saves.GameData.keyCount, game.Saves.AccountData.diamonds, CloudDiamonds()));
    }

    [Fact]
    public void NothingIsUploadedOverACopyThatThisRunHasNotRead()
    {
        Upload(keys: 12, diamonds: 111);
        using HeadlessGame game = NewDevice(keys: 3, diamonds: 222);
        // Holding the file without sharing makes the read fail during the login, although the copy
        // itself is sound.
        using (File.Open(cloud[Node + "gameData.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            LogIn(game);
        }

        game.LookAway(TimeSpan.Zero);
        game.Restart();
        game.Advance(0.2f);
        game.LookAway(TimeSpan.Zero);
        Assert.Equal((222, 111), (game.Saves.AccountData.diamonds, CloudDiamonds()));

        // A reset is a deliberate replacement, so it uploads even over the unread copy. 20 is what
        // a new player starts with.
        game.Saves.ResetAllData();
        Assert.Equal(20, CloudDiamonds());
    }

    [Fact]
    public void LosingTheWindowUploadsAfterALogin()
    {
        using HeadlessGame game = NewDevice(keys: 3, diamonds: 222);
        // Before a login, losing the window must not write a single file.
        game.LookAway(TimeSpan.Zero);
        Assert.Empty(Directory.GetFileSystemEntries(cloud.Root));

        LogIn(game);
        game.Saves.AccountData.diamonds = 5;
        game.LookAway(TimeSpan.Zero);

        Assert.Equal(5, CloudDiamonds());
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData("someone/gameData")]
    [InlineData("a\\b")]
    public void AUserIdThatCouldLeaveItsNodeIsRefused(string userId)
    {
        using HeadlessGame game = NewDevice(keys: 3, diamonds: 222);
        // The id becomes part of a path, so dots that climb and separators of either kind are
        // turned down. The reset below would otherwise force an upload.
        Outside.Settings.Set("profile", userId);

        LogIn(game);
        game.Saves.ResetAllData();

        Assert.Empty(Directory.GetFileSystemEntries(cloud.Root));
        Assert.Contains(game.Warnings, warning => warning.Contains("user id"));
    }

    [Theory]
    [InlineData("""{ "RV_lose_time": 45, "isRewardChange": false, "IV_win_interval": 8 }""", true)]
    [InlineData("""{ "RV_lose_time": 45, "isRewardChange": "perhaps" }""", false)]
    [InlineData("""{ "RV_lose_time": 45""", false)]
    [InlineData("[]", false)]
    public void RemoteValuesApplyWholeOrNotAtAllAndNeverSeedASave(string file, bool isSound)
    {
        cloud.Write("remote.json", file);
        using HeadlessGame game = NewDevice(keys: 0, diamonds: 20);

        game.Step(5);

        RemoteConfigData remote = RemoteConfigData.Instance;
        // 30 and true are the built-in values. In the second case 45 is valid but the flag is not,
        // so the 45 must be dropped too.
        Assert.Equal(isSound ? (45, false) : (30, true), (remote.RV_lose_time, remote.isRewardChange));
        Assert.Equal((5, 1), (remote.IV_win_first_popup, game.Saves.TimeData.winCount));
        Assert.Equal(isSound, game.Warnings.IsEmpty);
    }

    /// <summary>
    /// Waits until the start screen accepts clicks, logs in, and expects that the player can go on.
    /// This also runs in the tests where the cloud copy can't be read or the id is refused, so a
    /// failed login must not block the start.
    /// </summary>
    private static void LogIn(HeadlessGame game)
    {
        game.Until(() => game.WaitFor<StartPanel>().canClickStartButton);
        game.Click(game.WaitFor<StartPanel>().btn_Login);
        game.Step(2);
        Assert.True(HeadlessGame.CanClick(game.WaitFor<StartPanel>().btn_Start.Node));
    }

    private HeadlessGame NewDevice(int keys, int diamonds)
    {
        var game = new HeadlessGame(new() { Arguments = ["--cloudDir", cloud.Root] });
        game.Saves.GameData.keyCount = keys;
        game.Saves.AccountData.diamonds = diamonds;
        return game;
    }

    /// <summary>
    /// The device is disposed on return, so its game has ended before the test starts the next one
    /// on the same folder.
    /// </summary>
    private void Upload(int keys, int diamonds)
    {
        using HeadlessGame game = NewDevice(keys, diamonds);
        LogIn(game);
    }

    private int CloudDiamonds() => SaveJson.Read<AccountData>(File.ReadAllText(cloud[Node + "accountData.json"])).diamonds;
}
