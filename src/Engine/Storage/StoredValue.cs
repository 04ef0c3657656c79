/*
 * Holds an int, a float or a text in one immutable value, tagged by kind. The factories set the
 * tag together with the matching field, and the readers, the comparison and the log form all
 * switch on that tag before touching a field. Numbers convert into each other on reading, while
 * text never converts to a number.
 */
namespace ZoomHills.Engine.Storage;

/// <summary>
/// One cached progress value with the type it was written with, and the conversions a read
/// with another type gets (see <see cref="ProgressStore"/> for the rule).
/// </summary>
internal readonly struct StoredValue
{
    /// <summary>
    /// Private so that the factories alone pair a kind with its field; the fields of the other
    /// kinds stay zero or null.
    /// </summary>
    private StoredValue(StoredValueKind kind, int intValue, float floatValue, string? text)
    {
        Kind = kind;
        IntValue = intValue;
        FloatValue = floatValue;
        Text = text;
    }

    public StoredValueKind Kind { get; }

    public int IntValue { get; }

    public float FloatValue { get; }

    public string? Text { get; }

    public static StoredValue FromInt(int value) => new(StoredValueKind.Int, value, 0f, null);

    public static StoredValue FromFloat(float value) => new(StoredValueKind.Float, 0, value, null);

    public static StoredValue FromText(string value) => new(StoredValueKind.Text, 0, 0f, value);

    public bool TryGetInt(out int value)
    {
        switch (Kind)
        {
            case StoredValueKind.Int:
                value = IntValue;
                return true;
            // NaN has no int counterpart, so it falls to the default case and reads as a failure
            // with 0.
            case StoredValueKind.Float when !float.IsNaN(FloatValue):
                value = TruncateToInt(FloatValue);
                return true;
            default:
                value = 0;
                return false;
        }
    }

    public bool TryGetFloat(out float value)
    {
        switch (Kind)
        {
            case StoredValueKind.Float:
                value = FloatValue;
                return true;
            case StoredValueKind.Int:
                // Ints beyond 2^24 may round here: 16777217 reads as 16777216.
                value = IntValue;
                return true;
            default:
                value = 0f;
                return false;
        }
    }

    /// <summary>Same type and same value; floats compare by bits so that NaN equals NaN.</summary>
    public bool SameAs(in StoredValue other) =>
        Kind == other.Kind && Kind switch
        {
            StoredValueKind.Int => IntValue == other.IntValue,
            StoredValueKind.Float => BitConverter.SingleToInt32Bits(FloatValue) ==
                                     BitConverter.SingleToInt32Bits(other.FloatValue),
            _ => string.Equals(Text, other.Text, StringComparison.Ordinal),
        };

    public override string ToString() => Kind switch
    {
        StoredValueKind.Int => $"int {IntValue}",
        StoredValueKind.Float => $"float {FloatValue}",
        _ => $"string \"{Diagnostics.LogText.Value(Text)}\"",
    };

    private static int TruncateToInt(float value)
    {
        // The literal rounds to 2147483648f, one past int.MaxValue; the next float below,
        // 2147483520, still fits the cast. Infinities end in these two clamps too, and the cast
        // drops the fraction toward zero, so -2.7 gives -2.
        if (value >= 2147483647f) return int.MaxValue;
        if (value <= -2147483648f) return int.MinValue;
        return (int)value;
    }
}
