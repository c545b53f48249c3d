/*
 * Shows the energy count and one countdown label, in one of two modes. Open picks the mode from
 * HasInfiniteEnergy and repaints; it runs at the start and again when an infinite-energy tick
 * disagrees with the current mode. In normal mode each Update drives EnergyRefill, so it is a
 * display that credits the units that fall due. In infinite mode Update does nothing, and the
 * ticks feed the label.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>Shows the energy and its countdown, to the next unit or to the end of infinite energy.</summary>
public class EnergyDisplay : Component
{
    public Label text_EnergyCount = null!;
    public Label text_InfiEnergyTimer = null!;
    public Picture icon = null!;

    /// <summary>
    /// Spares formatting the text again on each frame; -1 differs from the 0 shown while nothing
    /// refills, so the first call writes even then.
    /// </summary>
    private int shownSeconds = -1;
    private DateTime shownInterval;

    public bool isInfiEnergyTimer { get; private set; }

    public void UpdateEnergyCount() => text_EnergyCount.ShowNumber(Account.energy);

    public void OnInfiEnergyTimer(int secondsLeft)
    {
        // Compares with (secondsLeft > 0), as > binds tighter than !=, so only a start or an end
        // of infinite energy reopens the display.
        if (isInfiEnergyTimer != secondsLeft > 0)
        {
            Open();
        }

        if (secondsLeft > 0)
        {
            ShowTime(secondsLeft);
        }
    }

    protected override void OnStart()
    {
        this.Listen<int>(EventType.UPDATE_INFIENERGY, OnInfiEnergyTimer);
        this.Listen(EventType.REFRESH_ACCOUNT, UpdateEnergyCount);
        this.Listen<Dictionary<RewardType, int>, bool>(EventType.ON_GET_REWARD, (_, _) => UpdateEnergyCount());
        Open();
    }

    protected override void Update()
    {
        if (isInfiEnergyTimer)
        {
            return;
        }

        // Goes first, so that the start time and the seconds read below already reflect a unit
        // that falls due in this frame.
        EnergyRefill.Advance();

        // A new interval means a new unit, whichever display added it.
        if (shownInterval != Times.energyAddStartTime)
        {
            shownInterval = Times.energyAddStartTime;
            UpdateEnergyCount();
        }

        ShowTime(EnergyRefill.SecondsLeft);
    }

    private void Open()
    {
        isInfiEnergyTimer = HasInfiniteEnergy;
        icon.Sprite = Art.Icon(isInfiEnergyTimer ? "energy-infinite" : "energy");
        text_EnergyCount.Visible = !isInfiEnergyTimer;
        if (!isInfiEnergyTimer)
        {
            EnergyRefill.Resume();
        }

        UpdateEnergyCount();
        ShowTime(isInfiEnergyTimer ? Account.boostData.infiniteEnergy : EnergyRefill.SecondsLeft);
    }

    private void ShowTime(int seconds)
    {
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text_InfiEnergyTimer.Text = Util.GetTimeFormat(seconds);
        }
    }
}
