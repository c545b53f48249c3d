/*
 * Builds the nodes at their resting places, which the entrance code reads as targets before it
 * moves them away. Amounts, the coin's picture and visibility are filled in later for each win.
 * "Crest/Number" and the pack's "Key" are looked up by name elsewhere in the class, so renaming
 * them here breaks those lookups.
 */
namespace Rivuzav.Levels;

public sealed partial class WinPopup
{
    [Popup(nameof(WinPopup))]
    private static WinPopup Layout()
    {
        // Not closable, so that leaving goes through Continue or the ad button, where the key is
        // dealt with.
        var popup = Kit.Popup<WinPopup>("Level complete!", 640, 490, closable: false);
        Node bar = popup.bar.At(60, -66);
        // Starts hidden and is shown by BringInScenery when the rewards arrive.
        popup.particle = popup.Node.Group("Particle").Hidden();
        popup.particle.Picture("Halo", Art.Piece("halo")).Scaled(2.8f);
        popup.particle.Rays(1250).At(50, 30);
        popup.particle.Confetti();
        popup.particle.SendToBack();

        Node crest = bar.Cutout("Crest", "ui/crests/win").At(0, 326).Node;
        crest.Label("Number", TextStyle.Outline(50), 92).At(0, 8);
        crest.SiblingIndex = 1;
        bar.Heading("Your rewards", 460).At(0, 146);
        Node tiles = bar.Row("Tiles", 22).At(0, 32);
        popup.coinItem = Tile(tiles, "coin", Accent.Teal);
        popup.expItem = Tile(tiles, "star", Accent.Blue);
        popup.keyItem = Tile(tiles, "key", Accent.Violet);
        // Fixed text, because a win brings at most one key; the tile is hidden when there is none.
        popup.keyItem.Amount.Text = "x1";
        popup.badges = bar.Column("Badges", 8).At(400, -20);
        popup.btn_AdReward = bar.AdButton("AdReward", "", 220, 88).At(-150, -132);
        // Double is handed over as the reward callback, so the click by itself pays nothing.
        popup.btn_AdReward.OnClick(() => RewardedAd.Offer(popup, AdEntry, popup.Double));
        popup.btn_Continue = bar.Button("Continue", "Continue", Accent.Green, 290, 88).At(116, -132)
            .OnClick(popup.OnContinueClick);
        popup.girl = bar.Rig("Chef", "ui/chef", "cheer").Scaled(1.08f).At(-474, -260).Node;

        Node pack = popup.keyRewardItem = popup.Node.Group("KeyPack").At(490, 236);
        popup.keyRewardFill = pack.Bar("Fill", 200, 36);
        pack.Picture("Key", Art.Icon("key"), 60, 60).At(-100, 0);
        popup.keyBox = pack.Picture("Icon", (Sprite?)null, 84, 84).At(100, 12);
        KitButton breakdown = popup.Node.RoundButton("DebugCoins", "bug", Accent.Teal).At(Anchor.BottomRight, -56, 56);
        breakdown.OnClick(() => DebugCoinsPage.Open(popup.Parent)).Visible = DebugMgr.isDebugMode;
        // Last, so that the mask covers every other child. The key and the box are moved onto it
        // to fly above the rest.
        popup.mask!.BringToFront();
        return popup;
    }

    private static RewardTile Tile(Node row, string icon, Accent accent)
    {
        RewardTile tile = row.RewardTile(icon, 154);
        tile.Back!.Sprite = Art.Piece("tile", accent);
        tile.Icon.Sprite = Art.Icon(icon);
        return tile;
    }

    /// <summary>
    /// Adds to the Badges column, which places the badge; the caller only animates its scale.
    /// </summary>
    private Node Badge(string sprite, string text)
    {
        Node badge = badges.Picture("Badge", Art.Piece("round", Accent.Yellow), 92, 92).Node;
        badge.Picture("Icon", sprite, 66, 66).At(0, 5);
        badge.Label("Text", TextStyle.Outline(26), 90, text: text).At(0, -32);
        return badge;
    }
}
