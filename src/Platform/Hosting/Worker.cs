namespace Rivuzav.Platform;

/// <summary>Runs the stand-ins' file work off the main thread, one job after the other.</summary>
internal sealed class Worker
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public void Run(Action job)
    {
        lock (gate)
        {
            if (Outside.Lockstep && last.IsCompleted)
            {
                job();
                return;
            }

            last = last.ContinueWith(_ => RunGuarded(job), TaskScheduler.Default);
        }
    }

    /// <summary>Waits for the jobs given so far, but not for ever: a dead network drive must not keep the game open.</summary>
    public void Finish()
    {
        if (!last.Wait(TimeSpan.FromSeconds(5)))
        {
            Log.Warning("Some local service files were still being written when the game closed.");
        }
    }

    private static void RunGuarded(Action job)
    {
        try
        {
            job();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
