/*
 * Shows how much energy the player has and offers two ways on: to the level popup or to free
 * energy. Layout builds the nodes and wires the buttons, and InitView fills in the count and icon.
 * Both button handlers go through CompleteOrClose first and only then send the player on.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>Tells a player with energy to spare to go and cook.</summary>
public sealed class FullEnergyPopup : PopupBase
{
    public Button m_StartBtn = null!;
    public Button m_FreeEnergyBtn = null!;
    public Label text_EnergyCount = null!;
    public Picture icon = null!;

    public override void OnRegister() => EventType.TOP_SHOW_SHOP.Send();

    public override void InitView()
    {
        base.InitView();
        text_EnergyCount.ShowNumber(Account.energy);
        // Infinite energy has no number to show, so the icon stands alone.
        text_EnergyCount.Visible = !HasInfiniteEnergy;
        icon.Sprite = Art.Icon(HasInfiniteEnergy ? "energy-infinite" : "energy");
    }

    public override void OnCloseClick() => CompleteOrClose();

    public void OnStartClick()
    {
        OnCloseClick();
        // Scheduled on Parent, because this popup is closing and can't be relied on 0.1 seconds
        // later.
        Parent.After(0.1f, () => EventType.SHOW_LEVEL_POPUP.Send(Progress.GetCurrentResIndex()));
    }

    public void OnFreeBtnClick()
    {
        // The top bar is left as it is, since FreeEnergyPopup sends its own top bar event from
        // OnRegister.
        CompleteOrClose(resetTopBar: false);
        Popups.Open<FreeEnergyPopup>(Parent);
    }

    [Popup(nameof(FullEnergyPopup))]
    private static FullEnergyPopup Layout()
    {
        var popup = Kit.Popup<FullEnergyPopup>("Full of energy!", 660, 470, Accent.Violet);
        Node note = popup.bar.Inset("Note", 550, 220).At(0, 40).Node;
        note.Glow(220).At(-160, 0);
        popup.icon = note.Icon("energy", 150).At(-160, 4);
        popup.text_EnergyCount = note.Label("Count", TextStyle.Outline(56), 90).At(-106, -40);
        note.Text("Text", "You are ready for the next shift. Your customers are waiting!", TextStyle.Body(26), 290, 180)
            .At(106, 0);
        popup.m_FreeEnergyBtn = popup.bar.Button("Free", "Free energy", Accent.Blue, 264).At(-142, -134)
            .OnClick(popup.OnFreeBtnClick);
        popup.m_StartBtn = popup.bar.Button("Start", "Play", Accent.Green, 264, icon: "play").At(142, -134)
            .OnClick(popup.OnStartClick);
        return popup;
    }
}
