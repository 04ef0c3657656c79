/*
 * Each test starts the built app as a child process through AppProcess and judges it by exit code
 * and printed text. The table in Cases feeds one theory, which turns a command string with
 * placeholders into arguments and environment changes. Two further tests cover saved progress: a
 * drive with an empty data folder variable, and a second copy started on a folder that is in use.
 * xUnit makes a new instance for each case, so every case has its own scratch folder, made in the
 * constructor and deleted in Dispose; child processes must have ended by then.
 */
using System.Text.RegularExpressions;

namespace ZoomHills.App.Tests;

/// <summary>
/// Every flag that cannot do what it says ends the run at once with a message and a non-zero
/// exit code: wrong values and contradictions on the command line (2), a scene that does not
/// exist (2, before any window), files that cannot be written and a missing display (1).
/// </summary>
public sealed class FlagTests : IDisposable
{
    /// <summary>
    /// Null values make AppProcess.Start remove the variables, so a display on the developer's
    /// machine does not leak into the child.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string?> NoDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    private readonly string scratch = AppProcess.NewDataFolder();

    public FlagTests()
    {
        // "a-file" is a plain file, so a path below it such as a-file/kit cannot be created. The
        // cases for unwritable output rest on that.
        Directory.CreateDirectory(scratch);
        File.WriteAllText(Path.Combine(scratch, "a-file"), "not a folder");
    }

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    /// <summary>
    /// Each row is a command, a fragment its output must contain, and the exit code. {scratch}
    /// becomes this case's folder, {nodisplay} removes both display variables, and {display X} sets
    /// DISPLAY to X. Arguments are cut at spaces, so a row cannot hold an argument with a space in
    /// it.
    /// </summary>
    public static TheoryData<string, string, int> Cases => new()
    {
        { "--drive 60", "--drive needs a level number from 0 to 59, not '60'.", 2 },
        { "--drive 999", "--drive needs a level number from 0 to 59, not '999'.", 2 },
        { "--drive 10000", "--drive needs a level number from 0 to 59, not '10000'.", 2 },
        { "--preview -1 0 {scratch}/x.png", "--preview needs a map number 1-9 or a map name (city, snow, icecream ...), not '-1'.", 2 },
        { "--preview city,country 0 {scratch}/x.png", "not 'city,country'.", 2 },
        { "--endless --drive 0", "--endless and --drive both choose what to drive; give one of them.", 2 },
        { "--drive 0 --scene Showcase", "--drive needs a gameplay scene (City_GamePlay,", 2 },
        { "--endless --scene Showcase", "--endless needs a gameplay scene", 2 },
        { "--gallery {scratch}/kit --seconds 2", "--gallery runs on its own; it takes no other flags (got --seconds).", 2 },
        { "--scene City_GamePlay --scene Snow_GamePlay", "--scene is given twice.", 2 },
        { "--benchmark --screenshot {scratch}/x.png", "--benchmark saves no screenshot", 2 },
        { "--headless --scene Nowhere", "Unknown scene 'Nowhere'. Scenes: Startup_Loading, City_GamePlay,", 2 },
        { "--scene Nowhere --seconds 1 {nodisplay}", "Unknown scene 'Nowhere'.", 2 },
        { "--scene City_GamePlay --seconds 1 --screenshot {scratch}/a-file/shot.png", "--screenshot cannot write '", 2 },
        { "--gallery {scratch}/a-file/kit", "--gallery cannot write to '", 1 },
        { "--seconds 1 {nodisplay}", "Zoom Hills could not open its window: there is no display: neither DISPLAY (X11) nor WAYLAND_DISPLAY (Wayland) is set.", 1 },
        { "--seconds 1 {display :97}", "Zoom Hills could not open its window: the X display ':97' does not answer.", 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_flag_that_cannot_work_gets_its_message_and_exit_code(string command, string message, int exitCode)
    {
        var environment = new Dictionary<string, string?>();
        // A copy is taken because NoDisplay is shared by all cases and must stay as it is.
        if (command.Contains("{nodisplay}", StringComparison.Ordinal)) environment = new(NoDisplay);
        var display = Regex.Match(command, @"\{display (\S+)\}");
        // Starting from NoDisplay keeps Wayland out, so the X display named in the row is the one
        // display the child is told about.
        if (display.Success) environment = new(NoDisplay) { ["DISPLAY"] = display.Groups[1].Value };
        // The display tokens go before the split because "{display :97}" has a space inside. For
        // example "--seconds 1 {display :97}" leaves the two arguments "--seconds" and "1".
        var args = Regex.Replace(command, @"\{(nodisplay|display \S+)\}", "").Replace("{scratch}", scratch, StringComparison.Ordinal)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);

        var (exit, output) = AppProcess.Run(Path.Combine(scratch, "data"), environment, args);

        Assert.True(exit == exitCode, $"exit {exit}:\n{output}");
        Assert.Contains(message, output);
        Assert.DoesNotContain("   at ", output); // a message, never a stack trace
        Assert.DoesNotContain("Painted", output); // refused before the pictures were painted
    }

    [Fact]
    public void An_empty_data_folder_variable_never_sends_a_drive_to_the_real_progress_and_the_throwaway_folder_goes()
    {
        // With HOME moved into scratch and XDG_DATA_HOME removed, the usual per-user data folder
        // on Linux falls at the path in "real", where a stray write can be seen without harming
        // anyone's progress.
        var home = Path.Combine(scratch, "home");
        var real = Path.Combine(home, ".local", "share", "ZoomHills");
        var environment = new Dictionary<string, string?> { ["ZOOMHILLS_DATA_DIR"] = "", ["HOME"] = home, ["XDG_DATA_HOME"] = null };

        var (exit, output) = AppProcess.Run("", environment, "--headless", "--drive", "0", "--seconds", "1");

        Assert.True(exit == 0, $"exit {exit}:\n{output}");
        // If the line was not printed, the group is empty and the StartsWith check fails. Without
        // that check, the test for a removed folder would pass on an empty path.
        var throwaway = Regex.Match(output, "Driving on throwaway saved data in (\\S+) \\(removed at exit\\)").Groups[1].Value;
        Assert.StartsWith(Path.GetTempPath(), throwaway);
        Assert.False(Directory.Exists(throwaway), $"{throwaway} is still there");
        Assert.False(Directory.Exists(real), "the real progress folder was made");
    }

    [Fact]
    public async Task A_second_copy_on_the_same_saved_progress_is_refused_and_the_first_plays_on()
    {
        var data = Path.Combine(scratch, "shared");
        // The long run time keeps the first copy alive for the whole test; the finally block ends
        // it, since disposing a Process does not stop it.
        using var first = AppProcess.Start(data, new Dictionary<string, string?>(), "--headless", "--seconds", "100000");
        try
        {
            // A watchdog, not a speed check: the first copy holds the folder once its scene is loaded.
            var loaded = Task.Run(() =>
            {
                // ReadLine blocks, so it runs on a pool thread under a time limit. The loop gives
                // false when the output ends, which means the app quit before its scene loaded.
                while (first.StandardOutput.ReadLine() is { } line)
                {
                    if (line.StartsWith("Scene loaded", StringComparison.Ordinal)) return true;
                }

                return false;
            });
            Assert.True(await loaded.WaitAsync(TimeSpan.FromMinutes(2)), "the first copy did not start");

            var (exit, output) = AppProcess.Run(data, "--headless", "--seconds", "1");

            Assert.True(exit == 3, $"exit {exit}:\n{output}");
            Assert.Contains($"Zoom Hills is already running on the saved progress in {data}.", output);
            Assert.False(first.HasExited);
        }
        finally
        {
            // Kill returns before the process is gone. Waiting here lets it let go of the data
            // folder, which lies inside scratch and is deleted by Dispose.
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }
    }
}
