/*
 * Exports the registered clips as WAV files into a temporary folder of its own, then checks the
 * file count, the report and one clip's levels and header. Dispose removes the folder after the
 * test.
 */
using System.Buffers.Binary;
using ZoomHills.Engine.Audio;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Sound;

public sealed class SoundGalleryTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-gallery-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Writes_one_readable_wav_per_clip_with_its_levels()
    {
        var library = new AudioLibrary();
        GameSounds.RegisterAll(library);
        var report = new StringWriter();

        var entries = SoundGallery.WriteAll(library, folder, report);

        Assert.Equal(library.Count, entries.Count);
        var coin = Assert.Single(entries, e => e.Path == SoundPaths.Coin);
        Assert.Equal(Path.Combine(folder, "Sound_Game_Coin.wav"), coin.File);
        // The coin clip is expected to peak one decibel under full scale.
        Assert.InRange(coin.PeakDb, -1.01, -0.99);
        Assert.True(coin.RmsDb < coin.PeakDb);

        var bytes = File.ReadAllBytes(coin.File);
        // In a plain 44-byte WAV header the data size is the four bytes at offset 40.
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        Assert.Equal(bytes.Length - WavWriter.HeaderSize, dataBytes);
        // Two bytes per sample on one channel: half a second would be 22050 samples, or 44100
        // bytes.
        Assert.Equal((int)Math.Round(coin.Seconds * 44100) * 2, dataBytes);

        Assert.Contains("Music/Menu", report.ToString());
        Assert.Equal(entries.Count, Directory.GetFiles(folder, "*.wav").Length);
    }
}
