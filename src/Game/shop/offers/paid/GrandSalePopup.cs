/*
 * Sells one pack for 72 hours, counted from the startTime in grandSaleData, until that record is
 * marked as rewarded. IsOnSale tests the record for null before it reads Left, which dereferences
 * it.
 */
namespace Rivuzav.Shop;

/// <summary>The opening sale of a player's first three days.</summary>
public sealed class GrandSalePopup : PackOfferPopup
{
    private static readonly TimeSpan TotalTime = TimeSpan.FromHours(72);

    public static bool IsOnSale => Player.Gifts.grandSaleData is { isRewarded: false } && Left > TimeSpan.Zero;

    protected override float GrowSeconds => 0.2f;

    private static TimeSpan Left => TimeWindow.Left(Player.Gifts.grandSaleData!.startTime, TotalTime);

    protected override void MarkBought()
    {
        // MarkBought runs before Grant, so this reset cannot wipe out energy that the pack itself
        // brings.
        Player.Account.energy = 0;
        Player.Gifts.grandSaleData!.isRewarded = true;
    }

    [Popup(nameof(GrandSalePopup))]
    private static GrandSalePopup Layout()
    {
        var popup = Frame<GrandSalePopup>("Grand Sale", Accent.Yellow, Accent.Red, out Node body, "shop/offers/grand-sale");
        popup.Sell(body, "gs", "Stock up your kitchen for a song!", "Sale");
        popup.FrameTimer(() => Left);
        return popup;
    }
}
