/*
 * Tests the cross-promotion displays end to end: a local FeedServer answers the feeds, the stage's
 * harness drives a game run, and a temporary folder holds the cache. Tests prepare the server
 * first, through ServePictures, ServeVideos or a planned failure, because Start with the preload
 * fetches before it returns. They then load a scene and step the clock to see what is shown,
 * played or opened. Runs within one test share the folder, so a second Start meets the cache the
 * first one left.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Services.Promotion;
using ZoomHills.Game.Services.Remote;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>
/// The promotion on screen, fed by a real HTTP server on the loopback interface: the promo image
/// turning every 10 s, the animated card every 30 s, store pages behind the gate, this game
/// never shown, and promotion off unless switched on.
/// </summary>
public sealed class PromotionDisplayTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-promo-" + Guid.NewGuid().ToString("N"));
    private readonly FeedServer feeds = new();

    public PromotionDisplayTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        feeds.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The position matters: this game is item 0, so the others are items 1 to 3 in a cache that
    /// keeps its entry and 0 to 2 in one that drops it. The tag names the served files, such as
    /// /icons/a.png and /videos/a.mp4.
    /// </summary>
    private static readonly (string Title, string Id, string Tag)[] Apps =
    [
        ("Zoom Hills", AdsConfiguration.Shipped.ApplicationId, "self"),
        ("Candy Racers", "org.example.candy", "a"),
        ("Snowy Slopes", "org.example.snow", "b"),
        ("Beach Buggies", "org.example.beach", "c"),
    ];

    /// <summary>A run with remote "showAds" on, started on the city map until the remote settings are in (and, with the preload, the feeds are filled).</summary>
    private ParentsStage Start(bool preload = false, Func<AdsConfiguration, AdsConfiguration>? more = null)
    {
        File.WriteAllText(Path.Combine(folder, AdsConfiguration.Shipped.RemoteSettingsFile), "{\"showAds\": true}");
        // The test's own change is applied to what feeds.Configure returns, so it has the last
        // word: CrossPromotion = false holds whatever the server setup chose.
        var stage = ParentsStage.Open(c => (more ?? (x => x))(feeds.Configure(c, preload)), dataDirectory: folder);
        try
        {
            stage.Harness.Store.SetInt(Keys.Privacy, 1);
            stage.Harness.Store.SetInt(Keys.PrivacyPolicy, 1);
            stage.Harness.LoadScene(SceneNames.CityGamePlay);
            Assert.True(stage.Harness.StepUntil(() => RemoteSettings.IsDelivered, 2), "the remote settings never arrived");
            var preloader = stage.Harness.FindObjectOfType<PromotionPreloader>()!;
            if (preload) Assert.True(stage.Settle(() => preloader.IsDone), "the preload never ended");
            return stage;
        }
        catch
        {
            // The caller's using takes over only once the stage is returned, so a failed wait has
            // to close it here or the run would stay open.
            stage.Dispose();
            throw;
        }
    }

    private void ServePictures()
    {
        var shade = (byte)20;
        // The compound assignment yields the raised value, so the shades are 70, 120, 170 and 220.
        // A fifth app would pass 255 and overflow the byte.
        foreach (var app in Apps) feeds.Picture(app.Tag, shade += 50);
        feeds.Serve(FeedServer.NativePath, feeds.Descriptor(1, Apps));
        feeds.Serve(FeedServer.MorePath, feeds.Descriptor(1, Apps));
    }

    private void ServeVideos()
    {
        var mark = (byte)1;
        // Marks run from 1 to 4 in the order of Apps. This game has a video too, so one would be
        // there to fetch if its entry were not skipped.
        foreach (var app in Apps) feeds.Video(app.Tag, mark++);
        feeds.Serve(FeedServer.AnimatedPath, feeds.Descriptor(1, ".mp4", Apps));
    }

    [Fact]
    public void The_promo_image_picks_another_app_every_ten_seconds_never_this_game_and_opens_its_store_page_behind_the_gate()
    {
        ServePictures();
        using var stage = Start();
        var game = stage.Harness;
        game.LoadScene(SceneNames.ParentsCorner);
        game.StepFrames(2);
        var promo = game.FindObjectOfType<NativeAdsHandler>()!;
        Assert.True(stage.Settle(() => promo.Shows == 1), "no app was shown");

        var shown = new List<string> { promo.id };
        // Stops half a second short of the first turn. With 10 s a turn, the counts are checked at
        // about 9.5, 19.5 and 29.5 s and the ids read at 10.5 and 20.5 s, so a small timing drift
        // cannot land on a change.
        game.Step(NativeAdsHandler.RotateSeconds - 0.5);
        for (var turn = 0; turn < 6; turn++)
        {
            Assert.Equal(turn + 1, promo.Shows);
            game.Step(1.0);
            shown.Add(promo.id);
            game.Step(NativeAdsHandler.RotateSeconds - 1.0);
        }

        // One first show and six turns make seven. Three apps cannot fill seven places without
        // repeats, so the ids are checked for membership and not for being different.
        Assert.Equal(7, promo.Shows);
        Assert.DoesNotContain(AdsConfiguration.Shipped.ApplicationId, shown);
        Assert.All(shown, id => Assert.Contains(id, Apps.Select(a => a.Id)));
        Assert.NotEmpty(game.Get(PromoDisplayNames.Picture).GetComponent<UiImage>()!.Sprite!);

        // Read before the tap, so the expected address is that of the app on show at that moment,
        // even if the card turns while the gate is being passed.
        var tapped = promo.id;
        game.Tap("PromoPlay");
        Assert.Empty(stage.Links.Opened);
        GateSteps.Pass(game);
        Assert.Equal([AdsConfiguration.Shipped.StoreAppAddress + tapped], stage.Links.Opened);
    }

    [Fact]
    public void Switching_the_ads_off_takes_the_promo_card_away_at_once_and_for_good()
    {
        ServePictures();
        using var stage = Start();
        var game = stage.Harness;
        game.LoadScene(SceneNames.ParentsCorner);
        game.StepFrames(2);
        var promo = game.FindObjectOfType<NativeAdsHandler>()!;
        Assert.True(stage.Settle(() => promo.Shows == 1), "no app was shown");

        game.Tap("AdsSwitch");
        Assert.False(game.Get("PromoCard").ActiveSelf);
        // Two full turns pass, enough for a rotation that was still running to raise Shows or
        // bring the card back.
        game.Step(NativeAdsHandler.RotateSeconds * 2);

        Assert.False(game.Get("PromoCard").ActiveSelf);
        Assert.Equal(1, promo.Shows);
    }

    [Fact]
    public void The_animated_card_shows_the_maker_first_then_a_cached_app_every_thirty_seconds()
    {
        ServePictures();
        ServeVideos();
        using var stage = Start(preload: true);
        var game = stage.Harness;
        Assert.Equal(3, GifCrossPromotionHandler_CB.videoLinks!.Count);

        game.LoadScene(SceneNames.MoreApps);
        game.Step(0.5);
        var card = game.FindObjectsOfType<GifCrossPromotionHandler_CB>().Single(h => !h.SplashLoadCrossPromotion);
        var player = card.videoPlayer!;
        // The maker's own card, then at once the first app.
        Assert.Equal(2, player.Plays);
        Assert.True(player.IsPrepared);
        // Looks the id up by the title on the card, so title and id must come from the same entry.
        Assert.Equal(card.id, Apps.Single(a => a.Title == card.gameName!.Text).Id);
        Assert.StartsWith("promo", card.iconSprite!.Sprite, StringComparison.Ordinal);

        var ids = new List<string> { card.id };
        // This is about 29.5 s after the scene loads, with 30 s a turn. The 1.5 s step then
        // crosses the change and 28.5 s more lead to just before the next, so Plays goes 2, 3, 4
        // and ends at 5.
        game.Step(GifCrossPromotionHandler_CB.RotateSeconds - 1.0);
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.Equal(2 + turn, player.Plays);
            game.Step(1.5);
            ids.Add(card.id);
            game.Step(GifCrossPromotionHandler_CB.RotateSeconds - 1.5);
        }

        Assert.Equal(5, player.Plays);
        Assert.DoesNotContain(AdsConfiguration.Shipped.ApplicationId, ids);
    }

    [Fact]
    public void A_failed_animated_descriptor_ends_the_preload_and_the_card_offers_the_makers_page()
    {
        feeds.Fail(FeedServer.AnimatedPath);
        using var stage = Start(preload: true);
        var game = stage.Harness;
        Assert.False(GifCrossPromotionHandler_CB.isLooding);

        game.LoadScene(SceneNames.MoreApps);
        game.Step(1.0);
        var card = game.FindObjectsOfType<GifCrossPromotionHandler_CB>().Single(h => !h.SplashLoadCrossPromotion);
        // Just the maker's card has played: without a descriptor there is no cached app to follow
        // it.
        Assert.Equal(1, card.videoPlayer!.Plays);
        Assert.Equal(AdsConfiguration.Shipped.AccountName, card.gameName!.Text);

        game.Tap("PromoPlay");
        GateSteps.Pass(game);
        Assert.Equal([StorePages.DeveloperPage], stage.Links.Opened);
    }

    [Fact]
    public void A_newer_animated_list_keeps_the_cached_videos_until_all_its_videos_arrived()
    {
        ServeVideos();
        // This run matters for what it leaves in the folder: version 1 and its three videos. It is
        // closed before the files are read.
        using (Start(preload: true))
        {
        }

        var videos = Enumerable.Range(0, 3).Select(i => File.ReadAllBytes(Path.Combine(folder, $"NativeGifAds_{i}.mp4"))).ToArray();
        var descriptor = File.ReadAllText(Path.Combine(folder, PromotionFiles.Animated.DescriptorFile));
        feeds.Serve(FeedServer.AnimatedPath, feeds.Descriptor(2, ".mp4", ("One", "org.example.one", "x"), ("Two", "org.example.two", "y")));
        feeds.Video("x", 9);
        // One new video can arrive and the other answers 404, so a cache replaced file by file
        // would show up as a changed NativeGifAds_0.mp4.
        feeds.Fail("/videos/y.mp4", 404);

        using var stage = Start(preload: true);

        Assert.Equal(descriptor, File.ReadAllText(Path.Combine(folder, PromotionFiles.Animated.DescriptorFile)));
        Assert.Equal(videos, Enumerable.Range(0, 3).Select(i => File.ReadAllBytes(Path.Combine(folder, $"NativeGifAds_{i}.mp4"))));
        Assert.Equal(3, GifCrossPromotionHandler_CB.videoLinks!.Count);
    }

    [Fact]
    public void The_preload_fills_the_caches_and_shows_nothing()
    {
        ServePictures();
        feeds.Serve(FeedServer.LoadingPath, feeds.Descriptor(1, Apps));
        using var stage = Start(preload: true);
        // The list page keeps this game's entry (item 0) and fetches no picture for it; the other two leave it out.
        foreach (var (files, pictures) in new[] { (PromotionFiles.MoreApps, new[] { 1, 2, 3 }), (PromotionFiles.NativeAds, [0, 1, 2]), (PromotionFiles.SelfCrossPromo, [0, 1, 2]) })
        {
            Assert.True(files.HasDescriptor);
            Assert.Equal(pictures, files.ItemsOnDisk());
        }

        Assert.Null(stage.Harness.FindObjectsOfType<UiImage>().FirstOrDefault(i => i.Sprite?.StartsWith("promo", StringComparison.Ordinal) == true));
    }

    /// <summary>
    /// The first case has promotion off with ads on, the second promotion on with ads off; either
    /// alone must hide the card and leave the feeds unasked.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Promotion_is_off_unless_switched_on_and_whenever_ads_are_off(bool crossPromotion, bool adsOff)
    {
        ServePictures();
        using var stage = Start(more: c => c with { CrossPromotion = crossPromotion });
        stage.Harness.Store.SetInt(Keys.ParentsAdsOff, adsOff ? 1 : 0);
        var game = stage.Harness;
        game.LoadScene(SceneNames.ParentsCorner);
        game.Step(2.0);

        Assert.False(game.Get("PromoCard").ActiveSelf);
        Assert.Empty(feeds.Requests);
        game.Tap("MoreGamesButton");
        Assert.Equal(SceneNames.ParentsCorner, game.ActiveSceneName);
        GateSteps.Pass(game);
        Assert.Equal([StorePages.DeveloperPage], stage.Links.Opened);
        // Holds if either side is false, so it bites in the second case, where the ads are off and
        // PromotionSwitch must give way.
        Assert.False(AdsSwitch.AdsOff && PromotionSwitch.IsOn);
    }
}

/// <summary>Object names the promo displays use.</summary>
internal static class PromoDisplayNames
{
    public const string Picture = "Picture";
}
