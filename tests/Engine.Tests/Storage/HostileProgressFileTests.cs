using ZoomHills.Engine.Storage;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// Files that are not exactly the game's: the store opens fresh progress on them, nothing
/// throws, and the files are kept aside byte for byte, main file and companions together.
/// (The game playing on them is in the game's saving tests.)
/// </summary>
public sealed class HostileProgressFileTests : IDisposable
{
    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(HostileProgressFiles.Names), MemberType = typeof(HostileProgressFiles))]
    public void A_foreign_file_is_kept_aside_byte_for_byte_and_fresh_progress_starts(string hostile)
    {
        HostileProgressFiles.Build(hostile, _folder.Path);
        var originals = Suffixes.Where(s => File.Exists(_folder.DatabasePath + s))
            .ToDictionary(s => s, s => File.ReadAllBytes(_folder.DatabasePath + s));
        Assert.NotEmpty(originals);

        using var log = new LogLines();
        using (var store = ProgressStore.Open(_folder.Path))
        {
            Assert.Equal(ProgressSaveStatus.Saved, store.Status);
            Assert.Empty(store.Entries);
            store.AddInt("Coins", 5);
        }

        Assert.Contains("moved it to", Assert.Single(log.Errors));
        string movedAside = Directory.GetFiles(_folder.Path, "progress.db.corrupt-*")
            .Select(f => Suffixes.Skip(1).Aggregate(f, (name, suffix) => name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name))
            .Distinct().Single();
        foreach (var (suffix, bytes) in originals)
        {
            Assert.True(File.Exists(movedAside + suffix), $"'{suffix}' was not kept aside");
            Assert.Equal(bytes, File.ReadAllBytes(movedAside + suffix));
        }

        Assert.All(Suffixes.Where(s => !originals.ContainsKey(s)), s => Assert.False(File.Exists(movedAside + s), $"'{s}' appeared aside"));
        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(5, reopened.GetInt("Coins"));
    }
}
