namespace Rivuzav.Shop;

/// <summary>An offer of one product in the usual frame: a line of praise, the goods, the price and a sticker.</summary>
public abstract class PackOfferPopup : OfferPopup
{
    /// <summary>Fills the frame's column with a product.</summary>
    protected void Sell(Node body, string key, string pitch, string sticker)
    {
        Product product = Product.Of(key);
        (float tile, int columns) = product.grant.Count switch
        {
            1 => (170, 1),
            4 => (96, 2),
            <= 6 => (96, 3),
            <= 8 => (94, 4),
            _ => (76, 5),
        };
        body.Text("Pitch", pitch, TextStyle.Body(22), 410, 58).At(0, 150);
        body.Rewards(product.grant, tile, columns).At(0, 10);
        Popping(product.Button(body, OnPurchaseSuccess, 280)).At(0, -146);
        off = bar.Sticker("Off", sticker, Accent.Red, 120).At(-362, 134).Node;
    }

    /// <summary>Writes the purchase into the offer's record, to be saved with the grant.</summary>
    protected virtual void MarkBought()
    {
    }

    private void OnPurchaseSuccess(Dictionary<RewardType, int> bundle)
    {
        MarkBought();
        Grant(bundle);
    }
}
