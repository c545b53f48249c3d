namespace Rivuzav.Workshop;

/// <summary>What one frame cost the main thread, from its input to its picture.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

/// <summary>The frames of a stretch of play, and the processor time that the whole process spent on them.</summary>
internal sealed class Recording
{
    public List<FrameCost> Frames { get; } = [];

    public double CpuMilliseconds { get; set; }

    public IEnumerable<double> Times => Frames.Select(frame => frame.Milliseconds);

    /// <summary>Processor milliseconds, over all threads, for each second of play at the game's frame rate.</summary>
    public double CpuPerSecond => CpuMilliseconds / (Frames.Count * HeadlessGame.FrameSeconds);

    /// <summary>The process's processor time so far, over all of its threads, the renderer's included.</summary>
    public static double CpuNow => Environment.CpuUsage.TotalTime.TotalMilliseconds;
}
