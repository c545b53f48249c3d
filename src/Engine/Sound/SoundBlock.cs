/*
 * Gathers one block of sound: the mixer clears it, each busy voice adds its samples, and the room
 * channel then feeds the reverberation.
 */
namespace Rivuzav.Engine;

/// <summary>The short stretch of sound that all voices add to: left, right, and what goes to the reverberation.</summary>
internal sealed class SoundBlock
{
    public const int Frames = 64;
    public const float Seconds = (float)Frames / Mixer.SampleRate;

    public float[] Left { get; } = new float[Frames];

    public float[] Right { get; } = new float[Frames];

    public float[] Room { get; } = new float[Frames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(Room);
    }

    public void Add(float[] samples, float gain, float pan, float room)
    {
        // Equal power: the squares of both gains sum to 1, so loudness holds across the pan. At 0
        // each is about 0.707.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        AddScaled(Left, samples, gain * left);
        AddScaled(Right, samples, gain * right);
        AddScaled(Room, samples, gain * room);
    }

    private static void AddScaled(float[] target, float[] samples, float gain)
    {
        // Frames must stay a multiple of the vector width, or the last step would overrun the
        // arrays.
        for (int i = 0; i < Frames; i += Vector<float>.Count)
        {
            (new Vector<float>(target, i) + (new Vector<float>(samples, i) * gain)).CopyTo(target, i);
        }
    }
}
