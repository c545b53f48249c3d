/*
 * SetLoseType fills the popup for one way of losing, and InitView then decides whether the ad
 * option may be shown. OK leads to an ad, an owned boost or a diamond payment, and each of these
 * ends in PlayOn, which grants the extra play and unpauses the game. Closing leads to GiveUp and
 * the lose popup, with a warning in between if dishes are at stake. The lose type is shared by
 * nearly every step, so it must be set first.
 */
namespace Rivuzav.Levels;

/// <summary>Offers to play a lost level on, for an owned boost, for diamonds or for an ad.</summary>
public sealed partial class ResurrectionPopup : PopupBase
{
    public const int DiamondPrice = 35;

    private const int FirstLevelWithPack = 7;

    public Button btn_Ok = null!;
    public Toggle tog_Ad = null!;
    public Toggle tog_Use = null!;

    private Label text_Info = null!;
    private BoosterPackPopup boosterPackPopup = null!;
    private LoseType loseType;
    private int currCount;

    private static GameLogic Level => GameLogic.Current;

    private string FailKey => loseType.Pick("ad_fail_time", "ad_fail_customer", "ad_fail_chance");

    /// <summary>
    /// Returns a reference into the player's stock, so decrementing it changes the stock itself.
    /// </summary>
    private ref int BoostCount => ref Player.Boosts.Count(loseType.Boost());

    public void SetLoseType(LoseType type, int reached)
    {
        loseType = type;
        currCount = reached;
        // Only the third lose type uses this title key. It depends on which limit the level sets,
        // and falls back to "SecondChance" when ByLimit gives null.
        string slip = Level.LevelConfig.winTarget.ByLimit("threwSomething", "lostCus", "SecondChance") ?? "SecondChance";
        Title.Keyed(type.Pick("NeedMoreTime", "NeedMoreCus", slip));
        text_Info.Keyed(type.Pick("addTime30Retry", "addCus3Retry", "ContinueRivuzav"));
        ShowOption(tog_Use, type.Pick(
            $"<color=#FCFF00>+{Words.Seconds(30)}</color>",
            $"<color=#FCFF00>+3</color> {Words.Of("customers")}",
            Words.Of("Retry Chance")));
        ShowOption(tog_Ad, type.Pick(
            Words.Of("Frees", Sdk.Remote.RV_lose_time),
            $"<color=#FCFF00>+{Sdk.Remote.RV_lose_customer}</color> {Words.Of("customers")}",
            Words.Of("freeRetry")));
        (Level.IsShowedAd ? tog_Use : tog_Ad).IsOn = true;

        int part = 0;
        // The call also fills in part through the ref; level 7 with part 0 gives the key "7-0".
        int level = Player.Values.GetCurrentLevel(ref part);
        string key = $"{level}-{part}";
        boosterPackPopup.Visible = level >= FirstLevelWithPack && !Player.Gifts.boughtBoostPackLevels.Contains(key);
        // The pack gets UseBoost as its callback, so a boost used from there takes the same path
        // as one used with OK.
        boosterPackPopup.SetLoseType(type, key, UseBoost);
        boosterPackPopup.SetBuySuccess(_ => ShowStock());
    }

    public override void OnRegister() => EventType.TOP_SHOW_SHOP.Send();

    public override void InitView()
    {
        base.InitView();
        btn_Ok.PopIn(0.3f);
        bar.At(0, -40).MoveXTo(boosterPackPopup.Visible ? -150 : 0, 0.3f).Delayed(0.3f);
        boosterPackPopup.Scaled(0).Node.ScaleTo(1, 0.3f).Delayed(0.3f);
        ShowStock();

        // Needs more than the interval, not just equal to it, and no ad shown yet in this level.
        tog_Ad.Visible = Player.Account.enterLevelTime > Sdk.Remote.RV_lose_interval && !Level.IsShowedAd;
        // With the ad option hidden, the other is switched on so that OK has something to act on.
        // Otherwise the choice made in SetLoseType stands.
        tog_Use.IsOn |= !tog_Ad.Visible;
        if (tog_Ad.Visible)
        {
            // The wait starts over as soon as the ad is offered, whether or not it is watched.
            Player.Account.enterLevelTime = 0;
        }
    }

