/*
 * Lays out the goodbye popup: a note with a picture and a text, above a button that quits.
 */
namespace Rivuzav.Core;

public sealed partial class QuitPopup
{
    [Popup(nameof(QuitPopup))]
    private static QuitPopup Layout()
    {
        var popup = Kit.Popup<QuitPopup>("See you soon!", 600, 440);
        Node bar = popup.bar;
        Node note = bar.Inset("Note", 490, 190).At(0, 36).Node;
        note.Picture("Chef", "ui/chef/sleep", 170, 170).At(-140, 0);
        note.Text("Text", "Your progress is saved. The kitchen will be here when you come back.", TextStyle.Body(24), 270, 160)
            .At(92, 0);
        // PopupBase.OnCreate wires only btn_Close, so this button is given the same handler here.
        popup.btn_Quit = bar.Button("Quit", "Quit", Accent.Red, 260).At(0, -120).OnClick(popup.OnCloseClick);
        return popup;
    }
}
