namespace Rivuzav.Shop;

/// <summary>A box of timed boosts, which an ad opens.</summary>
public sealed class MysteriousGiftPopup : OfferPopup
{
    private const string Entry = "ad_mysterious";

    private Rig box = null!;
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
        popup.box = stage.Rig("Box", "ui/mystery-box", "shock").At(0, -122).Scaled(0.8f);
        popup.info = popup.bar.Text("Info", "Something is rattling in there...", TextStyle.Body(23), 500, 60).At(0, -104);
        popup.Popping(popup.bar.AdButton("Watch", "Open", 290)).At(0, -184).OnClick(popup.OnWatchClick);
        return popup;
    }

    private void OnWatchClick() => RewardedAd.Offer(this, Entry, OnAdComplete, reportClick: false);

    private void OnAdComplete()
    {
        // The gift is the player's once the ad has paid, whatever becomes of the game while the box opens.
        Dictionary<RewardType, int> gift = Gift;
        RewardPopup.Credit(gift);
        Player.Save();
        mask!.Visible = true;
        info.Visible = false;
        box.Play("open", onComplete: () => Grant(gift, isCredited: true));
    }
}
