namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// Grows a level's ground from its description: rolling hills from a few summed sines with
/// seeded phases (long hills plus shorter bumps by <see cref="TerrainCharacter.Roughness"/>),
/// faded in after the flat start and out before the target, with the ramps laid on top and the
/// back and end walls closing the track. The summed waves are bent by the character's
/// <see cref="TerrainShape"/>, so each map keeps its own kind of ground. The same description
/// always gives the same profile.
/// </summary>
public static class TerrainGenerator
{
    /// <summary>Steepest hill slope a small child's car should face (about 31°).</summary>
    public const float MaxHillSlope = 0.6f;

    /// <summary>No map may ask for steeper hills than this, whatever its character says.</summary>
    public const float SteepestAllowed = 0.8f;

    /// <summary>The hills are calmed to this share around a ramp so the jump is clean.</summary>
    private const float RampCalm = 0.25f;

    private const int Waves = 4;

    public static TerrainProfile Generate(LevelDescription level)
    {
        var start = TrackLayout.ChainStartX;
        var end = TrackLayout.ChainEndX(level.TargetDistance);
        var spacing = TrackLayout.VertexSpacing;
        var count = (int)MathF.Ceiling((end - start) / spacing) + 1;

        var hills = HillWaves(level.TerrainSeed, level.Character, count, start, spacing, x => HillEnvelope(level.TargetDistance, x));
        for (var i = 0; i < count; i++) hills[i] *= RampCalmFactor(level.Ramps, start + i * spacing);
        LimitSlope(hills, spacing, Math.Clamp(level.Character.MaxSlope, 0.1f, SteepestAllowed));

        var heights = new float[count];
        for (var i = 0; i < count; i++)
        {
            var x = start + i * spacing;
            heights[i] = hills[i] + Ramps(level.Ramps, x) + Walls(level.TargetDistance, x);
        }

        return new TerrainProfile(start, spacing, heights);
    }

    /// <summary>
    /// A reusable piece of endless track from x = 0 to <paramref name="length"/>: flat at both ends,
    /// so any piece joins any other at height 0.
    /// </summary>
    public static TerrainProfile GeneratePiece(int seed, TerrainCharacter character, IReadOnlyList<RampPlacement> ramps, float length)
    {
        var spacing = TrackLayout.VertexSpacing;
        var count = (int)MathF.Round(length / spacing) + 1;
        var hills = HillWaves(seed, character, count, 0f, spacing, x => PieceEnvelope(length, x));
        for (var i = 0; i < count; i++) hills[i] *= RampCalmFactor(ramps, i * spacing);
        LimitSlope(hills, spacing, Math.Clamp(character.MaxSlope, 0.1f, SteepestAllowed));
        var heights = new float[count];
        for (var i = 0; i < count; i++) heights[i] = hills[i] + Ramps(ramps, i * spacing);
        heights[0] = 0f;
        heights[^1] = 0f;
        return new TerrainProfile(0f, spacing, heights);
    }

    /// <summary>Flat joint at each end of an endless piece.</summary>
    public const float PieceJointFlat = 8f;

    private static float PieceEnvelope(float length, float x) =>
        SmoothStep((x - PieceJointFlat) / 20f) * SmoothStep((length - PieceJointFlat - x) / 20f);

    /// <summary>Hill height at every sample, already faded to zero where the envelope is.</summary>
    private static float[] HillWaves(int seed, TerrainCharacter character, int count, float start, float spacing, Func<float, float> envelope)
    {
        var random = new SeededRandom(seed);
        var wavelength = Math.Max(character.Wavelength, 12f);
        var roughness = Math.Clamp(character.Roughness, 0f, 1f);

        Span<float> length = stackalloc float[Waves];
        Span<float> weight = stackalloc float[Waves];
        Span<float> phase = stackalloc float[Waves];
        length[0] = wavelength * random.Range(1.9f, 2.3f);
        length[1] = wavelength * random.Range(0.9f, 1.1f);
        length[2] = wavelength * random.Range(0.42f, 0.5f);
        length[3] = wavelength * random.Range(0.2f, 0.26f);
        weight[0] = 0.45f;
        weight[1] = 0.55f;
        weight[2] = 0.3f * roughness;
        weight[3] = 0.18f * roughness;
        for (var w = 0; w < Waves; w++) phase[w] = random.Range(0f, MathF.Tau);
        var skew = character.Shape == TerrainShape.Dunes ? DuneSkew : 0f;

        var total = 0f;
        for (var w = 0; w < Waves; w++) total += weight[w];

        var hills = new float[count];
        for (var i = 0; i < count; i++)
        {
            var x = start + i * spacing;
            var sum = 0f;
            for (var w = 0; w < Waves; w++)
            {
                var angle = MathF.Tau * x / length[w] + phase[w];
                sum += weight[w] * MathF.Sin(angle + skew * MathF.Sin(angle));
            }

            hills[i] = character.Amplitude * Bend(character.Shape, sum / total) * envelope(x);
        }

        return hills;
    }

