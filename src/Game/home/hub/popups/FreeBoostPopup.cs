/*
 * Hands out the gift for one unlocked boost. SetBoostType fills in the texts, the icon and the
 * number owned; the button then marks the gift as taken and passes it to a RewardPopup, whose
 * claim callback refreshes the number and closes this popup. The mark is a field of the player's
 * times, which IsGiven exposes by reference, so reading and setting it share one mapping from
 * boost to field.
 */
namespace Rivuzav.Home;

/// <summary>A few free boosts of a kind that has just been unlocked.</summary>
public sealed class FreeBoostPopup : PopupBase
{
    /// <summary>
    /// Text keys for the same five boosts that IsGiven knows. A new gift needs an entry in both
    /// places: a type missing here makes SetBoostType throw, and one missing there makes IsGiven
    /// throw.
    /// </summary>
    private static readonly Dictionary<BoostType, (string Title, string Description)> Texts = new()
    {
        [BoostType.UltraCooker] = ("Burn-Proofer", "keepFood"),
        [BoostType.InstantCook] = ("Fastcook", "cookFast"),
        [BoostType.DoublePrice] = ("Double Sales", "coins2"),
        [BoostType.ComboTwist] = ("Freezer", "moreCombos"),
        [BoostType.AutoFeed] = ("Cook Helper", "autoServer"),
    };

    public Button btn_Get = null!;

    private Picture rewardIcon = null!;
    private Label text_Count = null!;
    private Label text_Produce = null!;
    private BoostType _type;

    /// <summary>The saved mark that a boost's gift has been taken, which also ends its tutorial.</summary>
    public static ref bool IsGiven(BoostType type)
    {
        TimeData seen = Player.Times;
        switch (type)
        {
            case BoostType.UltraCooker:
                return ref seen.levelGuide3;
            case BoostType.InstantCook:
                return ref seen.levelGuide4;
            case BoostType.ComboTwist:
                return ref seen.levelGuide5;
            case BoostType.DoublePrice:
                return ref seen.levelGuide6;
            case BoostType.AutoFeed:
                return ref seen.levelGuide7;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "This boost comes with no gift.");
        }
    }

    public void SetBoostType(BoostType type)
    {
        _type = type;
        Title.Keyed(Texts[type].Title);
        text_Produce.Keyed(Texts[type].Description);
        rewardIcon.Sprite = type.Icon();
        RefreshCount();
    }

    public override void InitView()
    {
        base.InitView();
        ShowButton(btn_Get, 0.3f);
    }

    [Popup(nameof(FreeBoostPopup))]
    private static FreeBoostPopup Layout()
    {
        var popup = Kit.Popup<FreeBoostPopup>("", 600, 570, Accent.Blue);
        Node bar = popup.bar;
        popup.rewardIcon = bar.Hero(240, "ui/boosts/ultra-cooker").At(0, 84).Child("Main").Need<Picture>();
        bar.Sticker("Free", "Free!", Accent.Red, 104).At(150, 140);
        popup.text_Count = bar.Counter("Count", "shop", 120, 42).At(8, -34).Value;
        popup.text_Produce = bar.Label("Produce", TextStyle.Body(25), 480, 76).At(0, -104);
        popup.btn_Get = bar.Button("Get", "Get it", Accent.Green, 280).At(0, -192).OnClick(popup.OnGetClick);
        return popup;
    }

    private void RefreshCount() => text_Count.Text = $"{Player.Boosts.Count(_type)}";

    private void OnGetClick()
    {
        // Disabled before anything else, so a second tap cannot ask for the gift again.
        btn_Get.Enabled = false;
        // Set before the reward popup opens, so the gift counts as taken without waiting for the
        // claim.
        IsGiven(_type) = true;
        var gift = new Dictionary<RewardType, int> { [_type.AsReward()] = Sdk.Remote.unlock_boost_num };
        RewardPopup.ShowReward(Parent).SetReward(gift).OnClaimComplete(() =>
        {
            RefreshCount();
            // onComplete is read when the delay ends, not when it is queued, and may be null.
            Node.After(0.3f, () => onComplete?.Invoke());
            PlayClose();
        });
    }
}
