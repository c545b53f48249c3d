/*
 * Checks that a crew shares out work completely, keeps to the number of threads asked for, refuses
 * a run within a run, and waits for its helpers without allocating. The two nested classes are the
 * work: Parts counts how often each part is done, SlowHelpers delays everyone but the caller.
 */
namespace Rivuzav.Engine.Tests;

/// <summary>A crew does every part of a piece of work once, however the parts fall to its threads, run after run.</summary>
public sealed class CrewTests : IDisposable
{
    private readonly Crew crew = new(4, "Crew test");

    public void Dispose() => crew.Dispose();

    [Fact]
    public void Every_part_is_done_once_in_each_of_many_runs_on_no_more_threads_than_asked_and_work_cannot_overlap()
    {
        var parts = new Parts(crew, 500);
        for (int run = 0; run < 200; run++)
        {
            // Even runs use the full crew; odd ones step through the sizes, so a crew of 4 gets 1,
            // 2, 3, 4 in runs 1, 3, 5, 7.
            int threads = run % 2 == 0 ? crew.Size : 1 + (run / 2 % crew.Size);
            parts.Reset();
            crew.Run(parts, threads);
            Assert.All(parts.Done, count => Assert.Equal(1, count));
            Assert.InRange(parts.HighestWorker, 0, threads - 1);
        }

        Assert.True(parts.NestedRunRefused || crew.Size == 1);
    }

    [Fact]
    public void The_caller_waits_for_a_slow_helper_and_the_wait_makes_nothing_on_the_heap()
    {
        var work = new SlowHelpers();
        // One helper, or none where the crew has a single thread.
        int helping = Math.Min(crew.Size, 2) - 1;

        // The first wait in which the caller has to sleep is the one that could make something.
        for (int run = 1; run <= 3; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            crew.Run(work, threads: 2);
            Assert.Equal((run * helping, 0L), (work.Done, GC.GetAllocatedBytesForCurrentThread() - before));
        }
    }

    private sealed class Parts(Crew crew, int count) : ICrewWork
    {
        private int taken;
        private int highestWorker;

        public int[] Done { get; } = new int[count];

        public bool NestedRunRefused { get; private set; }

        public int HighestWorker => highestWorker;

        public void Reset()
        {
            Array.Clear(Done);
            // Incrementing returns the new value, so the first part taken is 0.
            taken = -1;
            highestWorker = 0;
        }

        public void Work(int worker)
        {
            // Raises the maximum without a lock: if another thread changed it first, the exchange
            // fails and the loop compares again.
            for (int seen = highestWorker; worker > seen; seen = highestWorker)
            {
                Interlocked.CompareExchange(ref highestWorker, worker, seen);
            }

            if (worker == 0 && !NestedRunRefused && crew.Size > 1)
            {
                NestedRunRefused = Assert.Throws<InvalidOperationException>(() => crew.Run(this)) is not null;
            }

            // Each increment claims a different part, whichever thread makes it.
            for (int part = Interlocked.Increment(ref taken); part < Done.Length; part = Interlocked.Increment(ref taken))
            {
                Interlocked.Increment(ref Done[part]);
            }
        }
    }

    private sealed class SlowHelpers : ICrewWork
    {
        private int done;

        public int Done => Volatile.Read(ref done);

        public void Work(int worker)
        {
            // Worker 0 returns at once, so the caller is left waiting.
            if (worker > 0)
            {
                Thread.Sleep(20);
                Interlocked.Increment(ref done);
            }
        }
    }
}
