namespace Rivuzav.Engine;

/// <summary>A share of work that a <see cref="Crew"/> does on several threads at once.</summary>
public interface ICrewWork
{
    /// <summary>Works on one thread, numbered from 0 for the one that called, until nothing is left for it to take.</summary>
    void Work(int worker);
}

/// <summary>
/// A few threads that help the calling one with the same work, each taking parts of it until none is left. They wait
/// between one piece of work and the next.
/// </summary>
public sealed class Crew : IDisposable
{
    private const int MostForDrawing = 8;

    private static readonly Lazy<Crew> ForDrawingOnce = new(() => new Crew(MostForDrawing, "Drawing"));

    /// <summary>How long the calling thread spins for the others to finish before it sleeps; they finish soon after it does.</summary>
    private const int SpinsWhileFinishing = 50;

    private readonly Thread[] helpers;

    /// <summary>
    /// One for each helper, which sleeps on it at once: spinning while no work comes would cost a frame's worth of processor
    /// time for nothing, as work comes only a few times a frame.
    /// </summary>
    private readonly ManualResetEventSlim[] go;

    /// <summary>
    /// Where the calling thread sleeps until the last helper is done, made up front: an event would make its lock the
    /// first time that it is waited on, and so put a frame that happens to wait on the heap.
    /// </summary>
    private readonly object finishing = new();
    private ICrewWork? work;
    private int working;
    private volatile bool stopping;

    /// <param name="most">The most threads, the calling one counted, and never more than the processor has.</param>
    /// <param name="name">What the threads are called, as a debugger or a profiler shows them.</param>
    public Crew(int most, string name)
    {
        helpers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 0, most - 1)];
        go = [.. helpers.Select(_ => new ManualResetEventSlim(false, spinCount: 0))];
        for (int index = 0; index < helpers.Length; index++)
        {
            int worker = index + 1;
            helpers[index] = new Thread(() => Help(worker)) { IsBackground = true, Name = name };
            helpers[index].Start();
        }
    }

    /// <summary>The crew that lays and draws pixels on the processor, made when first asked for, which lasts as long as the process.</summary>
    public static Crew ForDrawing => ForDrawingOnce.Value;

    /// <summary>How many threads work, the calling one counted.</summary>
    public int Size => helpers.Length + 1;

    /// <summary>Does the work on every thread of the crew, and returns when all of them are done. One piece of work at a time.</summary>
    public void Run(ICrewWork shared) => Run(shared, Size);

    /// <summary>
    /// Does the work on as many threads of the crew as given, the calling one counted, and returns when all of them are done.
    /// Work that is shared more widely than it needs ends no sooner, and costs more processor time.
    /// </summary>
    public void Run(ICrewWork shared, int threads)
    {
        int helping = Math.Clamp(threads - 1, 0, helpers.Length);
        if (helping == 0)
        {
            shared.Work(0);
            return;
        }

        if (Interlocked.CompareExchange(ref work, shared, null) is not null)
        {
            throw new InvalidOperationException("The crew is given work while it is still at other work.");
        }

        working = helping;
        for (int helper = 0; helper < helping; helper++)
        {
            go[helper].Set();
        }

        try
        {
            shared.Work(0);
        }
        finally
        {
            // The helpers may still be at the work, and must be done with it before it is given back.
            WaitForHelpers();
            work = null;
        }
    }

    public void Dispose()
    {
        stopping = true;
        foreach (ManualResetEventSlim helper in go)
        {
            helper.Set();
        }

        foreach (Thread helper in helpers)
        {
            helper.Join();
        }

        foreach (ManualResetEventSlim helper in go)
        {
            helper.Dispose();
        }
    }

    private void WaitForHelpers()
    {
        var spinner = default(SpinWait);
        for (int spin = 0; spin < SpinsWhileFinishing && Volatile.Read(ref working) > 0; spin++)
        {
            spinner.SpinOnce(sleep1Threshold: -1);
        }

        lock (finishing)
        {
            while (Volatile.Read(ref working) > 0)
            {
                Monitor.Wait(finishing);
            }
        }
    }

    private void Help(int worker)
    {
        ManualResetEventSlim mine = go[worker - 1];
        while (true)
        {
            mine.Wait();
            mine.Reset();
            if (stopping)
            {
                return;
            }

            work!.Work(worker);
            if (Interlocked.Decrement(ref working) == 0)
            {
                lock (finishing)
                {
                    Monitor.Pulse(finishing);
                }
            }
        }
    }
}
