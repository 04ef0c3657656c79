using System.Globalization;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;

namespace ZoomHills.StoreWriter;

/// <summary>
/// After a killed writer: opens the folder as the game would and reports what is missing. Prints
/// one line, "ok coins N" or what went wrong, and exits 0 only when nothing was lost, nothing
/// was moved aside and no error was logged. With <paramref name="thenDie"/> it kills itself
/// with the store still open, so that the next writer starts on a killed file too.
/// </summary>
internal static class Verifier
{
    public static int Run(string folder, int lastReported, int coinsBefore, bool thenDie = false)
    {
        var errors = new List<string>();
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Error) errors.Add(message);
        };

        int lost = 0;
        int coins;
        var store = ProgressStore.Open(folder);
        {
            for (int step = 0; step <= lastReported; step++)
            {
                if (store.GetInt(StoreWriterKeys.Int(step), -1) != step) lost++;
                if (store.GetFloat(StoreWriterKeys.Float(step), -1f) != step + 0.5f) lost++;
                if (store.GetString(StoreWriterKeys.Text(step), "missing") != StoreWriterKeys.TextValue(step)) lost++;
            }

            coins = store.GetInt(StoreWriterKeys.Coins);
            if (store.Status != ProgressSaveStatus.Saved) errors.Add($"status {store.Status}");
        }

        // The kill may land after the last reported step's addition and before its report.
        int earned = coins - coinsBefore;
        if (earned < lastReported + 1 || earned > lastReported + 2) errors.Add($"coins {coins}, expected {coinsBefore} + {lastReported + 1} (or one more)");
        var movedAside = Directory.GetFiles(folder, ProgressStore.FileName + ".corrupt-*");
        if (movedAside.Length > 0) errors.Add($"{movedAside.Length} files moved aside");
        if (lost > 0) errors.Add($"{lost} values lost");

        Console.Out.WriteLine(errors.Count == 0
            ? "ok coins " + coins.ToString(CultureInfo.InvariantCulture)
            : "FAILED " + string.Join("; ", errors));
        Console.Out.Flush();
        if (thenDie) System.Diagnostics.Process.GetCurrentProcess().Kill();
        store.Dispose();
        return errors.Count == 0 ? 0 : 1;
    }
}
