/*
 * Builds the free energy popup: a list of lives, a note layered over the same inset, and a video
 * button below. InitView later decides which of them show.
 */
namespace Rivuzav.Home;

public sealed partial class FreeEnergyPopup
{
    [Popup(nameof(FreeEnergyPopup))]
    private static FreeEnergyPopup Layout()
    {
        var popup = Kit.Popup<FreeEnergyPopup>("Free energy", 700, 560, Accent.Violet);
        Node inset = popup.bar.Inset("Lives", 600, 316).At(0, 38).Node;
        popup.m_scrollRect = inset.List("List", 590, 304, spacing: 6);
        // The template is itself a child of the list's content, so code that clears the rows has
        // to spare it.
        popup.m_liveItem = AcceptLiveItem.Template(popup.m_scrollRect.Content, 566);

        Node empty = popup.emptyNote = inset.Layer("Empty");
        empty.Picture("Chef", "ui/chef/think", 220, 260).At(-170, 0);
        popup.m_tip = empty.Text("Tip", "No lives are waiting. Ask your team to send you some!", TextStyle.Body(25), 310, 140)
            .At(110, 56).Node;
        popup.m_requestBtn = empty.Button("Request", "Ask my team", Accent.Green, 300, icon: "team").At(110, -70)
            .OnClick(popup.OnRequestClick);
        // Takes up the same space as the tip and the request button; InitView never shows it
        // together with them.
        popup.lockedTip = empty.Text("Locked", "From level 21 you can join a team and share lives.", TextStyle.Body(25), 310, 200)
            .At(110, 0).Node;

        popup.m_adBtn = popup.bar.AdButton("Ad", "+1 energy", 340).At(0, -180).OnClick(popup.OnAdClick);
        return popup;
    }
}
