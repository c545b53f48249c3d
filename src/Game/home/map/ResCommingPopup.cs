namespace Rivuzav.Home;

/// <summary>Answers a tap on a building site, and leads back to the current restaurant.</summary>
public sealed class ResCommingPopup : PopupBase
{
    public override void OnRegister() => EventType.TOP_HIDE_ALL.Send();

    public override void OnCloseClick()
    {
        // The current restaurant may lie on another map than the one shown, and its hub counts that map's coins.
        Stage.Find<MainPanel>()?.ShowCurrentMap();
        Player.Values.SetMaxRes();
        HandOverTo<PopupBase>("LevelPopup");
    }

    [Popup(nameof(ResCommingPopup))]
    private static ResCommingPopup Layout()
    {
        var popup = Kit.Popup<ResCommingPopup>("Coming soon", 700, 470);
        Node note = popup.bar.Inset("Note", 590, 226).At(0, 38).Node;
        note.Picture("Site", "maps/houses/house-soon", 260, 266).At(-160, 34);
        note.Text("Text", "The builders are still at work here. Keep cooking in the meantime!", TextStyle.Body(26), 300, 190)
            .At(122, 0);
        popup.bar.Button("Back", "Back to the kitchen", Accent.Green, 400).At(0, -136).OnClick(popup.OnCloseClick);
        return popup;
    }
}
