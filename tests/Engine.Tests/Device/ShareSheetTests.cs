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
        File.WriteAllBytes(picture, Png(extraBytes: 3));
        harness.Runtime.Device.ShareFolder = Path.Combine(root, "data");
        harness.Runtime.Device.Clipboard = clipboard;
        harness.Runtime.Device.Toasts = toasts;
    }

    /// <summary>A socket made for a test; its name on disk goes when it closes.</summary>
    private System.Net.Sockets.Socket? socket;

    public void Dispose()
    {
        socket?.Dispose();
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

    public static TheoryData<string, string> Refused => new()
    {
        // what, the log line's words
        { "a device", "is a device" },
        { "a link to a device", "is a link" },
        { "a pipe", "is a pipe" },
        { "a folder", "is a folder" },
        { "a link to a folder", "is a link" },
        { "a socket", "is a pipe, a socket or an empty file" },
        { "an empty file", "is a pipe, a socket or an empty file" },
        { "a text file named .png", "is not a PNG picture" },
        { "a PNG signature without its header", "is not a PNG picture" },
        { "an oversized picture", "more than" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Only_a_plain_png_file_of_sensible_size_is_copied(string what, string logged)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = what switch
        {
            "a device" => "/dev/zero",
            "a link to a device" => Link("/dev/zero"),
            "a pipe" => Pipe(),
            "a folder" => Directory.CreateDirectory(Path.Combine(root, "folder.png")).FullName,
            "a link to a folder" => Link(root),
            "a socket" => Socket(),
            "an empty file" => Write("empty.png", []),
            "a text file named .png" => Write("notes.png", "hello"u8.ToArray()),
            "a PNG signature without its header" => Write("short.png", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3]),
            _ => Oversized(),
        };
        using var log = new LogLines();

        var saved = ShareSheet.Share("hello", path);

        Assert.Null(saved);
        Assert.Equal(1, log.Count(LogLevel.Warning, logged));
        Assert.False(Directory.Exists(Path.Combine(root, "data", "Shared")) && Directory.EnumerateFileSystemEntries(Path.Combine(root, "data", "Shared")).Any());
        Assert.Equal(new[] { "hello" }, clipboard.Texts);
    }

    [Theory]
    [InlineData("setup.exe.png", "setupexe-20240305-090703.png")]
    [InlineData("photo\u202Egnp.exe", "photognp-20240305-090703.png")]
    [InlineData("two\nlines.png", "twolines-20240305-090703.png")]
    [InlineData("...png", "picture-20240305-090703.png")]
    public void The_copy_gets_a_name_the_game_builds_from_safe_characters(string name, string expected)
    {
        var source = Write(System.Text.RegularExpressions.Regex.Unescape(name), Png(extraBytes: 10));

        var saved = ShareSheet.Share(null, source);

        Assert.Equal(Path.Combine(root, "data", "Shared", expected), saved);
        Assert.Equal(File.ReadAllBytes(source), File.ReadAllBytes(saved!));
    }

    /// <summary>The PNG signature and the start of its header chunk, then filler.</summary>
    private static byte[] Png(int extraBytes)
    {
        byte[] start = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];
        return [.. start, .. Enumerable.Range(1, extraBytes).Select(i => (byte)i)];
    }

    private string Write(string name, byte[] bytes)
    {
        var path = Path.Combine(root, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private string Link(string target)
    {
        var path = Path.Combine(root, "link.png");
        File.CreateSymbolicLink(path, target);
        return path;
    }

    private string Pipe()
    {
        var path = Path.Combine(root, "pipe.png");
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }

    /// <summary>A listening Unix socket's name on disk, there until the test ends.</summary>
    private string Socket()
    {
        var path = Path.Combine(root, "socket.png");
        socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
        return path;
    }

    /// <summary>A sparse file: its size is over the cap without the disk holding it.</summary>
    private string Oversized()
    {
        var path = Write("huge.png", Png(extraBytes: 0));
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Write);
        stream.SetLength(ShareSheet.MaxPictureBytes + 1);
        return path;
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
