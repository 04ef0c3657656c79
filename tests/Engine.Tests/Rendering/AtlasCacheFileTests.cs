/*
 * Writes a small two-page cache into a temporary folder and reads it back whole, damaged or under
 * another key. Sample supplies the contents and pixels; one callback hands Write the rows it asks
 * for, while TryRead takes one callback for the contents and another for the rows. A null result
 * from TryRead means the file was refused. xUnit creates a new instance for each test case, so
 * each case has its own folder, which Dispose deletes.
 */
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.Tests.Rendering;

/// <summary>
/// The picture cache on disk: what is written comes back exactly, and a file that is stale,
/// damaged, cut short or not a cache at all is refused, so the game paints instead of showing it.
/// </summary>
public sealed class AtlasCacheFileTests : IDisposable
{
    /// <summary>
    /// Both strings count towards the key: the stale-cache test changes one at a time and expects a
    /// refusal for either.
    /// </summary>
    private static readonly byte[] Key = AtlasCacheFile.KeyOf(["painter build 1", "coin|64|64"]);
    /// <summary>
    /// Only a path is made here, not a directory, so Write has to create the folder itself.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-atlas-cache-test-" + Guid.NewGuid().ToString("N"));

    private string PathOfFile => Path.Combine(folder, AtlasCacheFolder.FileName);

    [Fact]
    public void A_written_cache_reads_back_its_pages_pictures_and_renderer_data()
    {
        var (contents, pixels) = Sample();
        // Both pages are 64 pixels wide at 4 bytes a pixel, so row y starts at byte y * 256; row
        // 16, for example, starts at 4096.
        Assert.True(AtlasCacheFile.Write(PathOfFile, Key, contents, (page, y, rows) => pixels[page].AsSpan(y * 64 * 4, rows * 64 * 4)));

        var read = new byte[2][];
        // The contents callback must run before the first rows arrive, because it allocates the
        // arrays that the row callback copies into.
        var back = AtlasCacheFile.TryRead(PathOfFile, Key,
            c => { for (var i = 0; i < c.Pages.Count; i++) read[i] = new byte[c.Pages[i].Width * c.Pages[i].Height * 4]; },
            (page, y, rows, bytes) => bytes.CopyTo(read[page].AsSpan(y * 64 * 4)));

        Assert.NotNull(back);
        Assert.Equal(contents.Pages, back.Pages);
        Assert.Equal(contents.Entries, back.Entries);
        Assert.Equal(contents.RendererData, back.RendererData);
        Assert.Equal(pixels[0], read[0]);
        Assert.Equal(pixels[1], read[1]);
        // A finished write must leave no temporary file beside the cache.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    /// <summary>
    /// Each case spoils a valid file that was written with the right key, so the refusal can't come
    /// from a key mismatch. The label doubles as the assertion's failure message.
    /// </summary>
    public static TheoryData<string, Action<string>> Spoilers => new()
    {
        { "a flipped pixel byte", path => Flip(path, offsetFromEnd: 100) },
        { "a flipped header byte", path => Flip(path, offset: 30) },
        { "a file cut short", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40]) },
        { "a file with bytes added", path => File.AppendAllText(path, "more") },
        { "another kind of file", path => File.WriteAllText(path, "not a picture cache at all, just text") },
        { "an empty file", path => File.WriteAllBytes(path, []) },
    };

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void A_damaged_cache_is_refused(string damage, Action<string> spoil)
    {
        var (contents, pixels) = Sample();
        AtlasCacheFile.Write(PathOfFile, Key, contents, (page, y, rows) => pixels[page].AsSpan(y * 64 * 4, rows * 64 * 4));
        spoil(PathOfFile);

        Assert.True(AtlasCacheFile.TryRead(PathOfFile, Key, _ => { }, (_, _, _, _) => { }) is null, damage);
    }

    [Fact]
    public void A_cache_made_for_other_painting_code_is_stale_and_refused()
    {
        var (contents, pixels) = Sample();
        AtlasCacheFile.Write(PathOfFile, Key, contents, (page, y, rows) => pixels[page].AsSpan(y * 64 * 4, rows * 64 * 4));
        var otherCode = AtlasCacheFile.KeyOf(["painter build 2", "coin|64|64"]);
        var otherSize = AtlasCacheFile.KeyOf(["painter build 1", "coin|64|65"]);
        // Counts the rows handed out, to show that a cache with the wrong key is turned down
        // before its pixels reach the caller.
        var rowsSeen = 0;

        Assert.Null(AtlasCacheFile.TryRead(PathOfFile, otherCode, _ => { }, (_, _, _, _) => rowsSeen++));
        Assert.Null(AtlasCacheFile.TryRead(PathOfFile, otherSize, _ => { }, (_, _, _, _) => rowsSeen++));
        Assert.Equal(0, rowsSeen);
        Assert.Null(AtlasCacheFile.TryRead(Path.Combine(folder, "missing.bin"), Key, _ => { }, (_, _, _, _) => { }));
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private static (AtlasCacheContents Contents, byte[][] Pixels) Sample()
    {
        var pixels = new[] { new byte[64 * 64 * 4], new byte[64 * 16 * 4] };
        // The fixed seed gives the same pixel bytes on each run, so a failure can be repeated.
        var random = new Random(5);
        random.NextBytes(pixels[0]);
        random.NextBytes(pixels[1]);
        var summary = new PictureSummary(false, 20, new Rgba(10, 20, 30), (2, 3, 30, 31)) { Slices = [(3, 20), (5, 12)] };
        // The page sizes must agree with the pixel arrays above. One entry has a summary with
        // slices and the other has null, so the round trip covers both forms.
        var contents = new AtlasCacheContents(
            [(64, 64), (64, 16)],
            [new AtlasCacheEntry("coin", 0, 4, 4, 32, 32, summary), new AtlasCacheEntry("font:test:32", 1, 0, 4, 60, 12, null)],
            [1, 2, 3, 4, 5]);
        return (contents, pixels);
    }

    /// <summary>
    /// Changes one byte in place, leaving the length as it was. Callers must give one of the two
    /// positions: a non-negative offset wins, otherwise the place is counted back from the end, so
    /// 100 in a 1000-byte file means index 900.
    /// </summary>
    private static void Flip(string path, int offset = -1, int offsetFromEnd = -1)
    {
        var bytes = File.ReadAllBytes(path);
        var at = offset >= 0 ? offset : bytes.Length - offsetFromEnd;
        bytes[at] ^= 0x5A;
        File.WriteAllBytes(path, bytes);
    }
}
