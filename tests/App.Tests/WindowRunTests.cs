using StbImageSharp;

namespace ZoomHills.App.Tests;

/// <summary>
/// The real app in a real window: it opens, runs a scene, saves what it showed and quits
/// cleanly. Reported as skipped where no display is available; the test script provides Xvfb.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class WindowRunTests
{
    [WindowTheory]
    [InlineData("Showcase")]
    [InlineData("City_GamePlay")]
    [InlineData("Mountain_GamePlay")]
    public void Scene_runs_in_a_window_and_its_screenshot_shows_a_picture(string scene)
    {
        var folder = AppProcess.NewDataFolder();
        var shot = Path.Combine(folder, "shot.png");
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--scene", scene, "--seconds", "2", "--screenshot", shot);
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            Assert.True(File.Exists(shot), output);
            Assert.DoesNotContain("ALSA lib", output); // a missing sound card is the game's one line, not the library's dozens
            var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
            Assert.Equal(1280, image.Width);
            Assert.Equal(720, image.Height);
            var colours = new HashSet<int>();
            for (var i = 0; i + 2 < image.Data.Length; i += 3 * 97) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
            Assert.True(colours.Count > 40, $"The screenshot looks empty ({colours.Count} colours sampled).");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Headless_run_of_the_default_scene_ends_without_errors()
    {
        var folder = AppProcess.NewDataFolder();
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--headless", "--seconds", "3");
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            // The default scene is the start-up screen, build index 0.
            Assert.Contains("Scene loaded: Startup_Loading", output);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Autoplay_drives_the_first_city_level_to_its_finish()
    {
        var folder = AppProcess.NewDataFolder();
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--headless", "--scene", "City_GamePlay", "--drive", "0", "--autoplay", "--seconds", "45");
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            Assert.Contains("Autoplay: finished at x", output);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Wrong_flags_get_a_message_and_exit_code_two()
    {
        var (exit, output) = AppProcess.Run(AppProcess.NewDataFolder(), "--seconds", "soon");
        Assert.Equal(2, exit);
        Assert.Contains("--seconds needs a positive number", output);
    }
}
