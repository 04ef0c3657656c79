using System.Globalization;

namespace ZoomHills.StoreWriter;

/// <summary>The keys and values the writer stores per step; the tests check them after the kill.</summary>
public static class StoreWriterKeys
{
    public static string Int(int step) => "Int" + step.ToString(CultureInfo.InvariantCulture);

    public static string Float(int step) => "Float" + step.ToString(CultureInfo.InvariantCulture);

    public static string Text(int step) => "Text" + step.ToString(CultureInfo.InvariantCulture);

    /// <summary>The counter the writer adds 1 to per step: after step n it holds n + 1.</summary>
    public const string Coins = "Coins";

    public static string TextValue(int step) => "value " + step.ToString(CultureInfo.InvariantCulture);
}