    /// <summary>Skew of the dune waves: a negative skew makes the rise long and the fall short.</summary>
    private const float DuneSkew = -0.6f;

    /// <summary>How many flat street levels span the hills' height.</summary>
    private const float StreetLevels = 3f;

    /// <summary>
    /// Bends the normalised wave sum <paramref name="s"/> (about −1 … 1) into the shape's profile,
    /// keeping it within about the same range.
    /// </summary>
    public static float Bend(TerrainShape shape, float s) => shape switch
    {
        TerrainShape.Streets => Terrace(s),
        TerrainShape.Peaks => 1f - 2f * SoftAbs(s),
        TerrainShape.Circuit => Math.Clamp(1.6f * s * s * s, -1f, 1f),
        TerrainShape.Drops => 2f * SoftAbs(s) - 1f,
        TerrainShape.Scoops => Math.Clamp(s, -1f, 1f) * (1.5f - 0.5f * s * s),
        _ => s,
    };

    /// <summary>Rounding of the dips between drops and of the mountain tops: a sharp dip or crest would catch a car's belly.</summary>
    private const float DropDipRound = 0.3f;

    /// <summary>|s| with a round bottom, scaled back to 0 … 1.</summary>
    private static float SoftAbs(float s)
    {
        var k = DropDipRound;
        var top = MathF.Sqrt(1f + k * k) - k;
        return (MathF.Sqrt(s * s + k * k) - k) / top;
    }

    /// <summary>Flat levels with a smooth step between neighbours.</summary>
    private static float Terrace(float s)
    {
        var q = (Math.Clamp(s, -1f, 1f) + 1f) * StreetLevels * 0.5f;
        var floor = MathF.Floor(q);
        var step = SmoothStep((q - floor - 0.2f) / 0.6f);
        return (floor + step) / (StreetLevels * 0.5f) - 1f;
    }

    /// <summary>0 on the start and run-out, 1 in the middle, with smooth shoulders.</summary>
    public static float HillEnvelope(int targetDistance, float x)
    {
        var fadeIn = SmoothStep((x - TrackLayout.StartFlatEndX) / TrackLayout.HillFadeLength);
        var flatFrom = targetDistance - TrackLayout.FinishFlatBefore;
        var fadeOut = SmoothStep((flatFrom - x) / TrackLayout.FinishFadeLength);
        return fadeIn * fadeOut;
    }

    /// <summary>Scales the hills down evenly if any stretch is steeper than <paramref name="maxSlope"/>.</summary>
    private static void LimitSlope(float[] hills, float spacing, float maxSlope)
    {
        var steepest = 0f;
        for (var i = 1; i < hills.Length; i++) steepest = Math.Max(steepest, MathF.Abs(hills[i] - hills[i - 1]) / spacing);
        if (steepest <= maxSlope) return;
        var scale = maxSlope / steepest;
        for (var i = 0; i < hills.Length; i++) hills[i] *= scale;
    }

    /// <summary>Length of the run-up of a ramp of this height: the higher, the longer.</summary>
    public static float RampRise(float height) => 4f * height + 5f;

    /// <summary>Length of the drop behind a ramp's lip.</summary>
    public static float RampDrop(float height) => 1.8f * height + 1.5f;

    private static float Ramps(IReadOnlyList<RampPlacement> ramps, float x)
    {
        var sum = 0f;
        foreach (var ramp in ramps)
        {
            var rise = RampRise(ramp.Height);
            var from = ramp.X - rise;
            if (x <= from) continue;
            if (x <= ramp.X)
            {
                // A quadratic run-up: gentle at the foot, steepest at the lip, so the car takes off.
                var t = (x - from) / rise;
                sum += ramp.Height * t * t;
                continue;
            }

            var drop = RampDrop(ramp.Height);
            if (x < ramp.X + drop) sum += ramp.Height * (1f - SmoothStep((x - ramp.X) / drop));
        }

        return sum;
    }

    private static float RampCalmFactor(IReadOnlyList<RampPlacement> ramps, float x)
    {
        var factor = 1f;
        foreach (var ramp in ramps)
        {
            var from = ramp.X - RampRise(ramp.Height) - 8f;
            var to = ramp.X + RampDrop(ramp.Height) + 16f;
            if (x <= from - 8f || x >= to + 8f) continue;
            var inside = Math.Min(SmoothStep((x - (from - 8f)) / 8f), SmoothStep((to + 8f - x) / 8f));
            factor = Math.Min(factor, 1f - (1f - RampCalm) * inside);
        }

        return factor;
    }

    private static float Walls(int targetDistance, float x)
    {
        if (x < TrackLayout.BackWallX)
        {
            var t = (TrackLayout.BackWallX - x) / (TrackLayout.BackWallX - TrackLayout.ChainStartX);
            return TrackLayout.BackWallHeight * t * t;
        }

        var endWallFrom = targetDistance + TrackLayout.RunOutLength;
        if (x > endWallFrom)
        {
            var t = Math.Min((x - endWallFrom) / TrackLayout.EndWallLength, 1f);
            return TrackLayout.EndWallHeight * t * t;
        }

        return 0f;
    }

    public static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
