/*
 * Runs the level preview tool on real levels, once to look at the picture and once to write it to
 * disk. The drawing test works out how many strips the track needs from its layout and then
 * samples pixels for two expected colours. The writing test uses its own temporary folder and
 * removes it even when an assertion fails.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Tools;

namespace ZoomHills.Game.Tests.Levels;

public sealed class LevelPreviewTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 59)]
    public void A_preview_shows_the_whole_track_in_strips_with_the_finish_flag(int map, int level)
    {
        var description = MapLevels.Get((MapStyle)map, level);
        var image = LevelPreview.Draw(map, level);

        // BackWallX is subtracted because the strips begin at the back wall, and a part-filled
        // last strip counts as a whole one.
        var length = description.TargetDistance + TrackLayout.RunOutLength - TrackLayout.BackWallX;
        var strips = (int)MathF.Ceiling(length / LevelPreview.StripLength);
        Assert.True(image.Width > LevelPreview.StripLength * LevelPreview.PixelsPerUnit);
        Assert.True(image.Height > strips * 40, $"{strips} strips in {image.Height} rows");
        var colours = new HashSet<Rgba>();
        for (var y = 0; y < image.Height; y += 3)
        for (var x = 0; x < image.Width; x += 3)
            colours.Add(image.GetPixel(x, y));
        Assert.Contains(new Rgba(20, 20, 20), colours);
        Assert.Contains(new Rgba(255, 206, 40), colours);
    }

    [Fact]
    public void Write_saves_a_png_and_reports_a_path_it_cannot_write()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zoomhills-preview-" + Guid.NewGuid().ToString("N"));
        try
        {
            var path = Path.Combine(folder, "beach.png");
            Assert.True(LevelPreview.Write(3, 30, path));
            var bytes = File.ReadAllBytes(path);
            Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, bytes[..4]);

            // A plain file stands where the next path needs a folder, so writing there has to
            // fail.
            File.WriteAllText(Path.Combine(folder, "file"), "");
            Assert.False(LevelPreview.Write(3, 30, Path.Combine(folder, "file", "x.png")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
