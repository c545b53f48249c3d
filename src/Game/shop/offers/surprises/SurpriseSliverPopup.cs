/*
 * Offers one random gift behind an Open button. The popup is laid out as not closable, and the
 * button draws the gift and hands it straight to Grant. No drawn gift is kept in a field.
 */
namespace Rivuzav.Shop;

/// <summary>The silver gift that a customer left, opened right after the level.</summary>
public sealed class SurpriseSliverPopup : OfferPopup
{
    private static readonly RewardType[] Boosts = [RewardType.InstantCook, RewardType.UltraCooker, RewardType.DoublePrice];

    protected override float GrowSeconds => 0.2f;

    /// <summary>
    /// The first draw picks the kind: 300 coins, one candy, some diamonds, or one boost. The last
    /// arm takes any number but 0, 1 and 2, and draws again to choose among Boosts.
    /// </summary>
    private static Dictionary<RewardType, int> DrawGift() => Chance.Range(0, 4) switch
    {
        0 => new() { [RewardType.Coin] = 300 },
        1 => new() { [RewardType.Candy] = 1 },
        2 => new() { [RewardType.Diamond] = new GiftRange(2, 6).Draw() },
        _ => new() { [Chance.Pick(Boosts)] = 1 },
    };

    [Popup(nameof(SurpriseSliverPopup))]
    private static SurpriseSliverPopup Layout()
    {
        var popup = Kit.Popup<SurpriseSliverPopup>("Silver gift", 620, 570, Accent.Blue, Accent.Teal, closable: false);
        Node stage = popup.bar.Spotlight(500, 260, Accent.Teal).At(0, 60);
        popup.anim = stage.Child("Light");
        stage.Picture("Chest", "ui/piles/chest-silver", 250, 230).At(0, 16).Node.Bobbing(4);
        stage.Picture("Pack", "ui/piles/pack-silver", 110, 110).At(150, -56).Turned(-14);
        popup.bar.Text("Info", "A happy customer has left you a present!", TextStyle.Body(23), 500, 60).At(0, -104);
        // DrawGift runs inside the handler, so the gift is settled at the press and not when the
        // popup is laid out.
        popup.Popping(popup.bar.Button("Open", "Open", Accent.Green, 290)).At(0, -184).OnClick(() => popup.Grant(DrawGift()));
        return popup;
    }
}
