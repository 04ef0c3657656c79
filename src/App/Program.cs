namespace ZoomHills.App;

public static class Program
{
    public const int ExitDone = 0;

    /// <summary>The run failed: errors in the game, no display, a file that could not be written.</summary>
    public const int ExitRunFailed = 1;

    /// <summary>The command line was wrong: an unknown or contradictory flag, a scene that does not exist.</summary>
    public const int ExitWrongCommandLine = 2;

    /// <summary>Another copy of the game is running on the same saved progress.</summary>
    public const int ExitAlreadyRunning = 3;

    public static int Main(string[] args)
    {
        if (!AppOptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return ExitWrongCommandLine;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return ExitDone;
        }

        if (options.GalleryFolder is { } folder) return GalleryCommand.Run(folder);
        if (options is { PreviewMap: { } map, PreviewPath: { } picture })
        {
            if (!Game.Tools.LevelPreview.Write(map, options.PreviewLevel, picture)) return ExitRunFailed;
            Console.WriteLine($"Level preview written to {Path.GetFullPath(picture)}");
            return ExitDone;
        }

        if (options.BenchmarkPhysics)
        {
            Console.WriteLine(Bench.PhysicsStepBenchmark.Run());
            // The same cost in the game: the first city level raced by three cars.
            Console.WriteLine(Bench.DriveBenchmark.Run());
            return ExitDone;
        }

        if (options.BenchmarkSaving)
        {
            Console.WriteLine(Engine.Storage.ProgressStoreBenchmark.Run());
            return ExitDone;
        }

        if (options.BenchmarkSounds)
        {
            Console.WriteLine(Game.Sound.SoundBuildBenchmark.Run());
            return ExitDone;
        }

        if (options.Benchmark) return Bench.BenchmarkCommand.Run(options);
        return AppRunner.Run(options);
    }
}
