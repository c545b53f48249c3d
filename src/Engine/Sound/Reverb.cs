namespace Rivuzav.Engine;

/// <summary>A small warm room for one ear: damped echoes side by side, then smeared by all-pass filters.</summary>
/// <param name="offset">Frames added to every delay; the two ears differ in it, which gives the room its width.</param>
internal sealed class Reverb(int offset)
{
    private const float Input = 0.11f;
    private const float Feedback = 0.79f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    /// <summary>Keeps a dying echo out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-18f;

    private readonly Delay[] echoes =
        [.. new[] { 1093, 1201, 1319, 1451, 1571, 1693 }.Select(frames => new Delay(frames + offset))];
    private readonly Delay[] smears = [.. new[] { 547, 379, 211 }.Select(frames => new Delay(frames + offset))];

    public void Add(float[] input, float[] output)
    {
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            foreach (Delay echo in echoes)
            {
                ref float slot = ref echo.Next();
                sum += slot;
                echo.Dulled = slot + ((echo.Dulled - slot) * Damping);
                slot = (input[i] * Input) + (echo.Dulled * Feedback) + Floor;
            }

            foreach (Delay smear in smears)
            {
                ref float slot = ref smear.Next();
                float delayed = slot;
                slot = sum + (delayed * Smear);
                sum = delayed - (slot * Smear);
            }

            output[i] += sum;
        }
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] ring = new float[frames];
        private int position;

        public float Dulled { get; set; }

        /// <summary>The oldest sample, in the place where the newest is to go.</summary>
        public ref float Next()
        {
            position = position + 1 == ring.Length ? 0 : position + 1;
            return ref ring[position];
        }
    }
}
