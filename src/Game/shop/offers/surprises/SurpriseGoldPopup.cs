/*
 * Runs a chest whose wait can be cut by watching ads. The real wait follows from startTime in
 * surpriseGoldData, and OnAdComplete shortens it by moving that time back. ShowSpeedUp then plays
 * the change on screen through shownLeft, which overrides the real value in the countdown until
 * the animation ends. InitData derives the buttons and the tip from the record, and runs on
 * opening, when the countdown ends and after each animation.
 */
namespace Rivuzav.Shop;

/// <summary>The gold chest, which opens ten hours after it was won. Two ads each halve the wait, and a third ends it.</summary>
public sealed class SurpriseGoldPopup : OfferPopup
{
    private const int HalvingAds = 2;
    private const float ClockSeconds = 2.667f;
    private const float CountSeconds = 0.6f;
    private const float ButtonY = -210.8f;

    private static readonly TimeSpan NearlyReady = TimeSpan.FromMinutes(30);

    private KitButton btn_Claim = null!;
    private KitButton btn_AD = null!;
    private Node clockMask = null!;
    private Node tip = null!;

    /// <summary>What the timer shows while a speed-up plays; the chest's own wait is already cut.</summary>
    private TimeSpan? shownLeft;

    protected override float GrowSeconds => 0.2f;

    private static SurpriseGoldData Chest => Player.Gifts.surpriseGoldData!;

    /// <summary>
    /// The name depends on the ads watched so far: ad_goldbox, then ad_goldbox1, then ad_goldbox2.
    /// </summary>
    private static string Entry => Chest.watchedAdCount == 0 ? "ad_goldbox" : $"ad_goldbox{Chest.watchedAdCount}";

    public override void InitView()
    {
        InitData();
        base.InitView();
    }

    [Popup(nameof(SurpriseGoldPopup))]
    private static SurpriseGoldPopup Layout()
    {
        var popup = Kit.Popup<SurpriseGoldPopup>("Gold chest", 700, 610, Accent.Yellow, Accent.Violet);
        Node bar = popup.bar;
        Node stage = bar.Spotlight(580, 270, Accent.Orange).At(0, 72);
        popup.anim = stage.Child("Light");
        stage.Picture("Chest", "ui/piles/chest-gold", 260, 240).At(0, 16).Node.Bobbing(4);
        stage.Picture("Diamonds", "ui/piles/diamonds-2", 150, 130).At(-190, -46);
        stage.Picture("Energy", Art.Reward(RewardType.InifLife), 96, 96).At(190, -56).Turned(-10);
        bar.Text("Info", "Diamonds, endless energy and a boost are inside.", TextStyle.Body(22), 580, 40).At(0, -90);
        popup.tip = bar.Tag("Text_Tip", "One more video opens it!", Accent.Red, 400, 36).At(0, -138).Node;
        popup.btn_Claim = popup.Popping(bar.Button("Claim", "", Accent.Green, 270)).OnClick(popup.OnClaimClick);
        popup.btn_Claim.Caption.Node.Add(new Countdown(() => popup.shownLeft ?? Chest.Left)
        {
            Format = left => left > TimeSpan.Zero ? Words.Clock(left) : Words.Of("Claim"),
            Ended = popup.InitData,
        });
        popup.btn_AD = popup.Popping(bar.AdButton("Watch", "Speed up", 290), 0.45f).At(146, ButtonY);
        popup.btn_AD.OnClick(() => RewardedAd.Offer(popup, Entry, popup.OnAdComplete));
        popup.clockMask = stage.Group("ClockMask").Hidden();
        popup.clockMask.Glow(360);
        popup.clockMask.Icon("clock", 190).Turned(-14).Node.Rocking(28, 0.16f);
        return popup;
    }

    private void InitData()
    {
        bool isReady = Chest.Left <= TimeSpan.Zero;
        btn_AD.Visible = !isReady;
        // A value in shownLeft means that a speed-up is still playing, so another ad has to wait
        // for it.
        btn_AD.Interactable = shownLeft is null;
        // A ready chest has no ad button beside it, so the claim button moves to the middle.
        btn_Claim.At(isReady ? 0 : -156, ButtonY).Interactable = isReady;
        tip.Visible = !isReady && Chest.watchedAdCount == HalvingAds;
        tip.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutSine).Delayed(0.8f);
    }

    private void OnClaimClick()
    {
        Chest.isRewarded = true;
        Grant(Chest.GetRewards());
    }

    private void OnAdComplete()
    {
        // Reported before the count goes up, because Entry would then name the next ad.
        RewardedAd.ReportPayout(Entry);
        TimeSpan before = Chest.Left;
        // The count rises first, whatever the time left. The third ad opens the chest, and so does
        // an earlier one with 30 minutes or less to go.
        bool opens = ++Chest.watchedAdCount > HalvingAds || before <= NearlyReady;
        // An earlier start means a shorter wait. With 10 hours left, 36000 seconds, the first ad
        // takes off 18000 and leaves 5 hours; the second leaves 2.5. Halves are whole seconds,
        // rounded down.
        Chest.startTime -= opens ? before : TimeSpan.FromSeconds((long)before.TotalSeconds / 2);
        // Saved before the animation, so the shorter wait does not depend on its playing to the
        // end.
        Player.Save();
        ShowSpeedUp((float)before.TotalSeconds, (float)Chest.Left.TotalSeconds);
    }

    private void ShowSpeedUp(float from, float to)
    {
        // Holds the old time on the button while the clock rocks for 2.667 seconds; it then runs
        // down to the new one in 0.6.
        shownLeft = TimeSpan.FromSeconds(from);
        btn_AD.Interactable = false;
        clockMask.Visible = true;
        Tween.Sequence(Node)
            .Wait(ClockSeconds)
            .Call(() => clockMask.Visible = false)
            .Then(Tween.Value(from, to, CountSeconds, seconds => shownLeft = TimeSpan.FromSeconds((long)seconds)))
            .With(btn_Claim.Caption.Node.ScaleThrough((1.5f, 0.2f), (1, 0.2f)).Delayed(0.2f))
            .OnComplete(() =>
            {
                // Cleared before InitData, which would otherwise leave the ad button disabled.
                shownLeft = null;
                InitData();
            });
    }
}
