/*
 * Exports registered clips as WAV files and reports their length, loop flag and levels. The first
 * overload fills a new library and hands it to the second, which preloads it, writes and measures
 * each clip and prints the table. Clips that fail to build are logged and left out of both the
 * files and the result.
 */
using System.Globalization;
using System.Text;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Sound;

/// <summary>
/// Writes every clip of the game to WAV files for listening and checking, and prints a table of
/// their lengths and levels.
/// </summary>
public static class SoundGallery
{
    /// <summary>Builds all clips (in parallel), writes "Sound_Game_Coin.wav" and friends into the folder.</summary>
    public static IReadOnlyList<GalleryEntry> WriteAll(string folder, TextWriter? report = null)
    {
        var library = new AudioLibrary();
        GameSounds.RegisterAll(library);
        return WriteAll(library, folder, report ?? Console.Out);
    }

    public static IReadOnlyList<GalleryEntry> WriteAll(AudioLibrary library, string folder, TextWriter report)
    {
        Directory.CreateDirectory(folder);
        // Builds the clips up front, so the loop below mainly fetches, writes and measures them.
        library.Preload();
        var entries = new List<GalleryEntry>();
        foreach (string path in library.Paths)
        {
            var clip = library.Load(path);
            // One failed clip does not stop the export, so the result can hold fewer entries than
            // the library has paths.
            if (clip is null)
            {
                Log.Warn($"Sound gallery: \"{path}\" did not build; no file written.");
                continue;
            }
            string file = System.IO.Path.Combine(folder, FileNameFor(path));
            WavWriter.WriteFile(file, clip);
            var levels = AudioLevels.Measure(clip);
            entries.Add(new GalleryEntry(path, file, clip.LengthSeconds, clip.IsLoop, levels.PeakDb, levels.RmsDb));
        }
        report.Write(Table(entries));
        return entries;
    }

    /// <summary>
    /// Replacing the slashes keeps all files in one flat folder: "Sound/Game/Coin" becomes
    /// "Sound_Game_Coin.wav".
    /// </summary>
    public static string FileNameFor(string path) => path.Replace('/', '_') + ".wav";

    public static string Table(IReadOnlyList<GalleryEntry> entries)
    {
        var text = new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        // The column widths here must match those of the rows below; the invariant culture keeps
        // the decimal point the same on every machine.
        text.AppendLine(c, $"{"clip",-32} {"seconds",8} {"loop",5} {"peak dB",8} {"rms dB",8}");
        foreach (var e in entries)
            text.AppendLine(c, $"{e.Path,-32} {e.Seconds,8:0.000} {(e.IsLoop ? "yes" : ""),5} {e.PeakDb,8:0.0} {e.RmsDb,8:0.0}");
        return text.ToString();
    }
}
