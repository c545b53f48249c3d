/*
 * Renders each matching score through a mixer of its own into a 16-bit stereo WAV file and prints
 * its length, peak and mean level. Run counts the scores for which Record returns false: those
 * that SoundCheck faults, which get no file, and those too faint or too near the mixer's ceiling,
 * which are still written so that they can be heard. One such score makes the exit code 1.
 */
using System.CommandLine;

namespace Rivuzav.Workshop;

/// <summary>Synthesises every score into a WAV file, and measures how loud it is.</summary>
internal static class SoundsVerb
{
    private const int Channels = 2;

    /// <summary>Seconds recorded past the end: a loop's seam, or the room's last echo.</summary>
    private const double ExtraSeconds = 1;
    /// <summary>
    /// A linear amplitude, about -30 dB.
    /// </summary>
    private const float FaintestPeak = 0.03f;

    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the WAV files.", Required = true };
        var only = new Option<string>("--only") { Description = "Only the scores whose name holds this text." };
        var command = new Command("sounds", "Records the music and the effects.") { output, only };
        command.SetAction(line => Run(line.GetRequiredValue(output), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        Directory.CreateDirectory(folder);
        var scores = SoundCheck.Scores.Where(score => score.Name.Contains(only, StringComparison.Ordinal)).ToList();
        // The recording happens inside this count, so it must run once for each score.
        int problems = scores.Count(score => !Record(score.Bundle, score.Name, folder));
        Console.WriteLine($"{scores.Count} sounds, {problems} problems");
        return problems == 0 ? 0 : 1;
    }

    private static bool Record(Bundle bundle, string name, string folder)
    {
        if (SoundCheck.FaultOf(bundle, name) is { } broken)
        {
            Console.WriteLine(broken);
            return false;
        }

        SoundClip clip = bundle.Sound(name);
        // Only the music bundle loops. Its extra second then holds the start of the next round,
        // where a bad seam can be heard.
        bool loops = bundle.Name == AudioMgr.MusicBundle;
        var mixer = new Mixer();
        // The cast to whole frames comes before the multiplication by Channels, so left and right
        // samples always pair up.
        float[] samples = new float[(int)((clip.Seconds + ExtraSeconds) * Mixer.SampleRate) * Channels];
        mixer.Play(clip, loops);
        mixer.Render(samples);
        WriteWave(Path.Combine(folder, name + ".wav"), samples);

        float peak = samples.Max(Math.Abs);
        // The mean leaves out the extra second, whose echo or silence would shift it. The peak
        // covers the whole recording.
        int clipSamples = (int)(clip.Seconds * Mixer.SampleRate) * Channels;
        // A mean of squares takes a factor of 10 where the peak, an amplitude, takes 20. A steady
        // 0.5 gives about -6 dB both ways.
        double meanDb = 10 * Math.Log10(samples.Take(clipSamples).Average(sample => (double)sample * sample));
        double peakDb = 20 * Math.Log10(peak);
        // Within 1% of the ceiling counts as reaching it.
        string fault = peak < FaintestPeak ? "too faint" : peak >= Mixer.Ceiling * 0.99f ? "reaches the limiter" : "";
        Console.WriteLine(FormattableString.Invariant(
            $"{name,-18} {clip.Seconds,5:0.0} s  peak {peakDb,5:0.0} dB  mean {meanDb,5:0.0} dB  {fault}"));
        return fault == "";
    }

    private static void WriteWave(string path, float[] samples)
    {
        const int FormatBytes = 16;
        // The bytes between the RIFF size field and the samples: 4 for "WAVE", 8 + 16 for the
        // format chunk and 8 for the data chunk's head. The size field holds this plus the data.
        const int HeaderBytes = 36;
        const short Uncompressed = 1;
        int dataBytes = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)Channels);
        file.Write(Mixer.SampleRate);
        // Bytes a second, then bytes a frame (4), then bits a sample (16), in the order the format
        // chunk requires. BinaryWriter writes them little-endian, as WAV needs.
        file.Write(Mixer.SampleRate * Channels * sizeof(short));
        file.Write((short)(Channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (float sample in samples)
        {
            // Samples must lie within -1 to 1 to fit: 1 becomes 32767, and fractions are cut
            // towards zero.
            file.Write((short)(sample * short.MaxValue));
        }
    }
}
