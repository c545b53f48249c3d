namespace Rivuzav.Engine;

/// <summary>What a canvas does with the frames drawn in it.</summary>
public enum FrameKeeping
{
    /// <summary>It keeps none, so every frame is drawn whole and nothing is compared.</summary>
    None,

    /// <summary>It can keep a frame, but does not hold the last one now, as after a swap: this one is drawn whole.</summary>
    Lost,

    /// <summary>It still holds the last frame drawn in it, so only what changed since is drawn.</summary>
    Kept,
}
