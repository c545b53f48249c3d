namespace Rivuzav.Engine;

/// <summary>A named set of keyframe tracks. What it has no track for stands at rest.</summary>
public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, RigTrack[] tracks)
    {
        Name = name;
        Duration = duration;
        Tracks = tracks;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    internal RigTrack[] Tracks { get; }
}
