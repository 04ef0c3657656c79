namespace ZoomHills.Engine.Audio.Synthesis;

/// <summary>
/// A small mono room (four damped comb filters into two all-passes, after Schroeder and Freeverb):
/// enough air to make dry synth tones sound warm rather than beepy.
/// </summary>
public static class TinyReverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] AllPassLengths = [556, 441];

    /// <param name="roomSize">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the tail loses its highs.</param>
    /// <param name="wet">how much reverb is added to the dry sound.</param>
    public static void Apply(Span<float> samples, int sampleRate, float roomSize = 0.5f, float damping = 0.5f, float wet = 0.2f)
    {
        double scale = sampleRate / 44100.0;
        float feedback = 0.7f + 0.28f * Math.Clamp(roomSize, 0f, 1f);
        float damp = Math.Clamp(damping, 0f, 1f) * 0.4f;
        var combs = CombLengths.Select(l => new float[Math.Max(1, (int)(l * scale))]).ToArray();
        var combPos = new int[combs.Length];
        var combLow = new float[combs.Length];
        var passes = AllPassLengths.Select(l => new float[Math.Max(1, (int)(l * scale))]).ToArray();
        var passPos = new int[passes.Length];

        for (int i = 0; i < samples.Length; i++)
        {
            float input = samples[i] * 0.25f;
            float sum = 0f;
            for (int c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                float output = line[combPos[c]];
                combLow[c] = output * (1 - damp) + combLow[c] * damp;
                line[combPos[c]] = input + combLow[c] * feedback;
                if (++combPos[c] == line.Length) combPos[c] = 0;
                sum += output;
            }
            for (int a = 0; a < passes.Length; a++)
            {
                var line = passes[a];
                float buffered = line[passPos[a]];
                line[passPos[a]] = sum + buffered * 0.5f;
                sum = buffered - sum * 0.5f;
                if (++passPos[a] == line.Length) passPos[a] = 0;
            }
            samples[i] += sum * wet;
        }
    }
}
