namespace Rivuzav.Engine;

/// <summary>Plays a canned animation of its node, which a layout gives as a function that makes the tween.</summary>
public sealed class Clip(Func<Node, Tween> make) : Component
{
    private Tween? running;
    private (Vector2 Position, Vector2 Scale, float Rotation) rest;

    /// <summary>Starts each time the node is shown.</summary>
    public bool PlaysOnShow { get; set; } = true;

    public bool IsPlaying => running is { IsDone: false };

    public void Play()
    {
        Stop();
        rest = (Node.Position, Node.Scale, Node.Rotation);
        running = make(Node).OwnedBy(Node);
    }

    /// <summary>Stops and puts the node back as it stood before.</summary>
    public void Stop()
    {
        if (IsPlaying)
        {
            running!.Kill();
            (Node.Position, Node.Scale, Node.Rotation) = rest;
        }
    }

    protected override void OnShow()
    {
        if (PlaysOnShow)
        {
            Play();
        }
    }

    protected override void OnHide() => Stop();
}
