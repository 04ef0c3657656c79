using System.Globalization;

namespace ZoomHills.App;

/// <summary>Reads the developer flags; a wrong flag gives a message instead of options.</summary>
public static class AppOptionsParser
{
    public static bool TryParse(IReadOnlyList<string> args, out AppOptions options, out string error)
    {
        options = new AppOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            switch (flag)
            {
                case "--scene":
                    var scene = Value();
                    if (string.IsNullOrWhiteSpace(scene)) return Fail("--scene needs a scene name.", out error);
                    options = options with { Scene = scene };
                    break;
                case "--seconds":
                    var seconds = Value();
                    if (!double.TryParse(seconds, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || double.IsInfinity(s))
                    {
                        return Fail($"--seconds needs a positive number, not '{seconds}'.", out error);
                    }

                    options = options with { Seconds = s };
                    break;
                case "--screenshot":
                    var path = Value();
                    if (string.IsNullOrWhiteSpace(path)) return Fail("--screenshot needs a file name.", out error);
                    options = options with { ScreenshotPath = path };
                    break;
                case "--size":
                    var size = Value();
                    if (!TryParseSize(size, out var width, out var height))
                    {
                        return Fail($"--size needs WIDTHxHEIGHT between 320x200 and 7680x4320, not '{size}'.", out error);
                    }

                    options = options with { Width = width, Height = height };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--drive":
                    var level = Value();
                    if (!int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var l) || l > 10_000)
                    {
                        return Fail($"--drive needs a level number from 0, not '{level}'.", out error);
                    }

                    options = options with { DriveLevel = l };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--press":
                    var presses = Value();
                    if (string.IsNullOrWhiteSpace(presses)) return Fail("--press needs button names, separated by commas.", out error);
                    options = options with { Presses = presses.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) };
                    break;
                case "--endless":
                    options = options with { Endless = true };
                    break;
                case "--benchmark":
                    options = options with { Benchmark = true };
                    break;
                case "--benchmark-physics":
                    options = options with { BenchmarkPhysics = true };
                    break;
                case "--gallery":
                    var folder = Value();
                    if (string.IsNullOrWhiteSpace(folder)) return Fail("--gallery needs a folder.", out error);
                    options = options with { GalleryFolder = folder };
                    break;
                case "--preview":
                    var map = Value();
                    var index = Value();
                    var file = Value();
                    if (!TryParseMap(map, out var number))
                    {
                        return Fail($"--preview needs a map number 1-9 or a map name (city, snow, icecream ...), not '{map}'.", out error);
                    }

                    if (!int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var previewLevel) || previewLevel >= Game.Content.Levels.MapLevels.Count)
                    {
                        return Fail($"--preview needs a level number from 0 to {Game.Content.Levels.MapLevels.Count - 1}, not '{index}'.", out error);
                    }

                    if (string.IsNullOrWhiteSpace(file)) return Fail("--preview needs a file name for the picture.", out error);
                    options = options with { PreviewMap = number, PreviewLevel = previewLevel, PreviewPath = file };
                    break;
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                default:
                    return Fail($"Unknown option '{flag}'.", out error);
            }
        }

        if (options.Headless && options.ScreenshotPath is not null)
        {
            return Fail("--screenshot needs the window; it cannot be used with --headless.", out error);
        }

        return true;
    }

    private static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.ToLowerInvariant().Split('x');
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 7680 && height is >= 200 and <= 4320;
    }

    /// <summary>A map by number (1 … 9) or by name, any case, with or without a dash ("ice-cream").</summary>
    private static bool TryParseMap(string? text, out int number)
    {
        number = 0;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number)) return number is >= 1 and <= 9;
        var name = text.Replace("-", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal);
        if (!Enum.TryParse<Game.Core.MapStyle>(name, ignoreCase: true, out var map) || !Enum.IsDefined(map)) return false;
        number = (int)map;
        return true;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
