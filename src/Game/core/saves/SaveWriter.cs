namespace Rivuzav.Core;

/// <summary>Runs the writes of save files one at a time, in the order in which they were asked for.</summary>
internal sealed class SaveWriter : SingletonBase<SaveWriter>, IDisposable
{
    // Held while writing. The queue has a lock of its own, so that asking for a save never waits for the disk.
    private readonly Lock lockObj = new();
    private readonly Queue<Func<bool>> waiting = new();
    private bool isWorking;

    /// <summary>Has a write done in the background. Stopping the game waits for it.</summary>
    public void Enqueue(Func<bool> write)
    {
        lock (waiting)
        {
            waiting.Enqueue(write);
            if (isWorking)
            {
                return;
            }

            isWorking = true;
        }

        ThreadPool.QueueUserWorkItem(_ => Flush());
    }

    /// <summary>Writes at once, after whatever is waiting, and tells whether that worked.</summary>
    public bool WriteNow(Func<bool> write)
    {
        lock (lockObj)
        {
            Flush();
            return write();
        }
    }

    /// <summary>Returns once every waiting write is done.</summary>
    public void Flush()
    {
        lock (lockObj)
        {
            while (TakeNext() is { } write)
            {
                write();
            }
        }
    }

    public void Dispose() => Flush();

    private Func<bool>? TakeNext()
    {
        lock (waiting)
        {
            isWorking = waiting.TryDequeue(out Func<bool>? write);
            return write;
        }
    }
}
