namespace ZoomHills.Engine.Storage;

/// <summary>Int sums that stop at the ends instead of wrapping round.</summary>
internal static class SaturatingInt
{
    /// <summary><paramref name="value"/> + <paramref name="amount"/>, held between <paramref name="floor"/> and <see cref="int.MaxValue"/>.</summary>
    public static int Add(int value, int amount, int floor) =>
        (int)Math.Clamp((long)value + amount, floor, int.MaxValue);

    /// <summary>Two amounts of the same sign as one, without overflowing.</summary>
    public static int Sum(int first, int second) =>
        (int)Math.Clamp((long)first + second, int.MinValue, int.MaxValue);
}
