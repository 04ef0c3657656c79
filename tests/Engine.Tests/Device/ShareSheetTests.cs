using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Device;

public sealed class ShareSheetTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "zoomhills-share-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHarness harness = new(seed: 1, startTime: new DateTime(2024, 3, 5, 9, 7, 3));
    private readonly FakeClipboard clipboard = new();
    private readonly FakeToasts toasts = new();
    private readonly string picture;

    public ShareSheetTests()
    {
        Directory.CreateDirectory(root);
        picture = Path.Combine(root, "TempImages202435_973.png");
        File.WriteAllBytes(picture, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        harness.Runtime.Device.ShareFolder = Path.Combine(root, "data");
        harness.Runtime.Device.Clipboard = clipboard;
        harness.Runtime.Device.Toasts = toasts;
    }

    public void Dispose()
    {
        harness.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void Sharing_saves_a_copy_of_the_picture_copies_the_text_and_says_where_it_went()
    {
        var saved = ShareSheet.Share("Come and drive with me!", picture);

        Assert.NotNull(saved);
        Assert.Equal(Path.Combine(root, "data", "Shared", "TempImages202435_973-20240305-090703.png"), saved);
        Assert.Equal(File.ReadAllBytes(picture), File.ReadAllBytes(saved));
        Assert.Equal(new[] { "Come and drive with me!" }, clipboard.Texts);
        var (text, seconds) = Assert.Single(toasts.Shown);
        Assert.Contains(saved, text);
        Assert.Equal(ShareSheet.ToastSeconds, seconds);
    }

    [Fact]
    public void Sharing_the_same_picture_twice_in_one_second_keeps_both_copies()
    {
        var first = ShareSheet.Share("a", picture);
        var second = ShareSheet.Share("b", picture);

        Assert.NotEqual(first, second);
        Assert.True(File.Exists(first));
        Assert.True(File.Exists(second));
        Assert.EndsWith("-2.png", second);
    }

    [Fact]
    public void A_missing_picture_still_shares_the_text()
    {
        using var log = new LogLines();

        var saved = ShareSheet.Share("hello", Path.Combine(root, "gone.png"));

        Assert.Null(saved);
        Assert.Equal(new[] { "hello" }, clipboard.Texts);
        Assert.Equal(1, log.Count(LogLevel.Warning, "does not exist"));
        Assert.Contains("clipboard", Assert.Single(toasts.Shown).Text);
    }

    [Fact]
    public void Without_a_folder_of_its_own_the_picture_goes_to_the_games_data_folder()
    {
        harness.Runtime.Device.ShareFolder = null;
        var previous = Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable);
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, Path.Combine(root, "game-data"));
        try
        {
            var saved = ShareSheet.Share(null, picture);

            Assert.Equal(Path.Combine(root, "game-data", "Shared"), Path.GetDirectoryName(saved));
            Assert.Empty(clipboard.Texts);
            Assert.DoesNotContain("clipboard", Assert.Single(toasts.Shown).Text);
        }
        finally
        {
            Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, previous);
        }
    }

    [Fact]
    public void Sharing_nothing_shows_nothing()
    {
        Assert.Null(ShareSheet.Share("", null));
        Assert.Empty(clipboard.Texts);
        Assert.Empty(toasts.Shown);
    }

    private sealed class FakeClipboard : IClipboard
    {
        public List<string> Texts { get; } = new();

        public void SetText(string text) => Texts.Add(text);
    }

    private sealed class FakeToasts : IToastPresenter
    {
        public List<(string Text, float Seconds)> Shown { get; } = new();

        public void Show(string text, float seconds) => Shown.Add((text, seconds));
    }
}
