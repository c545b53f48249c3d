/*
 * Shows a bubble above a tapped cell that says why it cannot be claimed. A hidden full-page
 * blocker holds the bubble and a button, so while it is visible the next tap lands on it and hides
 * it.
 */
namespace Rivuzav.Shop;

/// <summary>The tooltip of the season pass's cells. The next tap anywhere puts it away.</summary>
public sealed class SeasonPopup : Component
{
    private const float Width = 300;
    private const float Lift = 110;

    private Node popup = null!;
    private Label text = null!;

    public void ShowPopup(PopupType type, Vector2 screenPosition)
    {
        // The text tells the player to buy the gold track, so it is left out once that has been
        // bought.
        if (type == PopupType.GoldClaim && Player.Gifts.seasonData!.buyGoldPass)
        {
            return;
        }

        text.Text = Words.Of(type switch
        {
            PopupType.GoldClaim => "buygold",
            PopupType.FreeClaim => "collectMedals",
            _ => "hadGet",
        });
        Visible = true;
        popup.ScreenPosition = screenPosition + new Vector2(0, Lift);
        // Keeps the whole bubble on the screen. At a width of 1280, reach is 490, and with half
        // the bubble's 300 the edge lies at 640, the screen's own edge.
        float reach = (Engine.Screen.Width - Width) / 2;
        popup.X = Math.Clamp(popup.X, -reach, reach);
    }

    internal static SeasonPopup AddTo(Node page)
    {
        var tooltip = page.Blocker("Tooltip").Hidden().Add<SeasonPopup>();
        tooltip.Node.Add<Button>().OnClick(() => tooltip.Visible = false);
        tooltip.popup = tooltip.Node.Bubble("Bubble", Width, 100);
        tooltip.text = tooltip.popup.Label("Text", TextStyle.Body(21), Width - 36, 80).At(0, 3);
        return tooltip;
    }
}
