namespace Rivuzav.Core;

// The energy that a level entry costs, and the window in which it costs none.
public sealed partial class SaveManager
{
    private bool isCountingEnergy;

    /// <summary>The last level entry took one energy, which a win gives back.</summary>
    public bool EnterUseEnergy { get; set; }

    private int CountInfiniteSecondsLeft()
    {
        // A clock set back before the start would lengthen the window, which then counts from now instead.
        if (Clock.Now < TimeData.infiEnergyStartTime)
        {
            TimeData.infiEnergyStartTime = Clock.Now;
        }

        long elapsed = (long)(Clock.Now - TimeData.infiEnergyStartTime).TotalSeconds;
        return int.CreateSaturating(AccountData.boostData.infiniteEnergy - elapsed);
    }

    /// <summary>Takes the energy of a level entry, when one is due. False means that there is none to take.</summary>
    public bool CanEnterGame()
    {
        if (GameData.keyCount == 0 || AccountData.boostData.infiniteEnergy > 0)
        {
            EnterUseEnergy = false;
            return true;
        }

        if (AccountData.energy <= 0)
        {
            return false;
        }

        AccountData.energy--;
        EnterUseEnergy = true;
        SaveGameData();
        return true;
    }

    /// <summary>Resumes the infinite-energy window, or closes it when it ran out while the game was away.</summary>
    public void UpdateEnergy()
    {
        if (AccountData.boostData.infiniteEnergy <= 0)
        {
            return;
        }

        if (CountInfiniteSecondsLeft() > 0)
        {
            StartCountingEnergy();
        }
        else
        {
            ClearInfiniteEnergy();
            WriteNow();
        }
    }

    /// <summary>Opens an infinite-energy window, or lengthens the running one.</summary>
    public void AddInfiEnergy(int minutes)
    {
        bool wasRunning = AccountData.boostData.infiniteEnergy != 0;
        AccountData.boostData.infiniteEnergy += minutes * 60;
        if (wasRunning)
        {
            WriteNow();
            return;
        }

        TimeData.infiEnergyStartTime = Clock.Now;
        WriteNow();
        StartCountingEnergy();
    }

    /// <summary>Runs every frame of the window and announces the seconds left.</summary>
    public void CountingEnergyTimer()
    {
        int left = CountInfiniteSecondsLeft();
        if (left > 0)
        {
            EventMgr.TriggerEvent(EventType.UPDATE_INFIENERGY, left);
            return;
        }

        MonoMgr.Instance.RemoveUpdateListener(CountingEnergyTimer);
        isCountingEnergy = false;
        ClearInfiniteEnergy();
        EventMgr.TriggerEvent(EventType.UPDATE_INFIENERGY, 0);
        WriteNow();
    }

    private void StartCountingEnergy()
    {
        if (!isCountingEnergy)
        {
            isCountingEnergy = true;
            MonoMgr.Instance.AddUpdateListener(CountingEnergyTimer);
        }
    }

    private void ClearInfiniteEnergy()
    {
        AccountData.boostData.infiniteEnergy = 0;
        TimeData.infiEnergyStartTime = DateTime.MinValue;
    }
}
