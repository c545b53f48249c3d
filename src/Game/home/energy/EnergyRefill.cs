using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>
/// One energy comes back every half hour. Nothing runs in the background: the displays work it out from a saved start time.
/// </summary>
public static class EnergyRefill
{
    public const int IntervalSeconds = 1800;

    /// <summary>The seconds until the next unit, or 0 while nothing refills.</summary>
    public static int SecondsLeft => Times.isTimerAddEnergy && !Account.IsFullEnergy() ? IntervalSeconds - Elapsed : 0;

    private static int Elapsed => int.CreateSaturating((Clock.Now - Times.energyAddStartTime).TotalSeconds);

    /// <summary>For a display that opens: starts the timer if energy is missing, or catches up with the time away.</summary>
    public static void Resume()
    {
        if (Account.IsFullEnergy())
        {
            return;
        }

        if (Times.isTimerAddEnergy)
        {
            Advance(keepRemainder: true);
            return;
        }

        Times.energyAddStartTime = Clock.Now;
        Times.isTimerAddEnergy = true;
    }

    /// <summary>Adds what has come due.</summary>
    public static void Advance(bool keepRemainder = false)
    {
        if (!Times.isTimerAddEnergy)
        {
            return;
        }

        if (Clock.Now < Times.energyAddStartTime)
        {
            Times.energyAddStartTime = Clock.Now;
        }

        (int units, int remainder) = Math.DivRem(Elapsed, IntervalSeconds);
        if (units > 0 && !Account.IsFullEnergy())
        {
            Account.energy = Math.Min(Account.energy + units, AccountData.FullEnergy);
            Times.energyAddStartTime = Clock.Now.AddSeconds(keepRemainder ? -remainder : 0);
        }

        Times.isTimerAddEnergy = !Account.IsFullEnergy();
    }
}
