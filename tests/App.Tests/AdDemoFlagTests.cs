namespace ZoomHills.App.Tests;

/// <summary>
/// The developer flag that shows a house ad: it runs cleanly headless, or refuses a name it does not know.
/// The no-video answer waits for the real connection check, which runs on worker threads: on a busy
/// machine the headless loop's seconds pass far quicker than the check, so that demo runs longer.
/// </summary>
public sealed class AdDemoFlagTests
{
    [Theory]
    [InlineData("interstitial", "Interstitial card", 2)]
    [InlineData("rewarded", "Rewarded card", 2)]
    [InlineData("no-video", "Toast: ", 20)]
    public void A_card_demo_shows_its_card_and_ends_without_errors(string demo, string line, int seconds)
    {
        var folder = AppProcess.NewDataFolder();
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--headless", "--scene", "Main_Page", "--ad-demo", demo, "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            Assert.Contains(line, output);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_unknown_demo_gets_the_list_and_exit_code_two()
    {
        var (exit, output) = AppProcess.Run(AppProcess.NewDataFolder(), "--ad-demo", "popup");
        Assert.Equal(2, exit);
        Assert.Contains("interstitial, rewarded, double-coins, locks", output);
    }
}
