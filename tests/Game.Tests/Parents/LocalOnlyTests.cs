/*
 * Shows that analytics and the social start-up stay on this computer, using ConnectionWatch to
 * list the connections the process starts. One test makes a real loopback request to prove the
 * watch notices traffic, which gives meaning to the empty list the other test expects. That other
 * test runs the start-up scene, taps a reporting button on a small screen of its own, and checks
 * the records kept in memory and in the log.
 */
using System.Numerics;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.UI;
using ZoomHills.Engine.Web;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Services.Analytics;
using ZoomHills.Game.Services.Social;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>Analytics and the social SDK record on this computer, and open no network connection while they do.</summary>
public sealed class LocalOnlyTests
{
    private const string OfferScreen = "Test_Offer";

    /// <summary>
    /// Static because the screen is built by a static method; the test sets it to 0 first so that
    /// earlier presses do not count.
    /// </summary>
    private static int pressed;

    private static void Screens(ScreenRegistry screens) => screens.Add(OfferScreen, () =>
    {
        var screen = ScreenKit.Screen("OfferTest");
        var button = ScreenKit.IconButton(screen, "GetCoins", SpriteNames.Buttons.VideoAd, UiAnchor.Center, 140f, Vector2.Zero, () => pressed++);
        // The reporting component sits on the same object as the button, so one tap must both run
        // the button's action and send the report.
        button.GameObject.AddComponent<SendAnalyticsDetails>();
    });

    [Fact]
    public void The_watch_sees_a_real_connection()
    {
        // The watch has to exist before the request starts, since it only records events raised
        // while it is alive.
        using var watch = new ConnectionWatch();
        using var server = new LoopbackHttpServer();
        server.OnText("/ping", "pong");
        using var stage = ParentsStage.Open();
        var request = WebAccess.Get(server.Url("/ping"));
        // The answer arrives from a web worker in real time, so Settle keeps running frames until
        // it is in, for at most 5 s.
        Assert.True(stage.Settle(() => request.IsDone), "the request never finished");

        Assert.True(request.Response!.Succeeded);
        Assert.Contains("System.Net.Sockets/ConnectStart", watch.Seen);
    }

    [Fact]
    public void The_analytics_button_and_the_social_start_up_record_here_and_open_no_connection()
    {
        pressed = 0;
        using var log = new LogCapture();
        using var watch = new ConnectionWatch();
        using var stage = ParentsStage.Open(moreScreens: Screens);
        var game = stage.Harness;
        game.LoadScene(SceneNames.StartupLoading);
        game.Step(1.0);
        game.LoadScene(OfferScreen);
        game.StepFrames(2);

        game.Tap("GetCoins");
        game.Step(1.0);

        Assert.Equal(1, pressed);
        var report = Assert.Single(AnalyticsStandIn.Events, e => e.Name == SendAnalyticsDetails.RewardedAdEvent);
        Assert.Equal("Get Coins", report.Parameters["MainMenu"]);
        Assert.Contains(log.Lines, l => l.Message == "Analytics (kept on this computer): RewardedAd MainMenu=Get Coins");
        Assert.Equal(["initialize", "app activation"], SocialStandIn.Calls);
        // Three separate views of the network must all be silent: the connectivity probe, the
        // game's web service and the runtime's own events.
        Assert.Empty(stage.Probe.Calls);
        Assert.Equal(0, stage.Web.RequestsSent);
        Assert.Empty(watch.Seen);
    }
}
