/*
 * Builds the settings popup's nodes and stores the controls in the fields that the rest of the
 * class works with. Layout makes the empty popup, then fills two columns either side of the centre
 * through SwitchRow and ButtonRow, which share one row formula so that a switch and a button with
 * the same row number line up. Button clicks are attached here, but the switches get their
 * handlers later, in OnRegister, once they hold the saved values.
 */
namespace Rivuzav.Home;

public sealed partial class SettingPopup
{
    private const float ColumnX = 190;
    private const float ColumnWidth = 350;
    /// <summary>
    /// Rows count downwards from TopRow, so rows 0, 1 and 2 lie at y 112, 18 and -76.
    /// </summary>
    private const float RowPitch = 94;
    private const float TopRow = 112;

    [Popup(nameof(SettingPopup))]
    private static SettingPopup Layout()
    {
        var popup = Kit.Popup<SettingPopup>("Settings", 840, 520);

        // The switches come first in reading order, so a reader from the right finds them on the right.
        Node bar = popup.bar.Group("Columns").InReadingOrder();
        popup.tog_Music = SwitchRow(bar, 0, "Music", "music");
        popup.tog_Effect = SwitchRow(bar, 1, "Sounds", "sound");
        popup.tog_Vibrate = SwitchRow(bar, 2, "Vibration", "vibrate");
        popup.btn_DiscardMode = ButtonRow(bar, 0, "DiscardMode", "Discard mode", "trash").OnClick(popup.OnDiscardClick);
        popup.btn_Language = ButtonRow(bar, 1, "Language", "Language", "globe").OnClick(popup.OnLanguageClick);
        popup.btn_ChangeName = ButtonRow(bar, 2, "ChangeName", "Change name", "pencil").OnClick(popup.OnChangeNameClick);
        // This takes the place of the ChangeName button in row 2, since 112 - 2 * 94 = -76;
        // InitView shows one or the other, never both.
        popup.tex_name = bar.Counter("Name", "customer", ColumnWidth - 16, 60).At(ColumnX + 8, TopRow - 2 * RowPitch).Value;
        popup.bar.Rule(730).At(0, -134);
        popup.versionText = bar.Label("Version", TextStyle.Body(20).Left, 200).At(-260, -178);
        bar.Button("Privacy", "Privacy policy", Accent.Blue, 260, 58, "shield").At(236, -178).OnClick(popup.OnPrivacyClick);
        popup.btn_DeleteAccount = bar.Button("DeleteAccount", "Delete account", Accent.Red, 240, 58).At(-24, -178);
        return popup;
    }

    private static Toggle SwitchRow(Node bar, int row, string key, string icon)
    {
        // The icon, text and switch are placed relative to this inset, so moving the row moves
        // them with it.
        Node line = bar.Inset(key, ColumnWidth, 82).At(-ColumnX, TopRow - row * RowPitch).Node.InReadingOrder();
        line.Icon(icon, 56).At(-132, 0);
        line.Text("Text", key, TextStyle.Ink(26).Left, 150).At(-16, 0);
        return line.Switch("Switch").At(116, 0);
    }

    private static KitButton ButtonRow(Node bar, int row, string name, string key, string icon) =>
        bar.Button(name, key, Accent.Teal, ColumnWidth, 78, icon).At(ColumnX, TopRow - row * RowPitch);
}
