namespace Rivuzav.Core;

/// <summary>Writes the images of save files one at a time, in the order in which they were handed over.</summary>
internal sealed class SaveWriter : SingletonBase<SaveWriter>, IDisposable
{
    // Held while writing. The queue has a lock of its own, so that asking for a save never waits for the disk.
    private readonly Lock lockObj = new();
    private readonly Queue<(string Path, byte[] Image)> waiting = new();
    private readonly Dictionary<string, string> predecessors = [];
    private bool isWorking;

    /// <summary>Has the files written in the background. Stopping the game waits for them.</summary>
    public void Enqueue(params ReadOnlySpan<(string Path, byte[] Image)> files)
    {
        lock (waiting)
        {
            foreach ((string Path, byte[] Image) file in files)
            {
                waiting.Enqueue(file);
            }

            if (isWorking)
            {
                return;
            }

            isWorking = true;
        }

        ThreadPool.QueueUserWorkItem(_ => Flush());
    }

    public bool WriteNow(string path, byte[] image)
    {
        lock (lockObj)
        {
            Flush();
            return Write(path, image);
        }
    }

    /// <summary>Returns once every waiting file has been written.</summary>
    public void Flush()
    {
        lock (lockObj)
        {
            while (TakeNext() is var (path, image))
            {
                Write(path, image);
            }
        }
    }

    /// <summary>Has <paramref name="predecessor"/> deleted by the first good write of <paramref name="path"/>.</summary>
    public void Supersede(string predecessor, string path)
    {
        lock (lockObj)
        {
            predecessors[path] = predecessor;
        }
    }

    public void Dispose() => Flush();

    private (string Path, byte[] Image)? TakeNext()
    {
        lock (waiting)
        {
            isWorking = waiting.TryDequeue(out (string Path, byte[] Image) file);
            return isWorking ? file : null;
        }
    }

    private bool Write(string path, byte[] image)
    {
        if (!SaveFile.Attempt(() => AtomicFile.Write(path, image)))
        {
            return false;
        }

        if (predecessors.TryGetValue(path, out string? predecessor) && SaveFile.Attempt(() => File.Delete(predecessor)))
        {
            predecessors.Remove(path);
        }

        return true;
    }
}
