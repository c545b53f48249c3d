namespace Rivuzav.Shop;

/// <summary>The pack beside the continue offer: diamonds and six of the boost that would save the level.</summary>
public sealed class BoosterPackPopup : Component
{
    private Action<LoseType>? _action;

    /// <summary>The action runs as soon as the pack is credited, before its reward is claimed.</summary>
    public void SetBuySuccess(Action<LoseType> action) => _action = action;

    /// <summary>Fills the pack in. Once it is bought and claimed, <paramref name="useOne"/> plays the level on.</summary>
    public void SetLoseType(LoseType type, string levelKey, Action useOne)
    {
        Product product = Product.Of(type.Pick("bp1", "bp2", "bp3"));
        Node.Rewards(product.grant, 104, 2).At(0, -50);
        product.Button(Node, width: 220, onPurchaseSuccess: bundle =>
        {
            Player.Gifts.boughtBoostPackLevels.Add(levelKey);
            Visible = false;
            RewardPopup.ShowReward(Node.Parent!.Parent!).SetReward(bundle).OnClaimComplete(useOne);
            _action?.Invoke(type);
        }).At(0, -160);
    }

    internal static BoosterPackPopup AddTo(Node parent)
    {
        Node card = parent.Card("BoosterPack", 280, 440, Accent.Pink).Blocking().Node;
        card.Text("Title", "Booster pack", TextStyle.Outline(30), 240).At(0, 182);
        card.Glow(240).At(0, 90);
        card.Picture("Gift", "shop/store/booster-pack", 156, 156).At(0, 88);
        card.Sticker("Off", "Sale", Accent.Red, 84).At(104, 116).Node.Add(new Clip(sticker => sticker.Stamp(0.5f)));
        return card.Add<BoosterPackPopup>();
    }
}
