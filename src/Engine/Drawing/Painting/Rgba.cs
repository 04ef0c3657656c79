using System.Globalization;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Drawing.Painting;

/// <summary>An 8-bit colour with straight (not premultiplied) alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Shown in place of a colour that could not be read, so the mistake is visible.</summary>
    public static readonly Rgba Invalid = new(255, 0, 255);

    public static readonly Rgba Transparent = new(0, 0, 0, 0);
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static bool TryParseHex(string? text, out Rgba colour)
    {
        colour = Invalid;
        if (string.IsNullOrWhiteSpace(text)) return false;
        var hex = text.Trim().TrimStart('#');
        if (hex.Length == 3) hex = string.Concat(hex[0], hex[0], hex[1], hex[1], hex[2], hex[2]);
        if (hex.Length != 6 && hex.Length != 8) return false;
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        if (hex.Length == 6) value = (value << 8) | 0xFF;
        colour = new Rgba((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>Like <see cref="TryParseHex"/>, but a bad text logs and gives <see cref="Invalid"/>.</summary>
    public static Rgba FromHex(string text)
    {
        if (TryParseHex(text, out var colour)) return colour;
        Log.Warn($"Colour '{text}' is not a hex colour like #FFAA00; using magenta.");
        return Invalid;
    }

    /// <summary>Mixes in premultiplied space, so fading towards a transparent colour keeps the hue.</summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float a0 = from.A / 255f, a1 = to.A / 255f;
        var a = a0 + (a1 - a0) * t;
        if (a <= 0f) return Transparent;
        float Mix(byte c0, byte c1) => (c0 * a0 + (c1 * a1 - c0 * a0) * t) / a;
        return new Rgba(ToByte(Mix(from.R, to.R)), ToByte(Mix(from.G, to.G)), ToByte(Mix(from.B, to.B)), ToByte(a * 255f));
    }

    /// <summary>Moves towards black by <paramref name="amount"/> (0 keeps, 1 is black); alpha stays.</summary>
    public Rgba Darken(float amount)
    {
        var k = 1f - Math.Clamp(amount, 0f, 1f);
        return new Rgba(ToByte(R * k), ToByte(G * k), ToByte(B * k), A);
    }

    /// <summary>Moves towards white by <paramref name="amount"/> (0 keeps, 1 is white); alpha stays.</summary>
    public Rgba Lighten(float amount)
    {
        var k = Math.Clamp(amount, 0f, 1f);
        return new Rgba(ToByte(R + (255 - R) * k), ToByte(G + (255 - G) * k), ToByte(B + (255 - B) * k), A);
    }

    public Rgba WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>Alpha as a fraction 0..1.</summary>
    public Rgba WithAlpha(float alpha) => this with { A = ToByte(Math.Clamp(alpha, 0f, 1f) * 255f) };

    public string ToHex() => A == 255 ? $"#{R:X2}{G:X2}{B:X2}" : $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    public override string ToString() => ToHex();

    internal static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0f, 255f);
}
