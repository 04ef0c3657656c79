/*
 * Checks how remote ad settings travel from a JSON file, or from a web address that refreshes that
 * file, into the saved store and on to the running ad holder. A test usually writes the file,
 * opens a stage on the same folder and steps game time past the update moment, when a newer
 * revision is copied into the store. Opening a second stage on that folder plays the part of the
 * next app start, because the store is kept there. The download tests also need real time to pass,
 * since they talk to a loopback server while game time moves only by stepped frames.
 */
using System.Diagnostics;
using ZoomHills.Engine.Testing;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Networks;
using ZoomHills.Game.Services.Remote;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Ads;

public sealed class RemoteSettingsTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one gets its own folder and
    /// no saved store leaks into another. Stages are disposed at the end of the test method, before
    /// Dispose deletes the folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-remote-" + Guid.NewGuid().ToString("N"));

    public RemoteSettingsTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Takes the file name from the shipped configuration because it runs before a stage is opened;
    /// the name must match the one the stage will read.
    /// </summary>
    private void WriteRemote(string json) => File.WriteAllText(Path.Combine(folder, AdsConfiguration.Shipped.RemoteSettingsFile), json);

    private AdsStage Start(Action<Testing.GameHarness>? beforeLoad = null, Func<AdsConfiguration, AdsConfiguration>? configure = null) =>
        AdsStage.Open(dataDirectory: folder, beforeLoad: beforeLoad, configure: configure);

    /// <summary>
    /// Steps a tenth of a second beyond the configured delay, so the update has surely run. The
    /// delay is read from the current configuration, so a test that shortens it also waits less.
    /// </summary>
    private static void WaitForUpdate(AdsStage stage) => stage.Harness.Step(AdsConfiguration.Current.RemoteUpdateSeconds + 0.1);

    /// <summary>
    /// Revision 4 sits between the stored revisions 3 and 5 used below. The odd spellings are the
    /// names looked up in the file, so they cannot be tidied here alone.
    /// </summary>
    private const string FullRemote = """
        {"showAds": true, "updateCounter": 4, "pause_ads_sequence": 1, "menu_ads_sequence": 2, "selection_ads_sequence": 3,
         "gameEnd_ads_sequence": 1, "rewarded_ads_sequence": 2, "show_banner": 0, "banner_type": 2, "Show_CB": 1,
         "admobBanner": "b-remote", "admobInterstial": "i-remote", "admobRewarded": "r-remote", "unityId": "u-remote", "LovinID": "l-remote"}
        """;

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(3, true)]
    public void A_newer_revision_copies_every_row_and_an_equal_or_older_one_nothing(int stored, bool copies)
    {
        WriteRemote(FullRemote);
        using var stage = Start(h => h.Store.SetInt(Keys.UpdateCounter, stored));
        WaitForUpdate(stage);
        var store = stage.Harness.Store;

        // A stored 3 becomes 4, while 4 and 5 stay as they were: an older file never lowers the
        // saved revision.
        Assert.Equal(copies ? 4 : stored, store.GetInt(Keys.UpdateCounter));
        Assert.Equal(copies, store.HasKey(Keys.PauseAdsSequence));
        if (!copies) return;
        Assert.Equal((1, 2, 3, 1, 2), (store.GetInt(Keys.PauseAdsSequence), store.GetInt(Keys.MenuAdsSequence), store.GetInt(Keys.SelectionAdsSequence),
            store.GetInt(Keys.GameEndAdsSequence), store.GetInt(Keys.RewardedAdsSequence)));
        Assert.Equal((0, 2, 1), (store.GetInt(Keys.ShowBanner), store.GetInt(Keys.BannerType), store.GetInt(Keys.ShowCB)));
        Assert.Equal(["b-remote", "i-remote", "r-remote", "u-remote", "l-remote"],
            new[] { Keys.AdmobBanner, Keys.AdmobInterstial, Keys.AdmobRewarded, Keys.UnityId, Keys.LovinId }.Select(k => store.GetString(k)));
        // The promotion flag reaches the live holder during the update, unlike the banner
        // settings, which wait for the next start.
        Assert.True(stage.Holder.CB_Promotion);
    }

    [Fact]
    public void A_sequence_change_applies_at_once_and_a_banner_change_at_the_next_start()
    {
        WriteRemote(FullRemote);
        // The block closes the first stage before the second opens on the same folder, so the
        // second start sees only what was saved.
        using (var stage = Start(h => h.Store.SetInt(Keys.ShowBanner, 1)))
        {
            WaitForUpdate(stage);
            Assert.Equal(0, stage.Harness.Store.GetInt(Keys.ShowBanner));
            // The store already says 0, but the holder keeps the banner choice and id it loaded at
            // start.
            Assert.Equal(ShowBannerEnum.showBanner, stage.Holder.showBanner);
            Assert.Equal("zoomhills-house-banner", stage.Holder.admobBanner);

            var caller = stage.Holder.adCaller!;
            caller.AdsType = Adspref.Selection;
            // The copied selection sequence is 3, which puts AdMob first, and it takes effect in
            // the same run without a reload.
            caller.CallAds();
            Assert.Equal(["AdMob interstitial"], AdNetworks.Shown);
        }

        using var next = Start();
        Assert.Equal(ShowBannerEnum.hideBanner, next.Holder.showBanner);
        // The second start turns the saved numbers into enum values: show_banner 0 becomes
        // hideBanner and banner_type 2 becomes Smart_Banner.
        Assert.Equal(BannerType.Smart_Banner, next.Holder.bannerType);
        Assert.Equal("b-remote", next.Holder.admobBanner);
        Assert.Equal("l-remote", AssignAdIds_CB._lovinid);
        Assert.Equal("u-remote", AdNetworks.Video.GameId);
    }

    [Fact]
    public void Settings_that_arrive_after_the_update_are_not_copied_in_that_run()
    {
        WriteRemote(FullRemote);
        // Delivery is set later than the update, and the step to 3.5 s ends between the two: the
        // update at 3 s finds no settings to copy.
        using var stage = Start(configure: c => c with { RemoteDeliverySeconds = 5f, RemoteUpdateSeconds = 3f });
        stage.Harness.Step(3.5);

        Assert.False(stage.Harness.Store.HasKey(Keys.UpdateCounter));
    }

    /// <summary>
    /// Three depths of damage: text that is no JSON, valid JSON whose root is not an object, and an
    /// object holding a fraction and a nested object where whole numbers belong. None of them may
    /// store a revision.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"updateCounter\": 2.5, \"rewarded_ads_sequence\": {\"x\": 1}}")]
    public void A_damaged_settings_file_leaves_the_defaults_with_a_log_line(string document)
    {
        WriteRemote(document);
        // Opened before the stage so that lines logged during loading are caught too.
        using var log = new LogCapture();
        using var stage = Start();
        WaitForUpdate(stage);

        Assert.False(stage.Harness.Store.HasKey(Keys.UpdateCounter));
        Assert.Contains(log.Lines, l => l.Message.Contains("Remote setting", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_start_date_starts_again_from_now_and_the_ads_still_start()
    {
        using var log = new LogCapture();
        using var stage = Start(h => h.Store.SetString(Keys.StartDate, "yesterday-ish"));

        Assert.True(DateTimeText.TryParse(stage.Harness.Store.GetString(Keys.StartDate), out var reset));
        // Exact equality works because the harness clock stands still unless a test moves it, so
        // the rewritten date is the very moment of the start.
        Assert.Equal(stage.Harness.Clock.Now, reset);
        // These two checks show that start-up went on past the unreadable date to the networks.
        Assert.True(AdNetworks.Video.IsInitialized);
        Assert.NotNull(IntitializeAdmobAds_CB.instance);
        Assert.Equal(0, stage.Holder.RetentionMinutes, 3);
        Assert.Contains(log.Lines, l => l.Message.Contains("yesterday-ish"));
    }

    [Fact]
    public void The_first_start_is_remembered_and_later_starts_report_the_minutes_since()
    {
        using (var first = Start()) Assert.Equal(0, first.Holder.RetentionMinutes, 3);

        var harness = Testing.GameHarness.Create(folder);
        harness.Clock.Now = harness.Clock.Now.AddDays(2);
        harness.Dispose();
        // The expected value is 2 × 1440 + 30 = 2910 minutes, the same number the analytics event
        // carries as text. Each harness clock begins at the same moment again, so the two days are
        // added here afresh and do not pile up on those added above.
        using var later = AdsStage.Open(dataDirectory: folder, beforeLoad: h => h.Clock.Now = h.Clock.Now.AddDays(2).AddMinutes(30));

        Assert.Equal(2 * 24 * 60 + 30, later.Holder.RetentionMinutes, 3);
        Assert.Contains(Services.Analytics.AnalyticsStandIn.Events, e => e.Name == "Self Retention" && e.Parameters["AssignAdIds"] == "2910");
    }

    [Fact]
    public void The_configured_address_refreshes_the_settings_file_over_the_real_web_service()
    {
        using var server = new LoopbackHttpServer();
        server.OnText("/ads.json", "{\"showAds\": true, \"updateCounter\": 7, \"rewarded_ads_sequence\": 2}");
        using var stage = Start(configure: c => c with { RemoteSettingsAddress = server.Url("/ads.json"), RemoteUpdateSeconds = 3f });
        // The download races real time; game time runs slowly meanwhile, so the update at 3 s comes after it.
        for (var frame = 0; frame < 150 && RemoteSettings.GetInt(Keys.UpdateCounter, 0) != 7; frame++)
        {
            // Real time for the download, at 20 ms a frame. The loop ends as soon as revision 7 is
            // readable, or after 150 frames, about 3 s, if it never comes.
            Thread.Sleep(20);
            stage.Harness.StepFrames(1);
        }

        WaitForUpdate(stage);
        Assert.Equal(7, stage.Harness.Store.GetInt(Keys.UpdateCounter));
        Assert.Equal(2, stage.Harness.Store.GetInt(Keys.RewardedAdsSequence));
        Assert.Equal(["/ads.json"], server.Requests);
        // The download is also written to the settings file, so a later start can read it without
        // the network.
        var saved = File.ReadAllText(Path.Combine(folder, AdsConfiguration.Current.RemoteSettingsFile));
        Assert.Contains("\"updateCounter\": 7", saved);
    }

    [Fact]
    public void An_oversized_download_is_refused_and_the_old_file_is_kept()
    {
        using var server = new LoopbackHttpServer();
        server.OnText("/ads.json", "{\"updateCounter\": 9, \"pad\": \"" + new string('x', 70_000) + "\"}");
        WriteRemote("{\"showAds\": true}");
        using var log = new LogCapture();
        using var stage = Start(configure: c => c with { RemoteSettingsAddress = server.Url("/ads.json") });
        var clock = Stopwatch.StartNew();
        // Waits for three things together: the server has seen the request, no answer is
        // outstanding, and a full second has passed. An empty waiting count alone could also mean
        // that the request has not been sent yet. Ten seconds is the upper bound.
        while (server.Requests.IsEmpty || stage.Web.WaitingAnswers > 0 || clock.Elapsed.TotalSeconds < 1)
        {
            if (clock.Elapsed.TotalSeconds > 10) break;
            Thread.Sleep(2);
            stage.Harness.StepFrames(1);
        }

        stage.Harness.StepFrames(5);
        Assert.False(stage.Harness.Store.HasKey(Keys.UpdateCounter));
        // The old text must survive unchanged, so a refused download may not truncate or partly
        // overwrite the file.
        Assert.Equal("{\"showAds\": true}", File.ReadAllText(Path.Combine(folder, AdsConfiguration.Current.RemoteSettingsFile)));
        Assert.Contains(log.Lines, l => l.Message.Contains("limit", StringComparison.Ordinal));
    }
}
