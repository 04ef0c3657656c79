using ZoomHills.Engine.Device;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Device;

public sealed class ExternalLinksTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);

    private readonly RecordingLinkOpener starter;

    /// <summary>The harness's own opener records, so nothing here reaches a browser.</summary>
    public ExternalLinksTests() => starter = harness.Links;

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData("https://example.com/apps/zoom-hills", "https://example.com/apps/zoom-hills")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://Example.COM/Privacy?lang=en&v=2", "https://example.com/Privacy?lang=en&v=2")]
    [InlineData("https://example.com/a%20b#top", "https://example.com/a%20b#top")]
    [InlineData("https://play.example.com/store/apps/details?id=com.example.zoomhills", "https://play.example.com/store/apps/details?id=com.example.zoomhills")]
    public void Web_addresses_go_to_the_opener_as_one_argument_without_a_shell(string address, string passed)
    {
        Assert.True(ExternalLinks.Open(address));

        var (fileName, arguments) = Assert.Single(starter.Started);
        Assert.Equal(ExpectedOpener(), fileName);
        Assert.Equal(passed, arguments[^1]);
        Assert.DoesNotContain(fileName, new[] { "sh", "bash", "cmd", "cmd.exe", "powershell" });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("ftp://example.com/file")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("market://details?id=com.example")]
    [InlineData("example.com/page")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("../secret.html")]
    [InlineData("https://example.com/\nrm -rf ~")]
    [InlineData("https://example.com/\r\nX-Injected: 1")]
    [InlineData("https://example.com/ --new-window")]
    [InlineData(" https://example.com/")]
    [InlineData("https://example.com/\t")]
    [InlineData("https://example.com/\u0000")]
    [InlineData("https://example.com/\u202Etxt.exe")]
    [InlineData("https://user:pass@example.com/")]
    [InlineData("https://")]
    [InlineData("https:example.com")]
    public void Anything_but_an_absolute_web_address_is_refused_with_a_log_line(string? address)
    {
        using var log = new LogLines();

        Assert.False(ExternalLinks.Open(address));
        Assert.False(ExternalLinks.IsAllowed(address));

        Assert.Empty(starter.Started);
        Assert.Equal(1, log.Count(LogLevel.Warning, "Refused to open"));
        Assert.DoesNotContain(log.Lines, line => line.Message.Contains('\n'));
    }

    [Fact]
    public void An_overlong_address_is_refused()
    {
        Assert.False(ExternalLinks.Open("https://example.com/" + new string('a', ExternalLinks.MaxLength)));
        Assert.Empty(starter.Started);
    }

    [Fact]
    public void A_second_open_moments_after_the_first_is_ignored()
    {
        harness.StepFrames(1);

        Assert.True(ExternalLinks.Open("https://example.com/store"));
        Assert.False(ExternalLinks.Open("https://example.com/store"));
        Assert.False(ExternalLinks.Open("https://example.com/privacy"));
        harness.Step(ExternalLinks.RepeatGuardSeconds + 0.1);
        Assert.True(ExternalLinks.Open("https://example.com/privacy"));

        Assert.Equal(2, starter.Started.Count);
    }

    [Fact]
    public void A_headless_run_never_starts_the_real_opener()
    {
        harness.Runtime.Device.LinkOpener = new SystemProcessStarter();
        using var log = new LogLines();

        Assert.False(ExternalLinks.Open("https://example.com/"));
        Assert.Equal(1, log.Count(LogLevel.Info, "Headless run: not opening https://example.com/"));
    }

    [Fact]
    public void An_opener_that_cannot_start_reports_false()
    {
        starter.Succeeds = false;
        Assert.False(ExternalLinks.Open("https://example.com/"));
    }

    [Theory]
    [InlineData(nameof(LinkOpenerSystem.Linux), "xdg-open", new[] { "https://example.com/" })]
    [InlineData(nameof(LinkOpenerSystem.MacOS), "open", new[] { "https://example.com/" })]
    [InlineData(nameof(LinkOpenerSystem.Windows), "rundll32.exe", new[] { "url.dll,FileProtocolHandler", "https://example.com/" })]
    public void Each_desktop_uses_its_own_opener(string system, string fileName, string[] arguments)
    {
        var command = LinkOpenerCommand.For(Enum.Parse<LinkOpenerSystem>(system), "https://example.com/");
        Assert.Equal(fileName, command.FileName);
        Assert.Equal(arguments, command.Arguments);
    }

    [Fact]
    public void A_missing_program_is_logged_and_reported_not_thrown()
    {
        using var log = new LogLines();
        var started = new SystemProcessStarter().Start("/nonexistent/zoomhills-opener", ["https://example.com/"]);
        Assert.False(started);
        Assert.Equal(1, log.Count(LogLevel.Error, "Could not start"));
    }

    private static string ExpectedOpener() =>
        OperatingSystem.IsWindows() ? "rundll32.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
