namespace Rivuzav.Ui;

/// <summary>The small scale animations that many screens share.</summary>
public static class Motion
{
    /// <summary>Scales through a series of (scale, seconds) steps with the default ease. The node owns the sequence.</summary>
    public static Sequence ScaleThrough(this Node node, params ReadOnlySpan<(float Scale, float Seconds)> steps)
    {
        Sequence sequence = Tween.Sequence(node);
        foreach ((float scale, float seconds) in steps)
        {
            sequence.Then(node.ScaleTo(scale, seconds));
        }

        return sequence;
    }

    /// <summary>Scales through a series of (scale, seconds, ease) steps. The node owns the sequence.</summary>
    public static Sequence ScaleThrough(this Node node, params ReadOnlySpan<(float Scale, float Seconds, Ease Ease)> steps)
    {
        Sequence sequence = Tween.Sequence(node);
        foreach ((float scale, float seconds, Ease ease) in steps)
        {
            sequence.Then(node.ScaleTo(scale, seconds).Eased(ease));
        }

        return sequence;
    }

    /// <summary>A panel's arrival: grows a little past its size and settles on it, in 0.6 s.</summary>
    public static Sequence Settle(this Node node, float scale = 1) =>
        node.ScaleThrough((1.02f * scale, 0.2f, Ease.OutQuad), (0.98f * scale, 0.2f, Ease.InSine), (scale, 0.2f, Ease.OutSine));

    /// <summary>Vanishes at once and, after a delay, springs back to full size in 0.55 s.</summary>
    public static Tween Pop(this Node node, float delay = 0, float power = 0.1f) => node.Scaled(0).Spring(delay, power);

    /// <summary>Springs from the present scale to full size in 0.55 s.</summary>
    public static Tween Spring(this Node node, float delay = 0, float power = 0.1f) => node.ScaleThrough(
        (1 + power, 0.2f, Ease.OutSine),
        (1 - power, 0.15f, Ease.InSine),
        (1 + power / 2, 0.1f, Ease.OutQuad),
        (1, 0.1f, Ease.OutQuad)).Delayed(delay);
}
