/*
 * Synthesises a note block by block from sine partials and filtered noise. The mixer hands a note
 * to a voice without an owner through Start, then calls AddTo once a block until the release has
 * run out and the voice frees itself. AddTo works out the levels due at the end of the block, and
 * AddPartial and AddNoise ramp towards them from where the last block ended. Phases, levels and
 * filter state therefore have to survive from one block to the next.
 */
namespace Rivuzav.Engine;

/// <summary>
/// Synthesises one note at a time. Pitch and levels are worked out once a block, and the levels ramp in between.
/// </summary>
internal sealed class Voice
{
    private const int TableBits = 13;
    private const float Inaudible = 2e-5f;
    private const float VibratoHertz = 5.3f;
    private const float VibratoOnsetSeconds = 0.35f;
    private const float HighestHertz = 13000;
    private const float MiddleCHertz = 261.63f;
    private const float CutSeconds = 0.02f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << TableBits).Select(i => MathF.Sin(i * MathF.Tau / (1 << TableBits)))];

    private readonly uint[] phases = new uint[Instrument.MostPartials];
    private readonly float[] levels = new float[Instrument.MostPartials];
    private readonly float[] samples = new float[SoundBlock.Frames];
    private Note note;
    private float time;
    private float releaseStart;
    private float releaseSeconds;
    private float noiseLevel;
    private float crackle;
    private float lowPass;
    private float bandPass;
    private uint noiseState;

    /// <summary>Who started the note; none while the voice is free.</summary>
    public Playback? Owner { get; private set; }

    public void Start(in Note next, Playback owner)
    {
        note = next;
        Owner = owner;
        time = 0;
        releaseStart = note.Seconds;
        releaseSeconds = note.Instrument.Release;
        noiseLevel = 0;
        lowPass = 0;
        bandPass = 0;
        crackle = 0;
        // The OR keeps the state from being zero, a value that the shifts and XORs in White could
        // not leave.
        noiseState = (uint)(note.Start * Mixer.SampleRate) | 0x9E370001;
        Array.Clear(phases);
        Array.Clear(levels);
    }

    /// <summary>Fades out as fast as can be done without a click.</summary>
    public void Cut()
    {
        float remaining = Remaining();
        releaseSeconds = CutSeconds;
        // Moves the release so that Remaining gives the same value under the new length, since a
        // jump would click. At 0.5 the start lies 0.01 s back, and silence follows 0.01 s later.
        releaseStart = time - ((1 - remaining) * CutSeconds);
    }

    public void AddTo(SoundBlock block)
    {
        Instrument instrument = note.Instrument;
        // Time moves first because the levels are targets for the block's end. A block lasts about
        // 1.45 ms, so an attack of 2 ms reaches 0.73 in the first and 1 in the second.
        time += SoundBlock.Seconds;
        float remaining = Remaining();
        float envelope = note.Level * Math.Min(1, time / instrument.Attack) * remaining * remaining;
        float hertz = Hertz(instrument);

        Array.Clear(samples);
        for (int i = 0; i < instrument.Partials.Length; i++)
        {
            float[] partial = instrument.Partials[i];
            float frequency = hertz * partial[0];
            // A partial that is too high gets a target of 0 instead of being skipped, so one that
            // glides past the limit fades out.
            AddPartial(i, frequency, frequency > HighestHertz ? 0 : envelope * partial[1] * Decay(partial[2]));
        }

        if (instrument.Noise is [var level, var centre, var sharpness, var decay, var crackling])
        {
            AddNoise(centre * hertz / MiddleCHertz, sharpness, envelope * level * Decay(decay) * Crackle(crackling));
        }

        block.Add(samples, Owner!.Gain, note.Pan, instrument.Room);
        // With nothing remaining the targets were 0, so this block has already ramped to silence
        // and the voice can be reused without a click.
        if (remaining <= 0)
        {
            Owner = null;
        }
    }

    private float Remaining() => Math.Clamp(1 - ((time - releaseStart) / releaseSeconds), 0, 1);

    private float Decay(float seconds) => seconds > 0 ? MathF.Exp(-time / seconds) : 1;

    private float Hertz(Instrument instrument)
    {
        float pitch = float.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / note.Seconds))
            + (instrument.Bend * Decay(instrument.BendTime))
            + (instrument.Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * MathF.Sin(time * VibratoHertz * MathF.Tau));
        // Twelve semitones double the frequency: pitch 60 gives 261.63 Hz and 72 gives 523.26.
        return MiddleCHertz * float.Exp2((pitch - 60) / 12);
    }

    private void AddPartial(int index, float hertz, float targetLevel)
    {
        float level = levels[index];
        levels[index] = targetLevel;
        if (level < Inaudible && targetLevel < Inaudible)
        {
            return;
        }

        float[] sine = Sine;
        float ramp = (targetLevel - level) / SoundBlock.Frames;
        uint phase = phases[index];
        // The whole range of a uint is one turn of the wave, so overflow wraps the phase by
        // itself. The top 13 bits pick one of the 8192 table entries.
        uint step = (uint)(hertz / Mixer.SampleRate * uint.MaxValue);
        foreach (ref float sample in samples.AsSpan())
        {
            sample += sine[phase >> (32 - TableBits)] * level;
            phase += step;
            level += ramp;
        }

        phases[index] = phase;
    }

    /// <summary>A gain that leaps up at random moments and sinks back, like fat in a pan.</summary>
    private float Crackle(float amount)
    {
        const float PopsPerBlock = 0.08f;
        const float PopGain = 3;
        const float Sinking = 0.75f;
        // About 8 % of blocks pop, some 55 a second, to a gain below 3. Eight blocks of sinking
        // then leave a tenth.
        crackle = Math.Abs(White()) < PopsPerBlock ? PopGain * Math.Abs(White()) : crackle * Sinking;
        return float.Lerp(1, crackle, amount);
    }

    /// <summary>White noise through a state-variable band-pass filter.</summary>
    private void AddNoise(float hertz, float sharpness, float targetLevel)
    {
        // The cap keeps the tangent finite, as it would run off to infinity at half the sample
        // rate.
        float tuning = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Mixer.SampleRate);
        float scale = 1 / (1 + (tuning * (tuning + (1 / sharpness))));
        float ramp = (targetLevel - noiseLevel) / SoundBlock.Frames;
        foreach (ref float sample in samples.AsSpan())
        {
            float band = scale * (bandPass + (tuning * (White() - lowPass)));
            // Both states build on the band just computed, and lowPass must still hold its old
            // value when that is done.
            lowPass += 2 * tuning * band;
            bandPass = (2 * band) - bandPass;
            sample += band * noiseLevel;
            noiseLevel += ramp;
        }
    }

    private float White()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (int)noiseState / (float)int.MaxValue;
    }
}
