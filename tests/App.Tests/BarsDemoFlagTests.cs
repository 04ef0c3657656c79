using System.Globalization;

namespace ZoomHills.App.Tests;

/// <summary>
/// The developer flag that brings up the between-levels panels: each race demo wins its race on
/// its own (no --autoplay) and opens its bar; a name it does not know gets the list.
/// </summary>
public sealed class BarsDemoFlagTests
{
    [Theory]
    [InlineData("vehicle-25", "VehicleBar")]
    [InlineData("vehicle-100", "VehicleBar")]
    [InlineData("map", "MapBar")]
    [InlineData("map-full", "MapBar")]
    [InlineData("endless-later", "VehicleBar")]
    public void A_race_demo_reaches_the_finish_and_opens_its_bar_by_itself(string demo, string bar)
    {
        var folder = AppProcess.NewDataFolder();
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--headless", "--bars-demo", demo, "--seconds", 20.ToString(CultureInfo.InvariantCulture));
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            Assert.Contains($"Bars demo '{demo}': the race is won and the {bar} is open.", output);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_unknown_demo_gets_the_list_and_exit_code_two()
    {
        var (exit, output) = AppProcess.Run(AppProcess.NewDataFolder(), "--bars-demo", "popup");
        Assert.Equal(2, exit);
        Assert.Contains("vehicle-25, vehicle-100, map, map-full, offer", output);
    }
}
