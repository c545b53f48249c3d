namespace Rivuzav.Engine;

/// <summary>A scene that is being made ready in the background.</summary>
public sealed class SceneLoad : IWait
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task work;

    internal SceneLoad(string name, Task work)
    {
        Name = name;
        this.work = work;
    }

    public string Name { get; }

    public float Progress { get; private set; }

    /// <summary>False holds the load at <see cref="ReadyProgress"/>.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>Moves on by a frame, and tells whether the scene is to be shown now.</summary>
    internal bool Advance()
    {
        if (!work.IsCompleted)
        {
            // The work cannot tell how far it is, so the figure creeps towards the mark.
            Progress += (ReadyProgress - 0.05f - Progress) * Math.Min(1, 2 * Clock.UnscaledDelta);
            return false;
        }

        IsDone = MayActivate && Progress >= ReadyProgress;
        Progress = IsDone ? 1 : ReadyProgress;
        return IsDone;
    }
}
