namespace Rivuzav.Shop;

/// <summary>A consolation for an ad, after a lost level.</summary>
public sealed class LoseGiftPopup : AdGiftPopup
{
    private static readonly GiftRange Coins = new(300, 450);
    private static readonly GiftRange Diamonds = new(4, 12);

    /// <summary>The lost part's key in <see cref="LoseGiftData"/>; set by the opener.</summary>
    public string _key = "";

    protected override float GrowSeconds => 0.2f;

    protected override string Entry => "ad_skyfall";

    protected override string? DoubleEntry => null;

    protected override Dictionary<RewardType, int> DrawGift()
    {
        Player.Gifts.loseGiftData?.levelLoseDic.GetValueOrDefault(_key)?.isRewarded = true;
        return new() { [RewardType.Coin] = Coins.Draw(), [RewardType.Diamond] = Diamonds.Draw() };
    }

    [Popup(nameof(LoseGiftPopup))]
    private static LoseGiftPopup Layout()
    {
        var popup = Frame<LoseGiftPopup>("Chin up, chef!", Accent.Blue, Accent.Orange, out Node body, "shop/offers/lose-gift");
        popup.Advertise(
            body,
            "A little help has dropped out of the sky.",
            (RewardType.Coin, Coins.Text()),
            (RewardType.Diamond, Diamonds.Text()));
        return popup;
    }
}
