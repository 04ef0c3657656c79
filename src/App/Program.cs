namespace ZoomHills.App;

public static class Program
{
    /// <summary>Exit codes: 0 done, 1 the run failed, 2 the command line was wrong.</summary>
    public static int Main(string[] args)
    {
        if (!AppOptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }

        if (options.GalleryFolder is { } folder) return GalleryCommand.Run(folder);
        if (options is { PreviewMap: { } map, PreviewPath: { } picture })
        {
            if (!Game.Tools.LevelPreview.Write(map, options.PreviewLevel, picture)) return 1;
            Console.WriteLine($"Level preview written to {Path.GetFullPath(picture)}");
            return 0;
        }

        if (options.BenchmarkPhysics)
        {
            Console.WriteLine(Engine.Physics.Benchmarks.PhysicsStepBenchmark.Run());
            // The same cost in the game: three real cars on the first city level.
            Console.WriteLine(Game.Content.CarTemplates.DriveBenchmark.Run());
            return 0;
        }

        if (options.BenchmarkSounds)
        {
            Console.WriteLine(Game.Sound.SoundBuildBenchmark.Run());
            return 0;
        }

        if (options.Benchmark) return Bench.BenchmarkCommand.Run(options);
        return AppRunner.Run(options);
    }
}
