using System.Globalization;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// The address ranges of a loaded library's code, as the process's memory map lists them
/// (Linux's /proc/self/maps: "start-end perms offset device inode path"). An address worked out
/// by hand is only called when it falls inside one of them.
/// </summary>
internal static class LoadedCode
{
    /// <summary>The executable ranges mapped from the file at <paramref name="path"/>.</summary>
    public static List<(long Start, long End)> Of(string path, IEnumerable<string> mapLines)
    {
        var ranges = new List<(long, long)>();
        foreach (var line in mapLines)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[5].Trim() != path || fields[1].Length < 3 || fields[1][2] != 'x') continue;
            var dash = fields[0].IndexOf('-');
            if (dash <= 0
                || !long.TryParse(fields[0].AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                || !long.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
                || end <= start) continue;
            ranges.Add((start, end));
        }

        return ranges;
    }

    public static bool Contains(IReadOnlyList<(long Start, long End)> ranges, long address) =>
        ranges.Any(r => address >= r.Start && address < r.End);
}
