/*
 * Works out what one track does to one bone at a given time. Apply finds the keys around that
 * time, ValueBefore eases between them, and the result is laid over the state passed in, which
 * RigPose has first set to rest. Tracks on the same bone therefore build on one another.
 */
namespace Rivuzav.Engine;

internal enum BoneProperty
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Sprite,
}

/// <summary>
/// Rig files spell these names, in any case. A key without an ease gets Smooth.
/// </summary>
internal enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
    Step,
}

/// <summary>A track's value at one moment; the ease shapes the way to it.</summary>
internal readonly record struct RigKey(float Time, float Value, Sprite? Sprite, KeyEase Ease);

/// <summary>The keys of one property of one bone, in order of time.</summary>
internal sealed record RigTrack(int Bone, BoneProperty Property, RigKey[] Keys)
{
    /// <summary>
    /// With this value Back peaks at about 1.1 near t = 0.58, so a move from 0 to 10 reaches 11
    /// before settling.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public void Apply(ref BoneState bone, float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        if (Property == BoneProperty.Sprite)
        {
            bone.Sprite = next == 0 ? bone.Sprite : Keys[next - 1].Sprite;
            return;
        }

        float value = ValueBefore(next, time);
        bone = Property switch
        {
            BoneProperty.X => bone with { X = bone.X + value },
            BoneProperty.Y => bone with { Y = bone.Y + value },
            BoneProperty.Rotation => bone with { Rotation = bone.Rotation + value },
            BoneProperty.Scale => bone with { ScaleX = bone.ScaleX * value, ScaleY = bone.ScaleY * value },
            BoneProperty.ScaleX => bone with { ScaleX = bone.ScaleX * value },
            BoneProperty.ScaleY => bone with { ScaleY = bone.ScaleY * value },
            _ => bone with { Alpha = Math.Clamp(value, 0, 1) },
        };
    }

    private static float Shape(KeyEase ease, float t) => ease switch
    {
        KeyEase.Linear => t,
        KeyEase.In => t * t,
        KeyEase.Out => t * (2 - t),
        KeyEase.Back => 1 + ((t - 1) * (t - 1) * (((Overshoot + 1) * (t - 1)) + Overshoot)),
        KeyEase.Step => 0,
        _ => t * t * (3 - (2 * t)),
    };

    private float ValueBefore(int next, float time)
    {
        // Before the first key its value holds, and after the last key that one's does.
        if (next == 0 || next == Keys.Length)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        RigKey from = Keys[next - 1];
        RigKey to = Keys[next];
        // From 0 at 0 s to 10 at 1 s, Smooth gives 1.5625 at 0.25 s. The times differ here, as the
        // earlier key is not after the time and the later one is.
        return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }
}
