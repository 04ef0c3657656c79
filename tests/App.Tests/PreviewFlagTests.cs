/*
 * Drives the app through AppProcess with --preview and judges it by exit code, printed text and
 * the PNG left on disk, once for a real level and then for arguments the command must refuse.
 */
using StbImageSharp;

namespace ZoomHills.App.Tests;

/// <summary>The level picture command: it writes the PNG and says where, or refuses a level that does not exist.</summary>
public sealed class PreviewFlagTests
{
    [Fact]
    public void Preview_writes_the_levels_picture_and_prints_where()
    {
        var folder = AppProcess.NewDataFolder();
        // Nothing here creates the "previews" folder, so the command has to, and the space in the
        // file name checks that the path arrives as one argument.
        var picture = Path.Combine(folder, "previews", "snow 30.png");
        try
        {
            var (exit, output) = AppProcess.Run(folder, "--preview", "snow", "30", picture);
            Assert.True(exit == 0, $"exit {exit}:\n{output}");
            Assert.Contains($"Level preview written to {picture}", output);
            var image = ImageResult.FromMemory(File.ReadAllBytes(picture), ColorComponents.RedGreenBlue);
            Assert.True(image.Width > 1000 && image.Height > 200, $"{image.Width}x{image.Height}");
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Level 60 is one past the last valid level, 59, so that row pins the upper bound.
    /// </summary>
    [Theory]
    [InlineData("moon", "0", "--preview needs a map number")]
    [InlineData("10", "0", "--preview needs a map number")]
    [InlineData("ice-cream", "60", "--preview needs a level number from 0 to 59")]
    public void Preview_of_a_map_or_level_that_does_not_exist_gets_a_message_and_exit_code_two(string map, string level, string message)
    {
        var (exit, output) = AppProcess.Run(AppProcess.NewDataFolder(), "--preview", map, level, "x.png");
        Assert.Equal(2, exit);
        Assert.Contains(message, output);
    }
}
