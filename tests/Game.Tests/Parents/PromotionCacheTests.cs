/*
 * Counts how often promotion descriptors are fetched and written when the preload and several
 * screens use the same feeds in one run. ServeAll puts descriptors, pictures and videos on the
 * loopback server; Run opens the game on the test's folder and visits the parents' page, the
 * more-apps page and the loading screen, waiting for each to finish. The tests then compare the
 * server's request counts, PromotionCache's write counts and the stored files. The folder outlives
 * a run, so a second Run acts as a later start with a filled cache.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Menu;
using ZoomHills.Game.Services.Promotion;
using ZoomHills.Game.Services.Remote;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>
/// One update of the promotion feeds against a real HTTP server on the loopback interface: each
/// stored descriptor is written once, however many components of its feed run in that update.
/// </summary>
public sealed class PromotionCacheTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-cache-" + Guid.NewGuid().ToString("N"));
    private readonly FeedServer feeds = new();

    public PromotionCacheTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        feeds.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static readonly (string Title, string Id, string Tag)[] Apps =
    [
        ("Candy Racers", "org.example.candy", "a"),
        ("Snowy Slopes", "org.example.snow", "b"),
    ];

    private static readonly PromotionFiles[] AllFeeds =
        [PromotionFiles.MoreApps, PromotionFiles.NativeAds, PromotionFiles.SelfCrossPromo, PromotionFiles.Animated];

    private void ServeAll(int version)
    {
        var shade = (byte)40;
        foreach (var app in Apps)
        {
            // The shade is raised before it is passed, so app "a" gets 100 and app "b" 160; each
            // video carries the same number as its app's picture.
            feeds.Picture(app.Tag, shade += 60);
            feeds.Video(app.Tag, shade);
        }

        foreach (var path in new[] { FeedServer.MorePath, FeedServer.NativePath, FeedServer.LoadingPath }) feeds.Serve(path, feeds.Descriptor(version, Apps));
        feeds.Serve(FeedServer.AnimatedPath, feeds.Descriptor(version, ".mp4", Apps));
    }

    /// <summary>A run: the start-of-run preload and, before it ends, every screen that shows a feed.</summary>
    private void Run()
    {
        // Remote settings are read from this file in the data folder, so it is written before the
        // game opens; Run waits for their delivery before visiting the screens.
        File.WriteAllText(Path.Combine(folder, AdsConfiguration.Shipped.RemoteSettingsFile), "{\"showAds\": true}");
        using var stage = ParentsStage.Open(c => feeds.Configure(c, preload: true), dataDirectory: folder);
        // Marks both information pages as read so that they do not open over the parents' page.
        stage.Harness.Store.SetInt(Keys.Privacy, 1);
        stage.Harness.Store.SetInt(Keys.PrivacyPolicy, 1);
        stage.Harness.LoadScene(SceneNames.CityGamePlay);
        Assert.True(stage.Harness.StepUntil(() => RemoteSettings.IsDelivered, 2), "the remote settings never arrived");
        stage.Harness.LoadScene(SceneNames.ParentsCorner);
        stage.Harness.StepFrames(3);
        var promo = stage.Harness.FindObjectOfType<NativeAdsHandler>()!;
        // Waiting for the check alone is not enough: the component must also be idle and have
        // shown a picture, or the next scene would cut its work short.
        Assert.True(stage.Settle(() => NativeAdsHandler.updatesChecked && !promo.IsBusy && promo.Shows > 0), "the promo image never settled");
        stage.Harness.LoadScene(SceneNames.MoreApps);
        stage.Harness.StepFrames(3);
        var page = stage.Harness.FindObjectOfType<MoreAppsHandler>()!;
        Assert.True(stage.Settle(() => MoreAppsHandler.updatesChecked && !page.IsBusy), "the more-apps page never settled");

        PreloadScreen.Open(SceneNames.ExitPage);
        stage.Harness.StepFrames(3);
        var preloader = stage.Harness.FindObjectOfType<PromotionPreloader>()!;
        Assert.True(stage.Settle(() => preloader.IsDone), "the preload never ended");
        // The condition never holds, so this simply keeps the game running for 1.5 s of real time,
        // giving any late second write the chance to happen and be counted.
        stage.Settle(() => false, 1.5);
    }

    [Fact]
    public void A_second_component_of_a_feed_waits_for_the_first_and_reads_what_it_stored_without_asking_the_server_again()
    {
        ServeAll(1);

        Run();

        // One request per descriptor although the preload and a screen both use it. The path is
        // part of the compared pair so that a failure names the feed.
        foreach (var path in new[] { FeedServer.MorePath, FeedServer.NativePath, FeedServer.LoadingPath }) Assert.Equal((path, 1), (path, feeds.Asked(path)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_stored_feed_is_written_once_per_update_and_every_component_reads_it(bool newerVersion)
    {
        ServeAll(1);
        if (newerVersion)
        {
            // The first run fills the folder with version 1; the server then offers version 2, so
            // the run below has something newer to find.
            Run();
            ServeAll(2);
        }

        Run();

        foreach (var files in AllFeeds)
        {
            Assert.True(files.HasDescriptor, files.DescriptorFile);
            var writes = PromotionCache.Writes(files);
            // A newer list reaches a feed only through a component that looks for one in this run;
            // the loading screen's window and the animated feed both do, beside their preload twins.
            var mustUpdate = !newerVersion || files == PromotionFiles.SelfCrossPromo || files == PromotionFiles.Animated;
            // A feed that must update needs exactly one write. For the others Math.Min accepts 0
            // or 1 and still fails on more: 2 writes would be compared with 1.
            Assert.Equal((files.DescriptorFile, mustUpdate ? 1 : Math.Min(writes, 1)), (files.DescriptorFile, writes));
            // With no write the file rightly still holds the older version, so its number is
            // checked only after a write.
            if (writes == 1) Assert.Contains($"\"Version\": {(newerVersion ? 2 : 1)}", File.ReadAllText(files.DescriptorPath!), StringComparison.Ordinal);
        }
    }
}
