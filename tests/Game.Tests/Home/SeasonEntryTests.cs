/*
 * Checks how long the season button on the home screen counts down, and when an ended season gives
 * way to a new one. Each test builds its own game, because the clock or the web answer must be set
 * before the game starts. ArriveWithoutDate then clears the day from the net, places the season in
 * the save and returns the home panel.
 */
using System.Net;

namespace Rivuzav.Game.Tests;

public sealed class SeasonEntryTests
{
    [Theory]
    [InlineData("2026-04-10", 130, 3, "30 days", false)]
    [InlineData("2026-05-10", 130, 3, "0 days", false)]
    [InlineData("2026-05-09", 130, 3, "1 day", false)]
    [InlineData("2026-05-11", 130, 3, null, true)]
    [InlineData("2026-05-11", 130, 0, null, false)]
    [InlineData("2026-12-31", 380, 3, "15 days", false)]
    [InlineData("2027-01-05", 380, 3, "10 days", false)]
    [InlineData("2029-01-05", 380, 3, "9 days", false)]
    [InlineData("2027-01-16", 380, 3, null, true)]
    [InlineData("0001-01-05", 380, 3, "10 days", false)]
    public void TheSeasonOutlastsNewYearButNotItsLastDay(string date, int lastDay, int passLv, string? caption, bool isReplaced)
    {
        // The last day is a day of the year and may run past its end. April 10 is day 100, so 130
        // leaves 30 days. January 5, 2027 counts as 365 + 5 = 370, so 380 leaves 10; in 2029 it is
        // 371, after a leap year, and leaves 9. Year 1 has no year before it and counts with 365.
        using var game = new HeadlessGame(new HeadlessOptions { Now = DateTime.Parse(date + "T12:00") });
        var season = new SeasonData { firstShow = true, passStartDay = lastDay, passLv = passLv };
        FeatureButton button = ArriveWithoutDate(game, season).btn_GoldPass;

        Assert.Equal(caption, button.Visible ? button.Caption.Text : null);
        // An ended season is replaced at level 3 but kept at level 0, where only the button
        // disappears.
        Assert.Equal(isReplaced, game.Saves.GiftData.seasonData != season);
        // The turn of the year is allowed for in the calculation only and must not be written back
        // to the season.
        Assert.Equal(lastDay, season.passStartDay);
    }

    [Theory]
    [InlineData(HttpStatusCode.OK)]
    [InlineData(HttpStatusCode.BadGateway)]
    public void WithoutADateThereIsNoSeasonAndTheQueueStillEnds(HttpStatusCode status)
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Arguments = ["--dateServer", "https://date.test"],
            BeforeStart = new FakeWeb(status, "").Install,
        });
        MainPanel home = ArriveWithoutDate(game, null);

        Assert.False(home.btn_GoldPass.Visible || home.HasPreparePopup());
        Assert.Equal(0, game.Values.netDayOfYear);
    }

    private static MainPanel ArriveWithoutDate(HeadlessGame game, SeasonData? season)
    {
        game.ReachLevel(SampleSave.UnderWay);
        game.SeeEverything();
        // Day and season are set last before the arrival, so that the preparation cannot change
        // them.
        game.Values.netDayOfYear = 0;
        game.Saves.GiftData.seasonData = season;
        game.ArriveHome();
        return game.WaitFor<MainPanel>();
    }
}
