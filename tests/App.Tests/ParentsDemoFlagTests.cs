/*
 * The demos run in a child process started by AppProcess, and what they print or draw tells
 * whether they worked. Headless runs are checked by a line of output, the window run by counting
 * pixels in its screenshot, and wrong uses by message and exit code. Runs that play a demo get a
 * fresh data folder, removed even when a check fails.
 */
using StbImageSharp;

namespace ZoomHills.App.Tests;

/// <summary>The developer flag that shows the parents' side: its runs end cleanly, the promotion runs really download, and a wrong use is refused.</summary>
public sealed class ParentsDemoFlagTests
{
    /// <summary>
    /// Exit code 0 alone would not show that the demo came up, so each row names a line it must
    /// print. For more-apps that line holds a loopback address, so the download needs no outside
    /// network.
    /// </summary>
    [Theory]
    [InlineData("gate", "Scene loaded: Main_Page")]
    [InlineData("rating", "Rating popup of the demo shown.")]
    [InlineData("more-apps", "Path is http://127.0.0.1:")]
    public void A_demo_runs_headless_and_ends_without_errors(string demo, string line)
    {
        var folder = AppProcess.NewDataFolder();
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--headless", "--parents-demo", demo, "--seconds", "4");
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            Assert.Contains(line, output);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [WindowFact]
    public void The_more_apps_page_draws_the_downloaded_icons_in_a_window()
    {
        var folder = AppProcess.NewDataFolder();
        // The screenshot goes into the data folder, so the one delete below removes both.
        var shot = Path.Combine(folder, "more-apps.png");
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--parents-demo", "more-apps", "--seconds", "4.5", "--screenshot", shot);
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
            // The first card's icon is the candy map's pink sky; the menu behind it has none.
            var pink = 0;
            // The rectangle is 120 x 65 pixels, 7800 in all, placed where the first card's icon is
            // drawn. It is tied to the window size and page layout and must move with them.
            for (var y = 165; y < 230; y++)
            {
                for (var x = 280; x < 400; x++)
                {
                    // The image was decoded as red, green, blue without alpha, so a pixel takes
                    // three bytes and rows follow each other without gaps.
                    var i = (y * image.Width + x) * 3;
                    // The upper limit on green keeps white and pale grey out.
                    if (image.Data[i] > 220 && image.Data[i + 1] < 200 && image.Data[i + 2] > 170) pink++;
                }
            }

            // About a quarter of the rectangle must be pink, which leaves room for the rest of the
            // icon's picture.
            Assert.True(pink > 2000, $"the downloaded icon is not drawn ({pink} pink pixels):\n{output}");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("--parents-demo popup", "gate, rating, share, reminder, corner, more-apps, promo")]
    [InlineData("--parents-demo gate --scene City_GamePlay", "--parents-demo chooses its own scene")]
    public void A_wrong_use_gets_its_message_and_exit_code_two(string command, string message)
    {
        var (exit, output) = AppProcess.Run(AppProcess.NewDataFolder(), command.Split(' '));
        Assert.Equal(2, exit);
        Assert.Contains(message, output);
    }
}
