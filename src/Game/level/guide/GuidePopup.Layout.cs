namespace Rivuzav.Levels;

public sealed partial class GuidePopup
{
    [Popup(nameof(GuidePopup))]
    private static GuidePopup Layout()
    {
        var popup = Kit.Screen<GuidePopup>();
        popup.guideMask = popup.Node.Dim().Tinted(Palette.Dim.WithAlpha(0));
        popup.eventPermeate = popup.Node.Add<EventPermeate>();

        popup.textBar = popup.Node.Group("TextBar").Hidden();
        Node bubble = popup.textBar.Card("Bubble", 480, 132).At(44, 0).Node;
        popup.text = bubble.Label("Text", TextStyle.Ink(25).Wrapped, 370, 104).At(34, 3);
        // The chef stays within the bubble's height, so that his hat never covers what the bubble stands over.
        popup.chef = popup.textBar.Rig("Chef", "ui/chef").Scaled(0.42f).At(-212, -84);

        popup.finger = popup.Node.Group("Finger").Hidden();
        popup.finger.TappingHand("Hand");
        popup.finger.Tag("Double", "", Accent.Orange, 56).At(0, 62).Label.Text = "x2";
        return popup;
    }
}
