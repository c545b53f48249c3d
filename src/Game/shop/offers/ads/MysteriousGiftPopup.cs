namespace Rivuzav.Shop;

/// <summary>A box of timed boosts, which an ad opens.</summary>
public sealed class MysteriousGiftPopup : OfferPopup
{
    private const string Entry = "ad_mysterious";

    private Rig anim = null!;
    private Label info = null!;

    private static Dictionary<RewardType, int> Gift => new()
    {
        [RewardType.AutoFeed_Unlimit] = 10,
        [RewardType.DoublePrice_Unlimit] = 10,
        [RewardType.InstantCook_Unlimit] = 10,
        [RewardType.UltraCook_Unlimit] = 10,
        [RewardType.InifLife] = 15,
    };

    [Popup(nameof(MysteriousGiftPopup))]
    private static MysteriousGiftPopup Layout()
    {
        var popup = Kit.Popup<MysteriousGiftPopup>("Mysterious gift", 620, 570, Accent.Violet, Accent.Pink);
        Node stage = popup.bar.Spotlight(500, 260, Accent.Violet).At(0, 60);
        popup.anim = stage.Rig("Box", "ui/mystery-box", "shock").At(0, -100).Scaled(1.35f);
        stage.Icon("question", 70).At(-160, 40).Turned(16).Node.Bobbing();
        stage.Icon("question", 52).At(164, -10).Turned(-14).Node.Bobbing(8, 0.9f);
        popup.info = popup.bar.Text("Info", "Something is rattling in there...", TextStyle.Body(23), 500, 60).At(0, -104);
        popup.Popping(popup.bar.AdButton("Watch", "Open", 290)).At(0, -184).OnClick(popup.OnWatchClick);
        return popup;
    }

    private void OnWatchClick() => RewardedAd.Offer(this, Entry, OnAdComplete, reportClick: false);

    private void OnAdComplete()
    {
        // Closing the popup while the box opens would lose the gift.
        mask!.Visible = true;
        info.Visible = false;
        anim.Play("open", onComplete: () => Grant(Gift));
    }
}
