/*
 * Runs the save loop in a second process of this same program and gathers what it prints. Output
 * arrives on other threads, where Hear parses each line under the lock. A caller waits for the
 * loaded marks, kills the process, and only then reads the last numbers.
 */
using System.Diagnostics;

namespace Rivuzav.Workshop;

/// <summary>The save loop in a process of its own, and what it has said so far.</summary>
internal sealed class LoopProcess : IDisposable
{
    private readonly Process process;
    private readonly ManualResetEventSlim loaded = new();
    private readonly Lock heard = new();

    public LoopProcess(string folder, int seed)
    {
        string host = Environment.ProcessPath!;
        // Under the dotnet host, the process path is dotnet itself, so the assembly has to come
        // first among the arguments; a program with its own executable needs no such argument.
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(SaveLoop).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, SaveLoop.Argument, folder, $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Hear(line.Data);
        process.Start();
        process.BeginOutputReadLine();
    }

    public int[]? LoadedMarks { get; private set; }

    public int LastAsked { get; private set; }

    public int LastFinished { get; private set; }

    public int[]? WaitForLoad(TimeSpan longest)
    {
        // A timeout is not told apart here: the marks are then still null, and null is returned.
        loaded.Wait(longest);
        lock (heard)
        {
            return LoadedMarks;
        }
    }

    /// <summary>Kills the process outright, as a power cut or the system would, and tells whether it was still running.</summary>
    public bool Kill()
    {
        bool wasRunning = !process.HasExited;
        process.Kill();
        // Without a time limit this also waits until the redirected output has been read to its
        // end, so LastAsked and LastFinished no longer change afterwards.
        process.WaitForExit();
        return wasRunning;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.Dispose();
        loaded.Dispose();
    }

    private void Hear(string? line)
    {
        // The end of the output comes as null, which becomes an empty array and matches no case.
        string[] words = line?.Split(' ') ?? [];
        lock (heard)
        {
            switch (words)
            {
                case [SaveLoop.Loaded, .. var marks]:
                    // "loaded 7 7 7 1 7" gives the marks 7, 7, 7, 1, 7. They are stored before the
                    // event is set, so a woken waiter finds them.
                    LoadedMarks = Array.ConvertAll(marks, int.Parse);
                    loaded.Set();
                    break;
                case [SaveLoop.Asked, var number]:
                    LastAsked = int.Parse(number);
                    break;
                case [SaveLoop.Finished, var number]:
                    LastFinished = int.Parse(number);
                    break;
            }
        }
    }
}
