using System.Diagnostics;
using System.Globalization;
using System.Text;
using ZoomHills.Engine.Audio;

namespace ZoomHills.Game.Sound;

/// <summary>
/// Times the synthesis of the game's clips from scratch: each tune on its own thread, and every
/// clip the way start-up builds them (all worker threads at once), so changes to the tunes can
/// be weighed against the start-up they cost.
/// </summary>
public static class SoundBuildBenchmark
{
    public static string Run()
    {
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.AppendLine(c, $"{"tune",-20} {"seconds",8} {"build s",8}");
        var single = 0.0;
        foreach (var recipe in GameSounds.Recipes().Where(r => r.Path.StartsWith("Music/", StringComparison.Ordinal)))
        {
            var watch = Stopwatch.StartNew();
            var clip = recipe.Build();
            var took = watch.Elapsed.TotalSeconds;
            single += took;
            text.AppendLine(c, $"{recipe.Path,-20} {clip.LengthSeconds,8:0.0} {took,8:0.00}");
        }

        text.AppendLine(c, $"all music, one thread: {single:0.00} s");
        var library = new AudioLibrary();
        GameSounds.RegisterAll(library, new ClipCache());
        var all = Stopwatch.StartNew();
        library.Preload();
        text.AppendLine(c, $"every clip ({library.Count}), as start-up builds them on {Environment.ProcessorCount} threads: {all.Elapsed.TotalSeconds:0.00} s");
        return text.ToString();
    }
}
