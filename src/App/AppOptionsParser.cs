/*
 * Turns the command line into an AppOptions record, or into one message saying why it was refused.
 * TryParse walks the arguments once from left to right; a flag that needs values pulls them
 * through a local function that moves the loop index on, and each accepted flag replaces the
 * record with a changed copy. The names met on the way are kept in a list, and CheckCombination
 * then judges that list together with the finished record. The first problem found ends the parse
 * through Fail, so a caller gets one message at a time.
 */
using System.Globalization;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.App;

/// <summary>
/// Reads the developer flags; a wrong flag gives a message instead of options. Flags that would
/// be ignored or that contradict one another are refused too: a developer must never believe a
/// run did something it did not.
/// </summary>
public static class AppOptionsParser
{
    /// <summary>Flags that are whole commands of their own and take nothing else (but --help).</summary>
    private static readonly string[] StandaloneCommands = ["--gallery", "--preview", "--benchmark-physics", "--benchmark-saving", "--benchmark-sounds"];

    /// <summary>
    /// True means the options are usable and the error is empty; no arguments at all gives the
    /// defaults. After false, the options still hold whatever was read before the bad flag, so they
    /// must not be used.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out AppOptions options, out string error)
    {
        options = new AppOptions();
        error = "";
        // The names are needed beside the record because a record cannot show that a flag was
        // given with its default value: "--size 1280x720" leaves the options unchanged, yet still
        // counts as another flag next to --gallery.
        var seen = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            // Takes the next argument as this flag's value and steps the loop past it, so it is
            // not read as a flag. Anything starting with "--" is left alone: in "--scene --fps"
            // the scene gets null and is refused. A single dash is taken, so "--seconds -5" is
            // refused with a message that quotes -5.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            // Only names with two dashes are held to one use, so -h may be repeated.
            if (seen.Contains(flag) && flag.StartsWith("--", StringComparison.Ordinal))
                return Fail($"{flag} is given twice.", out error);
            seen.Add(flag);

            switch (flag)
            {
                case "--scene":
                    var scene = Value();
                    if (string.IsNullOrWhiteSpace(scene)) return Fail("--scene needs a scene name.", out error);
                    options = options with { Scene = scene };
                    break;
                case "--seconds":
                    var seconds = Value();
                    // Written as !(s > 0) because NaN parses as a number and fails every
                    // comparison; s <= 0 would let it through. Infinity is refused separately. The
                    // invariant culture makes 1.5 mean the same on every computer. A missing value
                    // is null, which fails to parse.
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
                    // NumberStyles.None takes digits only, with no sign or spaces, so the number
                    // cannot be negative and only the upper end needs a check.
                    if (!int.TryParse(level, NumberStyles.None, CultureInfo.InvariantCulture, out var l) || l >= MapLevels.Count)
                    {
                        return Fail($"--drive needs a level number from 0 to {MapLevels.Count - 1}, not '{level}'.", out error);
                    }

                    options = options with { DriveLevel = l };
                    break;
                case "--developer":
                    options = options with { Developer = true };
                    break;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    break;
                case "--keys":
                    // The script parser words its own message, which is passed on as it is.
                    if (!ScriptedPress.TryParseScript(Value(), out var presses, out var keysError)) return Fail(keysError, out error);
                    options = options with { Keys = presses };
                    break;
                case "--endless":
                    options = options with { Endless = true };
                    break;
                case "--benchmark":
                    options = options with { Benchmark = true };
                    break;
                case "--frames":
                    var frames = Value();
                    if (string.IsNullOrWhiteSpace(frames)) return Fail("--frames needs a file name (FILE.png; each frame is saved as FILE-fNNNN.png).", out error);
                    options = options with { BenchmarkFramesPath = frames };
                    break;
                case "--layers":
                    options = options with { BenchmarkLayers = true };
                    break;
                case "--benchmark-physics":
                    options = options with { BenchmarkPhysics = true };
                    break;
                case "--benchmark-saving":
                    options = options with { BenchmarkSaving = true };
                    break;
                case "--benchmark-sounds":
                    options = options with { BenchmarkSounds = true };
                    break;
                case "--gallery":
                    var folder = Value();
                    if (string.IsNullOrWhiteSpace(folder)) return Fail("--gallery needs a folder.", out error);
                    options = options with { GalleryFolder = folder };
                    break;
                case "--preview":
                    // All three values are taken before any is judged, in the order map, level,
                    // file: "--preview snow 12 out.png". When some are missing the later ones are
                    // null, so "--preview snow" is refused for its level.
                    var map = Value();
                    var index = Value();
                    var file = Value();
                    if (!TryParseMap(map, out var number))
                    {
                        return Fail($"--preview needs a map number 1-9 or a map name (city, snow, icecream ...), not '{map}'.", out error);
                    }

                    if (!int.TryParse(index, NumberStyles.None, CultureInfo.InvariantCulture, out var previewLevel) || previewLevel >= MapLevels.Count)
                    {
                        return Fail($"--preview needs a level number from 0 to {MapLevels.Count - 1}, not '{index}'.", out error);
                    }

                    if (string.IsNullOrWhiteSpace(file)) return Fail("--preview needs a file name for the picture.", out error);
                    options = options with { PreviewMap = number, PreviewLevel = previewLevel, PreviewPath = file };
                    break;
                case "--ad-demo":
                    var demo = Value();
                    // The names come from the demo's own list, so a demo added there is accepted
                    // here and shows up in the message. The match is exact: "Locks" is refused.
                    if (demo is null || !ZoomHills.App.AdDemo.Names.Contains(demo))
                        return Fail($"--ad-demo needs one of {string.Join(", ", ZoomHills.App.AdDemo.Names)}, not '{demo}'.", out error);
                    options = options with { AdDemo = demo };
                    break;
                case "--bars-demo":
                    var bars = Value();
                    if (bars is null || !ZoomHills.App.BarsDemo.Names.Contains(bars))
                        return Fail($"--bars-demo needs one of {string.Join(", ", ZoomHills.App.BarsDemo.Names)}, not '{bars}'.", out error);
                    options = options with { BarsDemo = bars };
                    break;
                case "--parents-demo":
                    var parentsDemo = Value();
                    if (parentsDemo is null || !ZoomHills.App.Parents.ParentsDemo.Names.Contains(parentsDemo))
                        return Fail($"--parents-demo needs one of {string.Join(", ", ZoomHills.App.Parents.ParentsDemo.Names)}, not '{parentsDemo}'.", out error);
                    options = options with { ParentsDemo = parentsDemo };
                    break;
                case "--fps":
                    options = options with { ShowFps = true };
                    break;
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                default:
                    // Stray values end here too, since a flag without a value never takes one:
                    // "--fps on" fails with "Unknown option 'on'".
                    return Fail($"Unknown option '{flag}'.", out error);
            }
        }

