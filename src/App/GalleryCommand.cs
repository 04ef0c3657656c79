/*
 * Exports the sound clips, then the art sheets, under one folder and turns path and file errors
 * into the exit code that Program returns from Main.
 */
using ZoomHills.Game.Art;
using ZoomHills.Game.Sound;

namespace ZoomHills.App;

/// <summary>Writes the game's art and sound kit to a folder for review: contact sheets and WAV files.</summary>
public static class GalleryCommand
{
    public static int Run(string folder)
    {
        try
        {
            // An existing folder is accepted, so the export can be repeated into the same place.
            Directory.CreateDirectory(folder);
            var soundFolder = Path.Combine(folder, "sounds");
            var sounds = SoundGallery.WriteAll(soundFolder, Console.Out);
            Console.WriteLine($"Wrote {sounds.Count} sound clips to {Path.GetFullPath(soundFolder)}");
            foreach (var sheet in ArtGallery.WriteAll(folder)) Console.WriteLine($"Wrote {Path.GetFullPath(sheet)}");
            return Program.ExitDone;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Other kinds of exception leave Run uncaught. Nothing written before the failure is
            // removed here.
            Console.Error.WriteLine($"--gallery cannot write to '{folder}': {error.Message}");
            return Program.ExitRunFailed;
        }
    }
}
