/*
 * Turns a counter of the top bar into the energy display and decides what a tap on it opens. AddTo
 * hands the counter's icon and labels to the fields that the display works with. CanAdd governs
 * both the add button and OnClick: while it holds, a tap offers more energy, and otherwise the tap
 * opens the full-energy popup, except during a level, when it does nothing.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>The energy counter of the top bar.</summary>
public sealed class EnergyBar : EnergyDisplay
{
    public Node btn_AddEnergy = null!;

    private bool CanAdd => !isInfiEnergyTimer && !Account.IsFullEnergy();

    /// <summary>Puts the count on a counter's icon, and the countdown in the place of its number.</summary>
    public static EnergyBar AddTo(Counter counter)
    {
        var bar = counter.Node.Add<EnergyBar>();
        bar.icon = counter.Icon.Sized(64, 64);
        bar.text_InfiEnergyTimer = counter.Value;
        bar.text_EnergyCount = counter.Node.Label("Count", TextStyle.Outline(26), 36).At(Anchor.Left, 24, -14);
        bar.btn_AddEnergy = counter.Node.Child("Btn_Add");
        FreeLiveDot.AddTo(counter.Node).At(Anchor.TopRight, 0, -2);
        return bar;
    }

    public static void OnAddEnergyClick() => Popups.Open<GetMoreEnergyPopup>(MainPanel.Canvas);

    public static void OnFullEnergyClick() => Popups.Open<FullEnergyPopup>(MainPanel.Canvas);

    public void OnClick()
    {
        if (CanAdd)
        {
            OnAddEnergyClick();
        }
        else if (!Values.IsInGaming)
        {
            OnFullEnergyClick();
        }
    }

    protected override void Update()
    {
        base.Update();
        // Set in each frame, so that the button follows the energy and the timer as they change.
        btn_AddEnergy.Visible = CanAdd;
    }
}
