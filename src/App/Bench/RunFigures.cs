/*
 * Carries the finished measurements of one game run and prints them to the console as an indented
 * report. Optional parts drop or shorten their line when they are absent, and logged errors add a
 * warning after the figures instead of holding them back.
 */
using System.Globalization;

namespace ZoomHills.App.Bench;

/// <summary>Everything one benchmark run of the game measured.</summary>
internal sealed record RunFigures(
    string Measured,
    FrameFigures Frames,
    Percentiles LogicMs,
    Percentiles DrawingMs,
    Percentiles PhysicsStepMs,
    int Bodies,
    float? PlayerDriven,
    long PeakResidentBytes,
    long ResidentBytes,
    StartupFigures Startup,
    int Errors)
{
    /// <summary>With a card demo: the card's name and the wall time of the frames it was open (left out of the figures above).</summary>
    public (string Card, Percentiles WallMs)? WithCard { get; init; }

    public void Print(AppOptions options, string mode)
    {
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine($"Benchmark of {Measured} ({mode}, {options.Width}x{options.Height}), {Frames.Frames} frames:");
        Console.WriteLine(Frames.Describe("  "));
        // Percentiles formats itself with the invariant culture, so plain interpolation is enough
        // here; lines that format raw fractions go through string.Create to keep a decimal point
        // on every machine.
        Console.WriteLine($"  logic    {LogicMs}");
        Console.WriteLine($"  drawing  {DrawingMs}");
        Console.WriteLine($"  physics  {PhysicsStepMs}  (last world step of each frame; {Bodies} bodies)");
        if (PlayerDriven is { } driven) Console.WriteLine(string.Create(c, $"  the player's car drove {driven:0} units while measured"));
        // The resident peak and current size were stored with the record, but the split and the
        // managed heap are read now, while printing, so they may not add up exactly with the
        // stored values.
        Console.WriteLine(string.Create(c, $"  memory   resident peak {PeakResidentBytes / 1048576.0:0} MB, now {ResidentBytes / 1048576.0:0} MB ({ProcessFigures.ResidentSplit()}); managed heap {GC.GetTotalMemory(false) / 1048576.0:0} MB"));
        // A zero window time means there is no breakdown of the start to show, so only the
        // first-frame time is printed.
        if (Startup.Window > TimeSpan.Zero)
        {
            Console.WriteLine(string.Create(c,
                $"  start    first game frame {Startup.FirstFrame.TotalSeconds:0.000} s after the process started (main {Startup.Main.TotalSeconds:0.000}, window {Startup.Window.TotalSeconds:0.000}, sprites {Startup.Sprites.TotalSeconds:0.000})"));
        }
        else
        {
            Console.WriteLine(string.Create(c, $"  start    first game frame {Startup.FirstFrame.TotalSeconds:0.000} s after the process started"));
        }

        if (WithCard is { } card) Console.WriteLine($"  with the {card.Card} card open: wall {card.WallMs}");
        Console.WriteLine($"  {Errors} errors");
        if (Errors > 0) Console.WriteLine("  The benchmarked scene logged errors; the figures may not be representative.");
    }
}