        // Help skips the combination check, so "--gallery out --help" still shows the text. It
        // does not excuse a flag that was refused inside the loop.
        return options.ShowHelp || CheckCombination(options, seen, out error);
    }

    /// <summary>Flags that contradict one another, or that the chosen run would ignore.</summary>
    private static bool CheckCombination(AppOptions options, List<string> flags, out string error)
    {
        error = "";
        // Two standalone commands also refuse each other; the message then names the one that
        // comes first in StandaloneCommands as the command and the other as the extra flag.
        foreach (var command in StandaloneCommands)
        {
            if (!flags.Contains(command)) continue;
            var others = flags.Where(f => f != command && f.StartsWith("--", StringComparison.Ordinal)).ToArray();
            if (others.Length > 0) return Fail($"{command} runs on its own; it takes no other flags (got {string.Join(" ", others)}).", out error);
        }

        if (options.Headless && options.ScreenshotPath is not null)
            return Fail("--screenshot needs the window; it cannot be used with --headless.", out error);
        if (options.Benchmark && options.ScreenshotPath is not null)
            return Fail("--benchmark saves no screenshot; leave out --screenshot.", out error);
        // From here on the --benchmark extras are checked. Without --benchmark they would do
        // nothing; when both are given, --layers is the one named.
        if (!options.Benchmark && (options.BenchmarkFramesPath is not null || options.BenchmarkLayers))
            return Fail($"{(options.BenchmarkLayers ? "--layers" : "--frames")} goes with --benchmark.", out error);
        if (options.BenchmarkFramesPath is not null && options.BenchmarkLayers)
            return Fail("--frames saves pictures instead of timing; --layers times. Give one of them.", out error);
        if (options.Headless && (options.BenchmarkFramesPath is not null || options.BenchmarkLayers))
            return Fail("--frames and --layers need the window; they cannot be used with --headless.", out error);
        if (options.Endless && options.DriveLevel is not null)
            return Fail("--endless and --drive both choose what to drive; give one of them.", out error);

        if (options.ParentsDemo is not null)
        {
            // Clashes are looked up by flag name, and the first in this array is reported, not the
            // first typed. Flags such as --headless, --seconds and --screenshot are not listed and
            // may go with the demo.
            var clash = new[] { "--scene", "--ad-demo", "--drive", "--endless", "--autoplay", "--benchmark" }.FirstOrDefault(flags.Contains);
            if (clash is not null) return Fail($"--parents-demo chooses its own scene and run; it cannot be used with {clash}.", out error);
        }

        // Picks the flag to blame in the message, --drive before --endless before --autoplay, so
        // "--drive 3 --autoplay" reports --drive. Without --scene there is no name to judge and
        // the check is passed over.
        var drives = options.DriveLevel is not null ? "--drive" : options.Endless ? "--endless" : options.Autoplay ? "--autoplay" : null;
        if (drives is not null && options.Scene is { } scene && !SceneNames.IsGameplayScene(scene))
        {
            return Fail($"{drives} needs a gameplay scene ({string.Join(", ", SceneNames.GameplayScenes)}), not '{scene}'.", out error);
        }

        return true;
    }

    /// <summary>
    /// Reads "1280x720", with a small or capital x. Null text gives null parts, and "1280x720x2"
    /// gives three, so neither matches the two-part pattern. On false the sizes may hold a
    /// half-read or out-of-range result; only the caller's true branch may use them.
    /// </summary>
    private static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.ToLowerInvariant().Split('x');
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 7680 && height is >= 200 and <= 4320;
    }

    /// <summary>
    /// A map by number (1 … 9) or by its name, any case, with or without a dash or underscore
    /// ("ice-cream"). Only the names themselves count: no number in disguise, no list of names.
    /// </summary>
    private static bool TryParseMap(string? text, out int number)
    {
        number = 0;
        if (string.IsNullOrWhiteSpace(text)) return false;
        // Text made only of digits is settled here and never tried as a name: 0 and 10 fall
        // outside the range, and a number too long for an int fails to parse.
        if (text.All(char.IsAsciiDigit)) return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number is >= 1 and <= 9;
        var name = text.Replace("-", "", StringComparison.Ordinal).Replace("_", "", StringComparison.Ordinal);
        // Text of nothing but dashes and underscores is empty by now. It needs the length test,
        // because All is true for an empty string.
        if (name.Length == 0 || !name.All(char.IsAsciiLetter)) return false;
        foreach (var map in Enum.GetValues<MapStyle>())
        {
            if (!string.Equals(map.ToString(), name, StringComparison.OrdinalIgnoreCase)) continue;
            // The number is the enum member's own value and goes into the same option as a typed 1
            // to 9, so MapStyle's values have to agree with the map numbers.
            number = (int)map;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Sets the message and returns false, so that a check can refuse in a single return statement.
    /// </summary>
    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
