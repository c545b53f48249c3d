/*
 * Builds the popup's nodes once and wires its OK button; the texts, icons and stock are filled in
 * later by the other half of the class. That half finds several children by name, so "Text_Count",
 * "Cost", "Icon" and "Text" must stay the same in both places.
 */
namespace Rivuzav.Levels;

public sealed partial class ResurrectionPopup
{
    [Popup(nameof(ResurrectionPopup))]
    private static ResurrectionPopup Layout()
    {
        var popup = Kit.Popup<ResurrectionPopup>("", 620, 530, Accent.Violet, Accent.Orange);
        Node options = popup.bar.Row("Options", 24).At(0, 62);
        // Both options join one group, which ties their on and off states together as
        // alternatives.
        var group = options.Add<ToggleGroup>();
        popup.tog_Ad = Option(options, "Ad", Accent.Blue, group);
        popup.tog_Ad.Node.Picture("Video", Art.Icon("video"), 60, 60).At(Anchor.TopLeft, 22, -20);
        popup.tog_Use = Option(options, "Use", Accent.Orange, group);
        popup.tog_Use.Node.Badge("Text_Count", size: 44).At(Anchor.TopLeft, 20, -20);
        popup.tog_Use.Node.Counter("Cost", "diamond", 104, 40).At(Anchor.TopLeft, 48, -14).Value.Text = $"{DiamondPrice}";
        popup.text_Info = popup.bar.Label("Info", TextStyle.Body(23), 500, 60).At(0, -84);
        popup.btn_Ok = popup.bar.Button("Ok", "Play on", Accent.Green, 300, 80).At(0, -166).OnClick(popup.OnOkClick);
        popup.boosterPackPopup = BoosterPackPopup.AddTo(popup.Node).At(350, -50);
        // Comes after every other child is added, so that the mask lies above them all, the
        // booster pack included.
        popup.mask!.BringToFront();
        return popup;
    }

    private static Toggle Option(Node row, string name, Accent accent, ToggleGroup group)
    {
        Node card = row.Card(name, 230, 210, accent).Node;
        card.Glow(200).At(0, 24);
        // The picture starts empty because ShowOption sets the icon once the lose type is known.
        card.Picture("Icon", (Sprite?)null, 124, 124).At(0, 26);
        // Markup has to be on, since the captions carry color tags.
        card.Label("Text", TextStyle.Outline(25), 200).At(0, -62).Markup = true;
        Node tick = card.Picture("Chosen", Art.Piece("round", Accent.Green), 56, 56).At(Anchor.TopRight, -16, -16).Node;
        tick.Icon("check", 38).At(0, 2);
        return card.Toggling(tick, null, group);
    }
}
