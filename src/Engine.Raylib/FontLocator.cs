using System.Diagnostics;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Raylib;

/// <summary>
/// Finds a font file for the game's text: a friendly rounded face when one is installed, DejaVu
/// Sans Bold next; null means the built-in font. Asks fontconfig (`fc-match`) and checks the
/// answer really is the family asked for (fc-match always answers something), then tries known paths.
/// </summary>
internal static class FontLocator
{
    private static readonly string[] RoundedFamilies =
    {
        "Nunito:bold", "Varela Round", "Comfortaa:bold", "Fredoka:semibold", "Fredoka One", "Baloo 2:bold", "Baloo:bold",
        "Quicksand:bold", "M PLUS Rounded 1c:bold", "Arial Rounded MT Bold",
    };

    private static readonly string[] KnownPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Rounded Bold.ttf",
        "/Library/Fonts/Arial Rounded Bold.ttf",
        @"C:\Windows\Fonts\ARLRDBD.TTF",
        @"C:\Windows\Fonts\verdanab.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    };

    /// <summary>The best font file found, or null.</summary>
    public static string? FindFriendlyFont()
    {
        var overridden = Environment.GetEnvironmentVariable("ZOOMHILLS_FONT");
        if (!string.IsNullOrWhiteSpace(overridden))
        {
            if (IsUsable(overridden)) return overridden;
            Log.Warn($"Font '{overridden}' from ZOOMHILLS_FONT cannot be used; looking for another.");
        }

        foreach (var pattern in RoundedFamilies)
        {
            var found = Match(pattern);
            if (found is not null) return found;
        }

        var dejaVu = Match("DejaVu Sans:bold");
        if (dejaVu is not null) return dejaVu;
        return KnownPaths.FirstOrDefault(IsUsable);
    }

    private static string? Match(string pattern)
    {
        var wantedFamily = pattern.Split(':')[0];
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{family}\t%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(2000)) return null;
            var parts = output.Split('\t');
            if (parts.Length != 2) return null;
            var families = parts[0].Split(',');
            if (!families.Any(f => f.Trim().Equals(wantedFamily, StringComparison.OrdinalIgnoreCase))) return null;
            return IsUsable(parts[1].Trim()) ? parts[1].Trim() : null;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this machine: the known paths decide.
            return null;
        }
    }

    private static bool IsUsable(string path)
    {
        var extension = Path.GetExtension(path).ToLowerInvariant();
        return (extension is ".ttf" or ".otf") && File.Exists(path);
    }
}
