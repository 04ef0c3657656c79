using System.Diagnostics;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.Web;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Ads;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>
/// A fresh game for the parents' side: a real web service (plain http to this computer allowed),
/// a fake network that answers pings in 20 ms, screenshots that write a small PNG, a clipboard,
/// and a recorder for the pages handed to the desktop. Nothing is loaded until the test asks.
/// </summary>
internal sealed class ParentsStage : IDisposable
{
    private ParentsStage(GameHarness harness)
    {
        Harness = harness;
        Probe = new FakeNetworkProbe();
        harness.Runtime.AddSystem(new ConnectivitySystem(Probe));
        Web = harness.Runtime.AddSystem(new WebSystem(allowLoopbackHttp: true));
        harness.Runtime.AddSystem(new ScreenCaptureSystem(new SmallPictureCapture()));
        harness.Runtime.Device.Clipboard = Clipboard;
        Links = harness.Links;
    }

    public GameHarness Harness { get; }

    public FakeNetworkProbe Probe { get; }

    public WebSystem Web { get; }

    public RecordingLinkOpener Links { get; }

    public ClipboardRecorder Clipboard { get; } = new();

    /// <summary>A fresh game (or one on <paramref name="dataDirectory"/>, for a second run) with its configuration changed by <paramref name="configure"/>.</summary>
    public static ParentsStage Open(Func<AdsConfiguration, AdsConfiguration>? configure = null, string? dataDirectory = null,
        Action<ScreenRegistry>? moreScreens = null)
    {
        var harness = dataDirectory is null ? GameHarness.CreateFresh(moreScreens: moreScreens) : GameHarness.Create(dataDirectory, moreScreens: moreScreens);
        var config = AdsConfiguration.Shipped with { RemoteDeliverySeconds = 0.05f, RemoteUpdateSeconds = 0.2f };
        AdsConfiguration.Current = configure?.Invoke(config) ?? config;
        return new ParentsStage(harness);
    }

    /// <summary>Runs frames (letting the web workers answer) until <paramref name="done"/> holds; false if it never did.</summary>
    public bool Settle(Func<bool> done, double maxSeconds = 5)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < maxSeconds)
        {
            if (done()) return true;
            Thread.Sleep(1);
            Harness.StepFrames(1);
        }

        return done();
    }

    public void Dispose() => Harness.Dispose();

    /// <summary>What the window's capture does, without a window: a 64 x 36 picture.</summary>
    private sealed class SmallPictureCapture : IScreenCapture
    {
        public bool CaptureToFile(string path)
        {
            var picture = new PixelImage(64, 36);
            picture.Clear(new Rgba(90, 180, 255));
            return picture.SavePng(path);
        }
    }
}

internal sealed class ClipboardRecorder : IClipboard
{
    public List<string> Texts { get; } = new();

    public void SetText(string text) => Texts.Add(text);
}
