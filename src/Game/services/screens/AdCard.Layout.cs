/*
 * Builds the ad card's node tree and stores the parts that change later in the fields of AdCard.
 * Play then sets the hint and the gift's visibility, OnCreate fills in the tip, and Update drives
 * the bar and the scale.
 */
namespace Rivuzav.Services;

public sealed partial class AdCard
{
    [Popup(nameof(AdCard))]
    private static AdCard Layout()
    {
        const float width = 860;
        const float height = 560;
        var ad = Kit.Screen<AdCard>();
        ad.Node.Dim().Tinted(Palette.Dim.WithAlpha(0.94f));
        // ShowProgress scales this group alone, so the dimmed background and the bottom text keep
        // their size.
        Node card = ad.card = ad.Node.Group("Bar", width, height).At(0, -14);
        card.Panel("Panel", width, height, Accent.Blue);
        card.Ribbon("Ad/Title", 0, height / 2 - 20, 620, Accent.Blue);
        // Closing here runs only the closed callback; watched is invoked by Update when the time
        // is up.
        card.CloseButton().At(Anchor.TopRight, -12, -10).OnClick(ad.Close);

        card.Rig("Chef", "ui/chef", "talk").At(-262, -118).Scaled(0.76f);
        Node note = card.Inset("Note", 480, 290).At(132, 34).Node;
        note.Glow(190).At(0, 66);
        ad.tipIcon = note.Picture("Icon", (Sprite?)null, 108, 108).At(0, 66);
        ad.tipText = note.Label("Tip", TextStyle.Ink(27).Wrapped, 430, 130).At(0, -62);

        ad.progress = card.Bar("Progress", 700, 36, Accent.Green).At(0, -158);
        ad.gift = card.Icon("gift", 72).At(346, -152).Node;
        ad.hint = card.Label("Hint", TextStyle.Body(21), 740, 44).At(0, -204);
        ad.Node.Text("Local", "Ad/Local", TextStyle.Body(18).In(Palette.Thread), 1100).At(Anchor.Bottom, 0, 34);
        return ad;
    }
}
