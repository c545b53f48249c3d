namespace Rivuzav.Engine;

/// <summary>The tweens of nodes and widgets. Each is owned by the node that it changes.</summary>
public static class NodeTweens
{
    private const float ShakesPerSecond = 12;

    /// <summary>A delayed call that dies with the node.</summary>
    public static Tween After(this Node node, float seconds, Action action) => Tween.After(seconds, action).OwnedBy(node);

    /// <summary>Kills the tweens and sequences that this node owns.</summary>
    public static void KillTweens(this Node node) => TweenRunner.Kill(node);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        To(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        To(node, () => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        To(node, () => node.Y, value => node.Y = value, y, seconds);

    /// <summary>Moves to a point of the screen, in layout units.</summary>
    public static Tween FlyTo(this Node node, Vector2 screenPosition, float seconds) =>
        To(node, () => node.ScreenPosition, value => node.ScreenPosition = value, screenPosition, seconds);

    /// <summary>Hops to a point of the screen. The power is the arc's height in world units; below zero it sags.</summary>
    public static Tween JumpTo(this Node node, Vector2 screenPosition, float power, float seconds, int jumps = 1)
    {
        Vector2 from = default;
        return new ValueTween(node, seconds, () => from = node.ScreenPosition, t =>
        {
            float hop = t * jumps % 1;
            float height = 4 * hop * (1 - hop) * power * Screen.WorldUnit;
            node.ScreenPosition = Vector2.Lerp(from, screenPosition, t) + new Vector2(0, height);
        }).Eased(Ease.Linear);
    }

    /// <summary>Hops to an anchored position. The power is the arc's height in layout units; below zero it sags.</summary>
    public static Tween JumpAnchoredTo(this Node node, Vector2 position, float power, float seconds, int jumps = 1)
    {
        Vector2 from = default;
        return new ValueTween(node, seconds, () => from = node.Position, t =>
        {
            float hop = t * jumps % 1;
            node.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * hop * (1 - hop) * power);
        }).Eased(Ease.Linear);
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        To(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween SizeTo(this Node node, Vector2 size, float seconds) =>
        To(node, () => node.Size, value => node.Size = value, size, seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        To(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    /// <summary>Fades the node with everything below it.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        To(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

    public static Tween ShakeRotation(this Node node, float degrees, float seconds)
    {
        float rest = 0;
        return new ValueTween(node, seconds, () => rest = node.Rotation, t =>
            node.Rotation = rest + degrees * Tremble(t, seconds)).Eased(Ease.Linear);
    }

    /// <summary>Fades this graphic alone.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        To(graphic.Node, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Rgba color, float seconds)
    {
        Rgba from = default;
        return new ValueTween(graphic.Node, seconds, () => from = graphic.Color, t => graphic.Color = Rgba.Lerp(from, color, t));
    }

    /// <summary>Tweens any number from what it is when the tween starts.</summary>
    public static Tween To(this Node owner, Func<float> get, Action<float> set, float to, float seconds)
    {
        float from = 0;
        return new ValueTween(owner, seconds, () => from = get(), t => set(float.Lerp(from, to, t)));
    }

    private static ValueTween To(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        Vector2 from = default;
        return new ValueTween(owner, seconds, () => from = get(), t => set(Vector2.Lerp(from, to, t)));
    }

    private static float Tremble(float t, float seconds) => MathF.Sin(t * seconds * ShakesPerSecond * MathF.Tau) * (1 - t);
}
