/*
 * Lists the shots of offers, gifts, streaks, daily tasks and the season pass. Offer starts all
 * offers over the home screen, adjusts the saved gift data and opens a popup by its name. Season
 * instead goes home, adjusts the season data and opens the pass through its button. Both put
 * "event-" before the name and may end with a click inside what they opened, for which they share
 * Click.
 */
namespace Rivuzav.Workshop;

/// <summary>The offers, gifts and live events, but for the dinner peak.</summary>
internal sealed class EventScreens : IScreens
{
    /// <summary>
    /// The small lambdas set up the saved state that a popup is to show. For tasks-claim, the
    /// checks [true, true, false] with the counts [0, 0, 40] mean two tasks already rewarded and a
    /// third that stands at 40. For gift-gold-ready, the start time is moved back by one full Wait,
    /// which spares the shot from letting that time run. The daily gifts ignore the gift data they
    /// are handed and write to Player.Times.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Offer("offer-newcomer", nameof(NewcommerPopup)),
        Offer("offer-shopping", nameof(HappyShoppingPopup), gifts => gifts.happyShoppingData!.rewardedChecks[0] = true),
        Offer("offer-fruit", nameof(JuicyFruitPopup)),
        Offer("offer-fruit-last", nameof(JuicyFruitPopup),
            gifts => gifts.juicyFruitData!.rewardList = [true, true, false, true, true]),
        Offer("offer-delicious", nameof(DeliciousPackPopup)),
        Offer("offer-delicious-ten", nameof(DeliciousPackPopup), gifts => gifts.deliciousPackData!.packIndex = 3),
        Offer("offer-only", nameof(OnlyGiftPopup)),
        Offer("offer-only-leaving", nameof(OnlyGiftPopup), click: "Bar/Close"),
        Offer("offer-special", nameof(SpecialGiftPopup)),
        Offer("offer-grand-sale", nameof(GrandSalePopup)),
        Offer("offer-christmas", "ChristmasBundlePopup"),
        Offer("offer-santa", "SantaPackPopup"),
        Offer("gift-coins", nameof(FreeCoinPopup)),
        Offer("gift-diamonds", nameof(FreeDiamondPopup)),
        Offer("gift-after-loss", nameof(LoseGiftPopup)),
        Offer("gift-mysterious", nameof(MysteriousGiftPopup)),
        Offer("gift-gold", nameof(SurpriseGoldPopup), gifts => gifts.surpriseGoldData!.watchedAdCount = 2),
        Offer("gift-gold-ready", nameof(SurpriseGoldPopup), gifts => gifts.surpriseGoldData!.startTime -= SurpriseGoldData.Wait),
        Offer("gift-silver", nameof(SurpriseSliverPopup)),
        Offer("gift-daily", nameof(DailyPopup), _ => Player.Times.dailyIndex = 2),
        Offer("gift-daily-claimed", nameof(DailyPopup), _ => Player.Times.isDailyRewarded = true),
        Offer("gift-level-up", nameof(LevelUpPopup)),
        Shot.OverHome("event-gift-level-up-three", (_, parent) =>
        {
            (Player.Account.levelUpCount, Player.Account.isLevelUpRewarded, Player.Account.isShowedLevelUp) = (3, false, false);
            // Opened without Offer, so StartEveryOffer does not run here. The count and both flags
            // are set first, for the popup to find them when it opens.
            Popups.Open(nameof(LevelUpPopup), parent);
        }),
        Offer("gift-welcome-back", nameof(ReturnRewardPopup)),
        Offer("streak", nameof(StreakChallengePopup), gifts => gifts.streakChallengeData!.currentCount = 8),
        Offer("streak-cut", nameof(StreakCutPopup), gifts => gifts.streakChallengeData!.currentCount = 4),
        Offer("streak-lost", nameof(StreakStopPopup)),
        Offer("streak-milestone", nameof(StreakRewardPopup), gifts => gifts.streakChallengeData!.currentCount = 11),
        Offer("streak-ending", nameof(StreakTipPopup)),
        Offer("streak-complete", nameof(StreakLastRewardPopup)),
        Offer("tasks", nameof(DailyTaskPopup), gifts => gifts.taskData!.currents[0] = 2),
        Offer("tasks-claim", nameof(DailyTaskPopup),
            gifts => (gifts.taskData!.rewardChecks, gifts.taskData.currents) = ([true, true, false], [0, 0, 40])),
        Offer("tasks-done", nameof(DailyTaskPopup), gifts => gifts.taskData!.rewardChecks = [true, true, true]),
        Offer("tasks-restaurant", nameof(DailyTaskPopup), gifts => gifts.taskData!.rewardChecks = [true, true, false]),
        Offer("tasks-refresh", nameof(DailyTaskPopup), click: "Refresh"),
        Season("season", season => (season.passLv, season.passExp, season.passFreeClaimList) = (1, 1, [0])),
        Season("season-golden", season => (season.passLv, season.buyGoldPass, season.passGoldClaimList) = (33, true, [31, 32])),
        Season("season-level-up", season => season.passExp = 2, seconds: 3.8f),
        Season("season-levels-climbed", season => season.passExp = 5, seconds: 14),
        Season("season-tooltip", click: "Level2/Gold"),
        Season("season-offer", click: "Header/Upgrade"),
        Season("season-how-to", click: "Header/HowTo"),
        Season("season-guide", click: "Header/Guide"),
    ];

    /// <summary>
    /// The popup is passed as a name, so that those without a class to refer to can be given as
    /// plain text.
    /// </summary>
    private static Shot Offer(string name, string popup, Action<GiftData>? prepare = null, string? click = null) =>
        Shot.OverHome("event-" + name, (game, parent) =>
        {
            // Has to come before prepare, whose lambdas reach into parts of the gift data such as
            // streakChallengeData without checking for null.
            game.StartEveryOffer();
            prepare?.Invoke(Player.Gifts);
            // Opens only after prepare, so that the popup is built from the changed data.
            Popups.Open(popup, parent);
            Click(game, click);
        });

    /// <summary>
    /// The time is given per shot because a rise in level takes longer to play out: 2 seconds by
    /// default, 3.8 with passExp at 2 and 14 with passExp at 5.
    /// </summary>
    private static Shot Season(string name, Action<SeasonData>? prepare = null, string? click = null, float seconds = 2) =>
        new("event-" + name, game =>
        {
            game.GoHome();
            // Changed between reaching home and clicking the pass, so the pass opens on the new
            // values. For season-golden these are level 33 with the golden pass bought and rewards
            // 31 and 32 claimed. The season data must exist by now.
            prepare?.Invoke(Player.Gifts.seasonData!);
            game.Click("GoldPass");
            Click(game, click);
            // Comes after the optional click, so the wait also covers what that click set off.
            game.Advance(seconds);
        });

    /// <summary>
    /// A null path means that the shot wants no click, which lets both callers hand on their
    /// optional argument unchecked.
    /// </summary>
    private static void Click(HeadlessGame game, string? path)
    {
        if (path is not null)
        {
            game.Click(path);
        }
    }
}
