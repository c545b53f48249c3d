namespace Rivuzav.Workshop;

/// <summary>What a trial can measure. Times are in milliseconds and memory in megabytes.</summary>
internal enum Figure
{
    FirstFrame,
    MedianFrame,
    HomeFrame,
    SlowLevelFrame,
    SlowChangeFrame,
    SlowestChangeFrame,
    FrameBytes,
    LevelLoad,
    PlayCpu,
    HomeCpu,
    PeakMemory,
    EarlyMemory,
    LateMemory,
    EarlyListeners,
    LateListeners,
    TimesRealTime,
}
