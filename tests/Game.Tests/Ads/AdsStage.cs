using System.Diagnostics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Web;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Cards;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Ads;

/// <summary>
/// A fresh game with the ads layer running over a fake network (pings answer in 20 ms), a real
/// web service, toasts recorded, and every stand-in network forced as asked. Tests that need an
/// interstitial to pass the children's rules give a zero gap and load a second scene.
/// </summary>
internal sealed class AdsStage : IDisposable
{
    private AdsStage(GameHarness harness, FakeNetworkProbe probe, WebSystem web)
    {
        Harness = harness;
        Probe = probe;
        Web = web;
    }

    public GameHarness Harness { get; }

    public FakeNetworkProbe Probe { get; }

    public WebSystem Web { get; }

    public List<string> Toasts { get; } = new();

    public WatchRewardedVideoAd_CB Rewarded => WatchRewardedVideoAd_CB.instance!;

    public AssignAdIds_CB Holder => AssignAdIds_CB.instance!;

    public static AdsStage Open(AdForce force = AdForce.Ready, Func<AdsConfiguration, AdsConfiguration>? configure = null,
        Action<GameHarness>? beforeLoad = null, string scene = SceneNames.MainPage, bool showAds = true, string? dataDirectory = null)
    {
        var harness = dataDirectory is null ? GameHarness.CreateFresh() : GameHarness.Create(dataDirectory);
        var config = AdsConfiguration.Shipped with { RemoteDeliverySeconds = 0.05f, RemoteUpdateSeconds = 0.2f };
        AdsConfiguration.Current = configure?.Invoke(config) ?? config;
        var probe = new FakeNetworkProbe();
        harness.Runtime.AddSystem(new ConnectivitySystem(probe));
        var web = harness.Runtime.AddSystem(new WebSystem(allowLoopbackHttp: true));
        var stage = new AdsStage(harness, probe, web);
        harness.Runtime.Device.Toasts = new Recorder(stage.Toasts);
        if (showAds && !File.Exists(Path.Combine(harness.DataDirectory, AdsConfiguration.Current.RemoteSettingsFile)))
            File.WriteAllText(Path.Combine(harness.DataDirectory, AdsConfiguration.Current.RemoteSettingsFile), "{\"showAds\": true}");
        try
        {
            beforeLoad?.Invoke(harness);
            harness.LoadScene(scene);
            AdNetworks.ForceAll(force);
            // The remote settings arrive a moment after start, as on a device.
            var wait = AdsConfiguration.Current.RemoteDeliverySeconds + 1.0;
            Assert.True(harness.StepUntil(() => RemoteSettings.IsDelivered, wait), "the remote settings never arrived");
            harness.StepFrames(1);
            return stage;
        }
        catch
        {
            harness.Dispose();
            throw;
        }
    }

    /// <summary>A second screen, so that interstitials are past the first one.</summary>
    public void LoadNextScreen(string scene = SceneNames.MapSelection)
    {
        Harness.LoadScene(scene);
        Harness.StepFrames(2);
    }

    public AnswerCounter Requester(string name = "Offer")
    {
        var requester = new GameObject(name);
        return requester.AddComponent<AnswerCounter>();
    }

    /// <summary>Asks for a rewarded video for <paramref name="requester"/> as a watch-video button does.</summary>
    public void AskRewarded(AnswerCounter requester)
    {
        WatchRewardedVideoAd_CB.callBackObject = requester.GameObject;
        Rewarded.CallRewardedAd();
        Settle();
    }

    /// <summary>Runs frames until the connectivity check is idle and its answers are in (the ping runs on a worker).</summary>
    public void Settle(double maxSeconds = 3)
    {
        var clock = Stopwatch.StartNew();
        var system = Harness.Runtime.GetSystem<ConnectivitySystem>()!;
        do
        {
            Thread.Sleep(1);
            Harness.StepFrames(1);
        }
        while ((CheckInternetConnectivity_CB.instance?.busy == true || system.WaitingAnswers > 0) && clock.Elapsed.TotalSeconds < maxSeconds);
    }

    /// <summary>Lets the showing card run to its end (countdown or interstitial time).</summary>
    public void WatchToEnd()
    {
        Assert.True(Harness.StepUntil(() => AdCard.Current is null, 10), "the card never ended");
        Harness.StepFrames(1);
    }

    public void Dispose() => Harness.Dispose();

    private sealed class Recorder(List<string> shown) : IToastPresenter
    {
        public void Show(string text, float seconds) => shown.Add(text);
    }
}
