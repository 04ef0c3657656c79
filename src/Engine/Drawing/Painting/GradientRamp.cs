/*
 * Works out a gradient's colours once, at 256 even steps from 0 to 1, so that sampling a pixel is
 * a single table lookup.
 */
using System.Numerics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>A gradient's stops baked into a table, mixed in premultiplied space.</summary>
internal sealed class GradientRamp
{
    private const int Size = 256;
    private readonly Vector4[] table = new Vector4[Size];

    public GradientRamp(IReadOnlyList<GradientStop> stops)
    {
        if (stops.Count == 0) throw new ArgumentException("A gradient needs at least one stop.", nameof(stops));
        var sorted = stops.OrderBy(s => s.Offset).ToArray();
        for (var i = 0; i < Size; i++)
        {
            var t = i / (float)(Size - 1);
            // Kept when t lies past the last stop, where the loop finds no pair.
            var colour = sorted[^1].Colour;
            if (t <= sorted[0].Offset)
            {
                colour = sorted[0].Colour;
            }
            else
            {
                for (var s = 0; s + 1 < sorted.Length; s++)
                {
                    // Two stops at one offset make a hard change: the earlier colour holds up to
                    // that offset and the later one starts just after.
                    if (t > sorted[s + 1].Offset) continue;
                    var span = sorted[s + 1].Offset - sorted[s].Offset;
                    colour = Rgba.Lerp(sorted[s].Colour, sorted[s + 1].Colour, span > 0 ? (t - sorted[s].Offset) / span : 1f);
                    break;
                }
            }
            table[i] = Brush.ToSample(colour);
        }
    }

    /// <summary>
    /// Adding 0.5 rounds to the nearest entry: t = 0.5 gives 127.5 + 0.5, entry 128.
    /// </summary>
    public Vector4 At(float t) => table[(int)(Math.Clamp(t, 0f, 1f) * (Size - 1) + 0.5f)];
}
