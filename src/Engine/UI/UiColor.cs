/*
 * Combines tint colours and fades alpha, returning the other colour untouched when one is white.
 */
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.UI;

/// <summary>Colour arithmetic for tints: channel by channel, 255 meaning "unchanged".</summary>
internal static class UiColor
{
    public static Rgba Multiply(Rgba a, Rgba b) =>
        a == Rgba.White ? b : b == Rgba.White ? a : new Rgba(Scale(a.R, b.R), Scale(a.G, b.G), Scale(a.B, b.B), Scale(a.A, b.A));

    public static Rgba Fade(Rgba colour, float alpha) =>
        alpha >= 1f ? colour : colour with { A = (byte)Math.Clamp(colour.A * alpha + 0.5f, 0f, 255f) };

    /// <summary>
    /// Adding 127 rounds to nearest: 100 × 129 gives 13027 / 255 = 51, where truncation would give
    /// 50.
    /// </summary>
    private static byte Scale(byte x, byte y) => (byte)((x * y + 127) / 255);
}
