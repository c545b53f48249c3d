/*
 * Follows a reward from the popup that grants it to the saved account: what is stored, when it is
 * stored, how it is displayed and who is told. RewardPopup.Grant credits the account at once, and
 * the later claim plays the animation, runs the callbacks and raises ON_GET_REWARD. A new account
 * starts with 20 diamonds, which is the base of the diamond totals below. The order of events
 * depends on whether a level is running.
 */
using System.Numerics;

namespace Rivuzav.Game.Tests;

public sealed class RewardPopupTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static Node Parent => Scenes.Current!;

    /// <summary>
    /// Looked up on every use, so that assertions after a restart do not rest on an earlier object.
    /// </summary>
    private AccountData Account => game.Saves.AccountData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryKindOfRewardIsSavedBeforeItIsClaimed()
    {
        BoostData before = Account.boostData;
        // Copies the numbers now, because the grant changes the account that they come from.
        Dictionary<BoostType, int> counts =
            Enum.GetValues<BoostType>().ToDictionary(boost => boost, boost => before.Count(boost));
        RewardPopup.Grant(Parent, Enum.GetValues<RewardType>().ToDictionary(type => type, _ => 5));
        DateTime granted = Clock.Now;
        // Nothing has been claimed at this point, so whatever survives the crash was saved by the
        // grant itself.
        game.Restart(crash: true);

        Assert.Equal((25, 5, 11), (Account.diamonds, Account.GetCoins(0), Account.energy));
        // Five of NoAd still give a single week, as the amount does not count for this type.
        Assert.Equal(granted.AddDays(7), Account.lastRemoveAdTime);
        Assert.All(counts, boost => Assert.Equal(boost.Value + 5, Account.boostData.Count(boost.Key)));
    }

    [Fact]
    public void AnAdDoublesTheRewardOnceAndClaimsIt()
    {
        int claimed = 0;
        game.Advance(15);
        RewardPopup popup = RewardPopup.Grant(Parent, new() { [RewardType.Diamond] = 4 }, () => claimed++).SetDoubleReward(true);
        game.Click("Double");
        game.Until(() => !popup);

        // 20 + 2 × 4 = 28. The ad also closes the popup and claims, without a click on "Claim".
        Assert.Equal((28, 1), (Account.diamonds, claimed));
    }

    /// <summary>
    /// Timed rewards are counted in minutes: 90 reads as 1h30m, and 120 drops its zero minutes. The
    /// same 90 as coins stays a plain number.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Coin, 90, "x 90")]
    [InlineData(RewardType.InifLife, 45, "x 45m")]
    [InlineData(RewardType.InifLife, 90, "x 1h30m")]
    [InlineData(RewardType.Dinner_Double, 120, "x 2h")]
    public void AmountsOfTimeReadAsTime(RewardType type, int amount, string text) =>
        Assert.Equal(text, RewardTile.AmountText(type, amount));

    [Fact]
    public void EachTimedRewardFeedsItsOwnTimerAndAdFreeWeeksAddUp()
    {
        RewardType[] timed = [.. Enum.GetValues<RewardType>().Where(type => type.IsTime())];
        // Gives each timed type its own enum number as minutes. The amounts all differ, so a
        // reward that lands in another type's timer shows up in the comparison.
        RewardPopup.Credit(timed.ToDictionary(type => type, type => (int)type));
        RewardPopup.SaveData(RewardType.NoAd, 5);
        RewardPopup.SaveData(RewardType.NoAd, 1);

        BoostData boosts = Account.boostData;
        // Must list the timers in the order of the enum, since it is compared with timed position
        // by position. infiniteEnergy is kept in seconds, hence the division.
        double[] minutes =
        [
            boosts.infiniteEnergy / 60,
            .. new[] { boosts.ultraCooker_Limit, boosts.instantCook_Limit, boosts.doublePrice_Limit, boosts.comboTwister_Limit }
                .Select(timer => timer.totalTime.TotalMinutes),
            .. Enum.GetValues<BoostType>().Take(5).Select(boost => boosts.Unlimited(boost).Left.TotalMinutes),
            boosts.doubleDinnerCook_Unlimit.Left.TotalMinutes,
        ];
        Assert.Equal(timed.Select(type => (double)type), minutes);
        // Two NoAd rewards make 14 days, so the second extends the first instead of starting again
        // from now.
        Assert.Equal(Clock.Now.AddDays(14), Account.lastRemoveAdTime);
    }

    /// <summary>
    /// Items stand 200 apart and each row is centred on 0. Four fit in one row, from -300 to 300;
    /// seven split into four above and three below, with the rows at 100 and -100.
    /// </summary>
    [Theory]
    [InlineData(1, "0,0")]
    [InlineData(4, "-300,0 -100,0 100,0 300,0")]
    [InlineData(7, "-300,100 -100,100 100,100 300,100 -200,-100 0,-100 200,-100")]
    public void ItemsStandInOneOrTwoCentredRows(int count, string places)
    {
        RewardPopup popup =
            RewardPopup.Grant(Parent, Enum.GetValues<RewardType>().Take(count).ToDictionary(type => type, _ => 1));
        game.Advance(2);

        // The tile's parent is the item that the layout moves. Hidden items are skipped, and the
        // cast cuts off small fractions left by the animation.
        IEnumerable<Vector2> items = popup.Node.GetAllBelow<RewardTile>()
            .Select(tile => tile.Node.Parent!)
            .Where(item => item.Visible)
            .Select(item => item.Position);
        Assert.Equal(places, string.Join(' ', items.Select(place => $"{(int)place.X},{(int)place.Y}")));
    }

    [Theory]
    [InlineData(false, "top bar, first, second, announced 4 True")]
    [InlineData(true, "first, second, announced 4 False")]
    public void AClaimFliesToTheTopBarExceptDuringALevel(bool inLevel, string expected)
    {
        Node popups = game.GoHome(3);
        game.Values.IsInGaming = inLevel;
        List<string> heard = HearAnnouncements();
        EventMgr.AddEventListener(EventType.TOP_SHOW_DEFAULT, () => heard.Add("top bar"));
        RewardPopup popup = RewardPopup.Grant(popups, new() { [RewardType.Diamond] = 4 }, () => heard.Add("first"))
            .OnClaimComplete(() => heard.Add("second"));

        game.Click("Claim");
        // During a level the callbacks run within the click itself; at home they wait for the
        // flight.
        Assert.Equal(inLevel, heard.Contains("first"));
        game.Until(() => !popup);
        game.Step();

        // Compares just as many entries as expected has, so events after the announcement do not
        // matter.
        Assert.Equal(expected, string.Join(", ", heard.Take(expected.Split(',').Length)));
    }

    [Fact]
    public void LeavingTheSceneBeforeTheClaimKeepsAndAnnouncesTheRewardButCompletesNothing()
    {
        List<string> heard = HearAnnouncements();
        RewardPopup.ShowReward(Parent).SetReward(new() { [RewardType.Diamond] = 4 }).OnClaimComplete(() => heard.Add("complete"));
        game.Advance(1);

        // Leaving takes the popup away unclaimed. The reward is kept, 20 + 4, and announced as not
        // flown, but the completion callback must not run for a scene that is gone.
        SceneMgr.Instance.LoadScene("Start");
        game.Advance(2);

        Assert.Equal(["announced 4 False"], heard);
        Assert.Equal(24, Account.diamonds);
    }

    [Fact]
    public void WithoutAnAdTheDoubleButtonOnlySaysSoAndTheClaimStillWorks()
    {
        // The setting is written to the data folder and takes effect through the restart.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), """{ "adFill": 0 }""");
        game.Restart();
        RewardPopup popup = RewardPopup.Grant(Parent, new() { [RewardType.Diamond] = 4 }).SetDoubleReward(true);

        // The popup must stay open and undoubled here, so that the claim still pays 20 + 4.
        game.Click("Double");
        Assert.Equal("Loading the ad...", AdLoading.CurrentTip);
        game.Click("Claim");
        game.Until(() => !popup);

        Assert.Equal(24, Account.diamonds);
    }

    private static List<string> HearAnnouncements()
    {
        var heard = new List<string>();
        // Reads the diamonds by index, so a test that listens through this must grant diamonds or
        // the lookup throws.
        EventMgr.AddEventListener<Dictionary<RewardType, int>, bool>(
            EventType.ON_GET_REWARD, (bundle, flew) => heard.Add($"announced {bundle[RewardType.Diamond]} {flew}"));
        return heard;
    }
}
