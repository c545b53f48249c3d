/*
 * Sells a small pack for two hours, timed from the startTime in specialGiftData. The record is
 * created when the popup registers, and a purchase marks it as rewarded.
 */
namespace Rivuzav.Shop;

/// <summary>A small pack, on sale for two hours from the first look at it.</summary>
public sealed class SpecialGiftPopup : PackOfferPopup
{
    private static readonly TimeSpan TotalTime = TimeSpan.FromHours(2);

    /// <summary>
    /// No record means that the offer has not been opened yet, so it counts as on sale, and Left is
    /// not read.
    /// </summary>
    public static bool IsOnSale => Player.Gifts.specialGiftData is not { } offer || (!offer.isRewarded && Left > TimeSpan.Zero);

    private static TimeSpan Left => TimeWindow.Left(Player.Gifts.specialGiftData!.startTime, TotalTime);

    public override void OnRegister()
    {
        base.OnRegister();
        // An existing record is kept, so opening the popup again does not restart the two hours.
        Player.Gifts.specialGiftData ??= new SpecialGiftData();
    }

    protected override void MarkBought() => Player.Gifts.specialGiftData!.isRewarded = true;

    [Popup(nameof(SpecialGiftPopup))]
    private static SpecialGiftPopup Layout()
    {
        var popup = Frame<SpecialGiftPopup>("Special offer", Accent.Violet, Accent.Pink, out Node body, "shop/offers/special");
        popup.Sell(body, "so", "Today's special, for two hours only!", "Sale");
        popup.FrameTimer(() => Left, popup.Dismiss);
        return popup;
    }
}
