using System.Globalization;

namespace ZoomHills.Engine.Storage;

/// <summary>
/// Moves a broken database file, with its WAL and shared-memory companions, out of the way
/// under a timestamped name, so that it can still be looked at later.
/// </summary>
internal static class ProgressFileQuarantine
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>Returns the new name of the main file.</summary>
    public static string MoveAside(string path, DateTime now)
    {
        string stamp = now.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 2; Exists(target); n++)
            target = $"{path}.corrupt-{stamp}-{n}";

        File.Move(path, target);
        foreach (string suffix in Companions)
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, target + suffix);
        }

        return target;
    }

    private static bool Exists(string target) =>
        File.Exists(target) || Companions.Any(suffix => File.Exists(target + suffix));
}
