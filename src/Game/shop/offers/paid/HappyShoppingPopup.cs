/*
 * Shows three cards in a row, two for sale and one free, and keeps their state in the
 * rewardedChecks of happyShoppingData. Layout fills the steps list in card order, so an index
 * means the same step in the list, in the record and in Take. Take ticks the step and grants its
 * goods, and InitView turns the record into enabled or sold-out buttons.
 */
namespace Rivuzav.Shop;

/// <summary>The rotation's offer in three steps: buying the first two unlocks the third for free.</summary>
public sealed class HappyShoppingPopup : OfferPopup
{
    private const int FreeStep = 2;

    private readonly List<KitButton> steps = [];

    private static HappyShoppingData Offer => Player.Gifts.happyShoppingData!;

    private static Dictionary<RewardType, int> FreeGift => new() { [RewardType.ExtraChance] = 5 };

    public override void InitView()
    {
        base.InitView();
        foreach ((int step, KitButton button) in steps.Index())
        {
            // A step can be taken once. The free one also waits until IsAllBought is true, so it
            // starts out disabled.
            button.Interactable = !Offer.rewardedChecks[step] && (step != FreeStep || Offer.IsAllBought());
            if (Offer.rewardedChecks[step])
            {
                button.Caption.Keyed("Sold out");
            }
        }
    }

    [Popup(nameof(HappyShoppingPopup))]
    private static HappyShoppingPopup Layout()
    {
        var popup = Kit.Popup<HappyShoppingPopup>("Happy shopping", 940, 580, Accent.Pink, Accent.Teal);
        Node bar = popup.bar.At(0, -30);
        bar.Text("Pitch", "Buy both gifts, and the third is on the house!", TextStyle.Body(23), 500, 60).At(-50, 178);
        bar.Emblem("shop/offers/shopping");
        bar.Timer(() => Offer.LeftTime()).At(320, 178);
        for (int step = 0; step < FreeStep; step++)
        {
            // A for loop has one variable for all its turns. Without this copy both purchase
            // callbacks would see its final value, 2, and tick the free step.
            int bought = step;
            Product product = Product.Of($"hsg{step + 1}");
            Node card = Card(bar, step, step == 0 ? Accent.Blue : Accent.Violet, product.grant);
            popup.steps.Add(product.Button(card, bundle => popup.Take(bought, bundle), 210, 68));
        }

        Node gift = Card(bar, FreeStep, Accent.Yellow, FreeGift);
        popup.steps.Add(gift.Button("Free", "free", Accent.Green, 210, 68).OnClick(() => popup.Take(FreeStep, FreeGift)));
        popup.steps.ForEach(button => popup.Popping(button).At(0, -130));
        bar.Icon("plus", 56).At(-144, -10);
        bar.Icon("next", 56).At(144, -10);
        return popup;
    }

    private static Node Card(Node bar, int step, Accent accent, Dictionary<RewardType, int> goods)
    {
        // Steps 0, 1 and 2 land at x -288, 0 and 288, which leaves 34 between cards 254 wide.
        Node card = bar.Card("Step", 254, 366, accent).At(288 * (step - 1), -44).Node;
        card.Glow(250).At(0, 84);
        card.Picture("Bag", $"shop/tiers/bag-{step + 1}", 160, 160).At(0, 98);
        card.Rewards(goods, 92, bare: true).At(0, -36);
        return card;
    }

    private void Take(int step, Dictionary<RewardType, int> bundle)
    {
        Offer.rewardedChecks[step] = true;
        Grant(bundle);
    }
}
