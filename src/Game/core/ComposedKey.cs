using System.Globalization;

namespace ZoomHills.Game.Core;

/// <summary>
/// A key prefix followed directly by a decimal number. The keys for small numbers are built
/// once and reused, so that components may compose keys in per-frame code without allocating.
/// </summary>
internal sealed class ComposedKey(string prefix)
{
    private const int CachedCount = 128;

    private readonly string?[] _cache = new string?[CachedCount];

    public string For(int number)
    {
        if ((uint)number >= CachedCount)
            return prefix + number.ToString(CultureInfo.InvariantCulture);
        return _cache[number] ??= prefix + number.ToString(CultureInfo.InvariantCulture);
    }
}
