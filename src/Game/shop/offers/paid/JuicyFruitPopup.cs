/*
 * Sells six tiers of diamonds from a scrolling row, and hides each card once its tier is bought.
 * Layout creates the scroll view first, because AddTier puts its cards there and records them in
 * items in tier order. InitView relies on that order to match cards with the purchase flags in
 * juicyFruitData. Both the arrows and the end of a drag go through OnScrollEnd, which snaps the
 * row to quarters of its length.
 */
namespace Rivuzav.Shop;

/// <summary>The rotation's six baskets of diamonds, each of which is sold once.</summary>
public sealed class JuicyFruitPopup : OfferPopup
{
    private const int LastTier = 5;
    private const int TiersWithoutScrolling = 2;
    private const float SnapSteps = 4;

    private static readonly (string Fruit, Accent Colour)[] Tiers =
    [
        ("cherries", Accent.Teal),
        ("lemon", Accent.Blue),
        ("orange", Accent.Violet),
        ("grapes", Accent.Yellow),
        ("melon", Accent.Orange),
        ("pineapple", Accent.Pink),
    ];

    private readonly List<Node> items = [];
    private ScrollView _Scroll = null!;
    private Label text_Progress = null!;
    private Node arrows = null!;

    private static JuicyFruitData Offer => Player.Gifts.juicyFruitData!;

    public override void InitView()
    {
        base.InitView();
        int left = Offer.GetRamainingChances();
        text_Progress.Text = Words.Of("remaining", left);
        // With one or two baskets left there is nothing to scroll to, so the arrows and dragging
        // go together.
        arrows.Visible = _Scroll.Enabled = left > TiersWithoutScrolling;
        foreach ((int tier, Node item) in items.Index())
        {
            item.Visible = !IsBought(tier);
        }

        Arrangement row = _Scroll.Content.Need<Arrangement>();
        // The row is laid out after the bought cards are hidden and before its width is read. In
        // another order the view would be sized for cards that no longer show.
        row.Arrange();
        _Scroll.Node.Size = _Scroll.Node.Size with { X = Math.Min(860, _Scroll.Content.Size.X) };
        // These positions are set directly, so they need not lie on the quarters that OnScrollEnd
        // snaps to. Five baskets, or three and fewer, start in the middle.
        _Scroll.Progress = left switch
        {
            6 => 0.6261181f,
            4 => 0.817757f,
            _ => 0.5f,
        };
    }

    /// <summary>
    /// Tiers 0 to 4 live in rewardList and tier 5 in a field of its own. Returning a reference lets
    /// InitView read the flag and OnPurchaseSuccess assign it through the same lookup.
    /// </summary>
    private static ref bool IsBought(int tier) => ref tier == LastTier ? ref Offer.isLastRewarded : ref Offer.rewardList[tier];

    [Popup(nameof(JuicyFruitPopup))]
    private static JuicyFruitPopup Layout()
    {
        var popup = Kit.Popup<JuicyFruitPopup>("Juicy fruit", 1040, 590, Accent.Green, Accent.Pink);
        Node bar = popup.bar.At(0, -26);
        popup.text_Progress = bar.Label("Progress", TextStyle.Ink(27), 420).At(0, 182);
        bar.Emblem("shop/offers/fruit");
        bar.Timer(() => Offer.LeftTime(), popup.OnCloseClick).At(340, 182);
        popup._Scroll = bar.List("Tiers", 860, 396, 14, horizontal: true).At(0, -46);
        popup._Scroll.Node.Add<ScrollEventHandler>().onScrollEnd += popup.OnScrollEnd;
        for (int tier = 0; tier < Tiers.Length; tier++)
        {
            // The tier is passed as an argument, so each card's purchase callback keeps its own
            // number.
            popup.AddTier(tier);
        }

        popup.arrows = bar.Group("Arrows").At(0, -40);
        popup.arrows.RoundButton("Left", "back", Accent.Blue).At(-466, 0).OnClick(() => popup.Turn(-1));
        popup.arrows.RoundButton("Right", "next", Accent.Blue).At(466, 0).OnClick(() => popup.Turn(1));
        return popup;
    }

    private void AddTier(int tier)
    {
        Product product = Product.Of($"jfc{tier + 1}");
        Node card = _Scroll.Content.Card("Tier", 272, 366, Tiers[tier].Colour).Node;
        card.Glow(280).At(0, 80);
        card.Picture("Pile", $"ui/piles/diamonds-{tier + 1}", 170, 150).At(30, 92);
        card.Picture("Fruit", $"shop/tiers/{Tiers[tier].Fruit}", 116, 116).At(-70, 70);
        card.Rewards(product.grant, 84, bare: true).At(0, -40);
        product.Button(card, bundle => OnPurchaseSuccess(tier, bundle), 220, 68).At(0, -130);
        items.Add(card);
    }

    private void Turn(int direction) => OnScrollEnd(_Scroll.Progress + direction / SnapSteps);

    private void OnScrollEnd(float position)
    {
        DebugMgr.Log($"{position}");
        // Rounds to the nearest quarter and keeps it within 0 to 1. From 0.6, 2.4 steps become 2,
        // so the row goes to 0.5; the right arrow from there asks for 0.75 and gets it.
        _Scroll.ScrollTo(Math.Clamp(MathF.Floor(position * SnapSteps + 0.5f) / SnapSteps, 0, 1), 0.3f);
    }

    private void OnPurchaseSuccess(int tier, Dictionary<RewardType, int> bundle)
    {
        // The flag is set before IsAllRewarded is asked, so that the last basket counts itself and
        // takes the Grant branch.
        IsBought(tier) = true;
        if (Offer.IsAllRewarded())
        {
            Grant(bundle);
        }
        else
        {
            GrantAndStay(bundle);
        }
    }
}
