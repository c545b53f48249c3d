/*
 * Builds the popup's node tree and stores in its fields the parts that the other methods animate.
 * Both buttons start at zero scale until Present pops them up.
 */
namespace Rivuzav.Core;

public sealed partial class RewardPopup
{
    [Popup(nameof(RewardPopup))]
    private static RewardPopup Layout()
    {
        var popup = Kit.Screen<RewardPopup>();
        popup.Node.Dim().Tinted(Palette.Dim.WithAlpha(0.88f));
        Node bar = popup.bar = popup.Node.Layer("Bar");
        bar.Picture("Halo", Art.Piece("halo")).Scaled(2.8f);
        bar.Rays(1200);
        bar.Confetti();
        bar.Ribbon("Your rewards", 0, 266, 680);

        // A hidden template: AddItem copies it for each reward, and the copies join it under the
        // same parent.
        popup.rewardItem = bar.Group("Items").Group("Item").Hidden();
        popup.rewardItem.Glow(300, "Light02");
        popup.rewardItem.Trail("rewardTrail").Hidden();
        popup.rewardItem.RewardTile("Tile", 168);

        popup.btn_Claim = bar.Button("Claim", "Claim", Accent.Green, 300, 88).At(0, ButtonY).Scaled(0).OnClick(popup.Claim);
        // SetDoubleReward reveals this button and moves Claim to -200, so the pair stands evenly
        // about the centre.
        popup.btn_DoubleReward = bar.AdButton("Double", "Claim x2", 340, 88).At(ButtonSpread, ButtonY).Scaled(0).Hidden();
        popup.btn_DoubleReward.OnClick(popup.RequestDoubling);

        // Boosts land on the Play button, where they will be used.
        popup.targetTrans = popup.Node.Group("Target").At(Anchor.BottomRight, -150, 70);
        // Covers the buttons until Present's callback lifts it.
        popup.mask = popup.Node.Blocker();
        return popup;
    }
}
