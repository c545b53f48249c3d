/*
 * Draws one card for each part of a level, with as many tickets as the part earns: part index 0
 * shows one and +1, index 2 shows three and +3. The picture, the title and the amount all come
 * from that index, so a further colour in Parts would add a further card.
 */
namespace Rivuzav.Shop;

/// <summary>Shows how many tickets each part of a level earns for the season pass.</summary>
public sealed class HowTopop : PassSidePage
{
    public const string LayoutName = "Season/howto";

    private static readonly Accent[] Parts = [Accent.Teal, Accent.Blue, Accent.Pink];

    [Layout(Bundle.BuiltInName, LayoutName)]
    private static HowTopop Layout()
    {
        var page = Kit.Popup<HowTopop>("Earning tickets", 820, 500, Accent.Violet, Accent.Yellow);
        page.bar.Text("Text", "Every win earns tickets. The harder the part, the more!", TextStyle.Body(24), 700, 64).At(0, 132);
        Node row = page.bar.Row("Parts", 18).At(0, -48).InReadingOrder();
        foreach ((int part, Accent colour) in Parts.Index())
        {
            Node card = row.Card("Part", 224, 270, colour).Node;
            card.Label("Title", TextStyle.Outline(27), 196, text: Words.Of("Part {0}", part + 1)).At(0, 100);
            card.Glow(220);
            for (int ticket = 0; ticket <= part; ticket++)
            {
                // Centres the fan of tickets on the card. For index 2 the places are -1, 0 and 1,
                // giving x of -36, 0 and 36 and y of 26, 8 and -10; a single ticket gets place 0.
                float place = ticket - part / 2f;
                card.Icon("ticket", 110).At(36 * place, 8 - 18 * place);
            }

            card.Label("Amount", TextStyle.Outline(36), 120, text: $"+{part + 1}").At(0, -90);
        }

        return page;
    }
}
