/*
 * One test starts the app four times on the same cache folder, and each run depends on what the
 * run before left there. The first paints and saves, the second loads, the third meets a file
 * damaged in between and paints again, and the fourth loads the repaired file. The order cannot be
 * changed, and the app's printed lines tell which way each start went.
 */
using StbImageSharp;

namespace ZoomHills.App.Tests;

/// <summary>
/// The picture cache as a child meets it: the first start paints and keeps the pictures, the
/// next one loads them, and a damaged file is painted over, never shown. Needs a window.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class PictureCacheTests
{
    [WindowFact]
    public void A_warm_start_loads_the_pictures_and_a_damaged_cache_is_painted_again()
    {
        var folder = AppProcess.NewDataFolder();
        // A cache of its own makes the first start cold; the folder shared by the test run may
        // already hold pictures.
        var cache = Path.Combine(folder, "cache");
        var atlas = Path.Combine(cache, "atlas.bin");
        try
        {
            var (coldExit, cold) = AppProcess.RunWithCache(cache, folder, "--scene", "City_GamePlay", "--seconds", "0.5");
            Assert.True(coldExit == 0, cold);
            Assert.Contains("Painted ", cold);
            Assert.True(File.Exists(atlas), cold);

            var (warmExit, warm) = AppProcess.RunWithCache(cache, folder, "--scene", "City_GamePlay", "--seconds", "0.5");
            Assert.True(warmExit == 0, warm);
            Assert.Contains("Loaded ", warm);

            var bytes = File.ReadAllBytes(atlas);
            // XOR with 0xFF flips all eight bits, so the byte is sure to change whatever it was.
            // The file keeps its length, so a size check could not catch the damage.
            bytes[bytes.Length / 2] ^= 0xFF;
            File.WriteAllBytes(atlas, bytes);
            var shot = Path.Combine(folder, "after-damage.png");
            var (damagedExit, damaged) = AppProcess.RunWithCache(cache, folder, "--scene", "City_GamePlay", "--seconds", "1", "--screenshot", shot);
            Assert.True(damagedExit == 0, damaged);
            Assert.Contains("checksum does not match", damaged);
            Assert.Contains("Painted ", damaged);
            var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
            var colours = new HashSet<int>();
            // Every 97th pixel is sampled, three bytes each, and its channels are packed into one
            // number so the set counts distinct colours. A blank picture would give just one.
            for (var i = 0; i + 2 < image.Data.Length; i += 3 * 97) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
            Assert.True(colours.Count > 40, $"The screenshot after a damaged cache looks empty ({colours.Count} colours sampled).");

            // Loading here shows that the third run also wrote its new pictures back, and did not
            // just paint them for itself.
            var (repairedExit, repaired) = AppProcess.RunWithCache(cache, folder, "--scene", "City_GamePlay", "--seconds", "0.5");
            Assert.True(repairedExit == 0, repaired);
            Assert.Contains("Loaded ", repaired);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
