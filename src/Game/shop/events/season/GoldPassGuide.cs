/*
 * Builds five numbered cards in a row from the Steps table and shows them one after another, with
 * a closing hint last. Layout creates the nodes once, and InitView finds them again by the names
 * "Steps" and "Text_tap", so those names must match in both methods.
 */
namespace Rivuzav.Shop;

/// <summary>The season pass in five pictures. A tap anywhere closes it.</summary>
public sealed class GoldPassGuide : PassSidePage
{
    public const string LayoutName = "Season/guide";

    private static readonly (string Picture, string Text, Accent Colour)[] Steps =
    [
        ("ui/icons/trophy", "Win levels", Accent.Teal),
        ("ui/icons/ticket", "Collect tickets", Accent.Blue),
        ("ui/icons/upgrade", "Climb the pass", Accent.Pink),
        ("ui/piles/gift-blue-open", "Claim free rewards", Accent.Green),
        ("shop/events/gold-pass", "Go golden for more", Accent.Violet),
    ];

    public override void InitView()
    {
        mask!.Visible = false;
        // Scaling to zero hides the node until its pop-up brings it in. The hint's 1.2 lies beyond
        // the last card's value, so it comes after all the cards.
        Util.PopupBar(bar.Child("Text_tap").Scaled(0), 1.2f);
        foreach ((int index, Node step) in bar.Child("Steps").Children.Index())
        {
            // The cards get 0.2, 0.35, 0.5, 0.65 and 0.8 by their place in the row, which staggers
            // them.
            Util.PopupBar(step.Scaled(0), 0.2f + 0.15f * index);
        }
    }

    [Layout(Bundle.BuiltInName, LayoutName)]
    private static GoldPassGuide Layout()
    {
        var page = Kit.BarePopup<GoldPassGuide>();
        // The button sits on the page's own node rather than on a card, which is what makes the
        // whole page close it.
        page.Node.Add<Button>().OnClick(page.OnCloseClick);
        page.bar.Ribbon("Season pass", 0, 230, 680, Accent.Yellow);
        Node row = page.bar.Row("Steps", 16).At(0, -10).InReadingOrder();
        foreach ((int index, (string picture, string text, Accent colour)) in Steps.Index())
        {
            Node card = row.Card("Step", 220, 290, colour).Node;
            card.Glow(220).At(0, 36);
            card.Picture("Picture", picture, 160, 140).At(0, 36);
            card.Text("Text", text, TextStyle.Outline(24).Wrapped, 190, 84).At(0, -86);
            card.Tag("Number", "", Accent.Red, 54, 44).At(Anchor.Top, 0, 0).Label.Text = $"{index + 1}";
        }

        page.bar.Text("Text_tap", "Tap to continue", TextStyle.Outline(30), 700).At(0, -240);
        return page;
    }
}
