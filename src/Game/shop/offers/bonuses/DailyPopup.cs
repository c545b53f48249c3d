namespace Rivuzav.Shop;

/// <summary>The seven-day login calendar. It moves on by one day for each day that was claimed.</summary>
public sealed class DailyPopup : OfferPopup
{
    private const float FireworkSeconds = 2;

    private static readonly (RewardType Type, int Amount, string? Picture)[] Days =
    [
        (RewardType.Coin, 100, "ui/piles/coins-2"),
        (RewardType.Diamond, 20, "ui/piles/diamonds-2"),
        (RewardType.InstantCook, 1, null),
        (RewardType.Coin, 1000, "ui/piles/coins-4"),
        (RewardType.MoreTime, 1, null),
        (RewardType.AutoFeed, 1, null),
        (RewardType.Diamond, 50, "ui/piles/diamonds-5"),
    ];

    private readonly List<DayItem> _dayItems = [];
    private KitButton btn_Claim = null!;
    private Label tomorrow = null!;
    private Particles fireworks = null!;

    private static TimeData Times => Player.Times;

    public override void InitView()
    {
        base.InitView();
        TurnPage();
        foreach ((int day, DayItem item) in _dayItems.Index())
        {
            if (day > Times.dailyIndex)
            {
                item.SetUnreward();
            }
            else if (day < Times.dailyIndex || Times.isDailyRewarded)
            {
                item.SetRewarded();
            }
            else
            {
                item.SetCurrent();
            }
        }

        btn_Claim.Visible = !Times.isDailyRewarded;
        tomorrow.Visible = Times.isDailyRewarded;
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        btn_Close!.Node.ScaleTo(0, 0.2f);
        btn_Close.Node.FadeTo(0, 0.2f);
    }

    private static void TurnPage()
    {
        if ((Clock.Now - Times.lastDailyTime).Days > 0)
        {
            Times.lastDailyTime = Clock.Today;
            Times.dailyIndex = (Times.dailyIndex + (Times.isDailyRewarded ? 1 : 0)) % Days.Length;
            Times.isDailyRewarded = false;
        }

        Player.Save();
    }

    private static Dictionary<RewardType, int> GetRewards()
    {
        Sdk.Api.UMEvents("daily_bonus", "reward", $"D{Times.dailyIndex + 1}");
        (RewardType type, int amount, _) = Days[Times.dailyIndex];
        return new() { [type] = amount };
    }

    [Popup(nameof(DailyPopup))]
    private static DailyPopup Layout()
    {
        var popup = Kit.Popup<DailyPopup>("Daily bonus", 920, 610, Accent.Teal);
        foreach ((int day, (RewardType type, int amount, string? picture)) in Days.Index())
        {
            Sprite icon = picture is null ? Art.Reward(type) : Sprites.Get(picture);
            popup._dayItems.Add(day < Days.Length - 1
                ? DayItem.AddTo(popup.bar, day, icon, amount, 184, 176).At(-314 + 194 * (day % 3), day < 3 ? 122 : -62)
                : DayItem.AddTo(popup.bar, day, icon, amount, 230, 360).At(291, 30));
        }

        popup.bar.Picture("Calendar", "shop/events/daily", 170, 170).At(-410, -220);
        popup.btn_Claim = popup.Popping(popup.bar.Button("Claim", "Claim", Accent.Green, 300)).At(0, -206)
            .OnClick(popup.OnClaimClick);
        popup.tomorrow = popup.bar.Text("Tomorrow", "Come back tomorrow for more!", TextStyle.Body(27), 600).At(0, -204);
        popup.fireworks = popup.bar.Confetti().Hidden();
        return popup;
    }

    private void OnClaimClick()
    {
        mask!.Visible = fireworks.Visible = true;
        _dayItems[Times.dailyIndex].Node.Burst(radius: 160);
        Node.After(FireworkSeconds, () =>
        {
            Times.isDailyRewarded = true;
            Grant(GetRewards()).SetDoubleReward(true);
        });
    }
}