    public override void OnCloseClick()
    {
        EventType.TOP_HIDE_ALL.Send();
        // Only hidden, not closed, because the warning may bring it back.
        Visible = false;
        if (LevelExit.DishesAtStake == 0)
        {
            GiveUp();
            return;
        }

        var warning = Popups.Open<DinnerLosePopup>(Parent);
        warning.onComplete = GiveUp;
        warning.onClick = () => Visible = true;
    }

    protected override void Reshow()
    {
        EventType.TOP_SHOW_SHOP.Send();
        base.Reshow();
        InitView();
    }

    private void ShowStock()
    {
        // The badge and the price take turns: a stock of 2 shows "2" and no price, a stock of 0
        // shows only the price.
        tog_Use.Node.Child("Text_Count").Visible = BoostCount > 0;
        tog_Use.Node.Child("Text_Count").Need<Caption>().Label.Text = $"{BoostCount}";
        tog_Use.Node.Child("Cost").Visible = BoostCount == 0;
    }

    private void ShowOption(Toggle option, string caption)
    {
        option.Node.Child("Icon").Need<Picture>().Sprite = loseType.Boost().Icon();
        option.Node.Child("Text").Need<Label>().Text = caption;
    }

    private void GiveUp() => HandOverTo<LosePopup>().SetLoseInfo(loseType, currCount);

    private void OnOkClick()
    {
        if (tog_Ad.IsOn)
        {
            WatchAd();
        }
        else if (!tog_Use.IsOn)
        {
            mask!.Visible = false;
        }
        else if (BoostCount > 0)
        {
            // An owned boost goes before diamonds, so the price is paid only when the stock is
            // empty.
            UseBoost();
        }
        else if (Player.TrySpendDiamonds(DiamondPrice, loseType.Pick("gem_time", "gem_customers", "gem_chance")))
        {
            mask!.Visible = true;
            // The payment is saved before the short wait, so it is on record even if play never
            // resumes.
            Player.Save();
            EventType.REFRESH_ACCOUNT.Send();
            // The lambda is needed because a method with optional parameters does not convert
            // directly to a delegate without any.
            Node.After(0.3f, () => PlayOn());
        }
        else
        {
            OpenOver<BuyDiamondPopup>();
        }
    }

    private void WatchAd()
    {
        string entry = loseType.Pick("ad_lose_time", "ad_lose_customer", "ad_lose_chance");
        Sdk.Api.UMAdClick(FailKey);
        FirebaseManager.FirebaseEvent(entry);
        // The click has been reported above under FailKey, hence reportClick is false. The reward
        // runs in the grant callback, with amounts from the remote settings instead of the
        // defaults.
        RewardedAd.Offer(this, entry, reportClick: false, grant: () =>
        {
            Level.ShowResurrectionAd();
            RewardedAd.ReportPayout(FailKey);
            PlayOn(Sdk.Remote.RV_lose_time, Sdk.Remote.RV_lose_customer);
        });
    }

    /// <summary>
    /// Expects at least one boost in stock; OnOkClick checks that before calling.
    /// </summary>
    private void UseBoost()
    {
        BoostCount--;
        Sdk.Api.UMUseBoost(loseType.Boost(), Level.CurrentLevel + 1, Level.Index.partIndex + 1);
        Player.Save();
        PlayOn();
    }

    private void PlayOn(int seconds = Continues.Seconds, int customers = Continues.Customers)
    {
        // The time or customers are granted before the game is unpaused below, so play resumes
        // with them in place.
        loseType.Grant(seconds, customers);
        boosterPackPopup.Node.ScaleTo(0, 0.3f);
        PlayClose();
        EventType.TOP_HIDE_ALL.Send();
        GameUI.SetPaused(false);
    }
}
