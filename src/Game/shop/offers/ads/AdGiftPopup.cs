namespace Rivuzav.Shop;

/// <summary>A gift for watching one ad. It is drawn when the ad pays out, and a second ad doubles it.</summary>
public abstract class AdGiftPopup : OfferPopup
{
    protected abstract string Entry { get; }

    /// <summary>The doubling ad's own name in the analytics, if it has one.</summary>
    protected virtual string? DoubleEntry => Entry + "_double";

    /// <summary>Fills the frame's column with a line of text, a preview of the gift and the ad button.</summary>
    protected void Advertise(Node body, string pitch, params ReadOnlySpan<(RewardType Type, string Amount)> preview)
    {
        body.Text("Pitch", pitch, TextStyle.Body(23), 400, 64).At(0, 146);
        Node tiles = body.Row("Preview", 16).At(0, 10);
        foreach ((RewardType type, string amount) in preview)
        {
            tiles.RewardTile(type, 0, 164).Amount.Text = amount;
        }

        Popping(body.AdButton("Watch", "Claim", 290)).At(0, -146).OnClick(() => RewardedAd.Offer(this, Entry, OnAdComplete));
    }

    protected abstract Dictionary<RewardType, int> DrawGift();

    private void OnAdComplete()
    {
        RewardedAd.ReportPayout(Entry);
        RewardPopup reward = Grant(DrawGift()).SetDoubleReward(true);
        if (DoubleEntry is { } entry)
        {
            reward.SetOrvanePoint(entry)
                .SetDoubleReward(true, () => RewardedAd.ReportPayout(entry), () => Sdk.Api.UMAdClick(entry));
        }
    }
}
