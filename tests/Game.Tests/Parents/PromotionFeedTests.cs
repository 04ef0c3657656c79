/*
 * Checks how the more-apps page keeps its feed on disk: the descriptor, and pictures numbered by
 * their item's place in the list. FiveApps serves version 1, OpenPage runs the game until the page
 * settles, and the tests compare the cached files, the requests the server saw and the names
 * listed. Tests about updates call OpenPage twice on the same folder: the first run fills the
 * cache and is closed, then the served feed is changed, and the second run shows what was kept or
 * replaced.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Services;
using ZoomHills.Game.Services.Promotion;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>
/// The more-apps feed against a real HTTP server on the loopback interface: the cache it writes,
/// the version rule, a shrinking list, a damaged cache, and downloads that must be refused
/// without losing anything.
/// </summary>
public sealed class PromotionFeedTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zoomhills-feeds-" + Guid.NewGuid().ToString("N"));
    private readonly FeedServer feeds = new();

    public PromotionFeedTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        feeds.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private string Cached(string name) => Path.Combine(folder, name);

    private string DescriptorFile => Cached(PromotionFiles.MoreApps.DescriptorFile);

    /// <summary>
    /// The index is the item's place in the descriptor, and this game counts too: in FiveApps it is
    /// second, so there is no picture 1 and Snowy Slopes has picture 2.
    /// </summary>
    private string Icon(int index) => Cached(PromotionFiles.MoreApps.ItemPrefix + index + ".png");

    /// <summary>A run of the game that opens the more-apps page and waits for its feed to settle.</summary>
    private ParentsStage OpenPage(Func<AdsConfiguration, AdsConfiguration>? more = null)
    {
        var stage = ParentsStage.Open(c => (more ?? (x => x))(feeds.Configure(c)), dataDirectory: folder);
        stage.Harness.LoadScene(SceneNames.MoreApps);
        stage.Harness.StepFrames(2);
        var page = stage.Harness.FindObjectOfType<MoreAppsHandler>()!;
        Assert.True(stage.Settle(() => !page.IsBusy), "the page never settled");
        stage.Harness.StepFrames(2);
        return stage;
    }

    private static string[] Listed(ParentsStage stage) =>
        stage.Harness.FindObjectOfType<PromotionListView>()!.Entries.Select(e => e.Name).ToArray();

    /// <summary>Five apps in version 1, this game among them; their pictures served.</summary>
    private string FiveApps()
    {
        var text = feeds.Descriptor(1, ("Candy Racers", "org.example.candy", "a"), ("Zoom Hills", FeedServer.ThisGame, "self"),
            ("Snowy Slopes", "org.example.snow", "b"), ("Beach Buggies", "org.example.beach", "c"), ("Tiny Trains", "org.example.trains", "d"));
        // This game's picture is served as well, so its absence from the cache cannot come from a
        // failed download.
        foreach (var (tag, shade) in new[] { ("a", (byte)10), ("self", (byte)60), ("b", (byte)110), ("c", (byte)160), ("d", (byte)210) }) feeds.Picture(tag, shade);
        feeds.Serve(FeedServer.MorePath, text);
        return text;
    }

    [Fact]
    public void The_first_load_writes_the_cache_and_lists_the_downloaded_apps_but_never_this_game()
    {
        var served = FiveApps();
        using var stage = OpenPage();

        Assert.Equal(served, File.ReadAllText(DescriptorFile));
        Assert.Equal([true, false, true, true, true], Enumerable.Range(0, 5).Select(i => File.Exists(Icon(i))));
        Assert.Equal(["Candy Racers", "Snowy Slopes", "Beach Buggies", "Tiny Trains"], Listed(stage));
        // A picture fetched and then thrown away would leave the same files, so the request list
        // is checked as well.
        Assert.DoesNotContain("/icons/self.png", feeds.Requests);
    }

    [Fact]
    public void Without_a_cache_or_with_promotion_off_the_page_shows_the_built_in_apps_but_this_game()
    {
        using var stage = OpenPage(c => c with { CrossPromotion = false });

        Assert.Equal(MoreAppsBuiltInList.Default.Where(a => a.AppId != FeedServer.ThisGame).Select(a => a.AppName), Listed(stage));
        Assert.Empty(feeds.Requests);
        Assert.False(File.Exists(DescriptorFile));
    }

    [Fact]
    public void The_same_version_changes_nothing_even_with_another_list()
    {
        FiveApps();
        using (OpenPage())
        {
        }

        var before = File.ReadAllBytes(DescriptorFile);
        // Null stands for a picture that is not there, as for item 1, so a file that appears in
        // the second run fails the comparison just like a changed one.
        var icons = Enumerable.Range(0, 5).Select(i => File.Exists(Icon(i)) ? File.ReadAllBytes(Icon(i)) : null).ToArray();
        // The count is taken now, so Skip(asked) below leaves what the second run requested: the
        // descriptor, to learn its version, and no picture.
        var asked = feeds.Requests.Count();
        feeds.Serve(FeedServer.MorePath, feeds.Descriptor(1, ("Other", "org.example.other", "z")));

        using var stage = OpenPage();

        Assert.Equal(before, File.ReadAllBytes(DescriptorFile));
        Assert.Equal(icons, Enumerable.Range(0, 5).Select(i => File.Exists(Icon(i)) ? File.ReadAllBytes(Icon(i)) : null));
        Assert.Equal([FeedServer.MorePath], feeds.Requests.Skip(asked));
        Assert.Equal(4, Listed(stage).Length);
    }

    [Fact]
    public void A_newer_version_with_three_apps_instead_of_five_removes_the_pictures_of_items_three_and_four()
    {
        FiveApps();
        using (OpenPage())
        {
        }

        var newer = feeds.Descriptor(2, ("Puzzle Pals", "org.example.puzzle", "p"), ("Bubble Band", "org.example.bubbles", "q"), ("Kite Kids", "org.example.kites", "r"));
        // Picture returns the bytes it serves, to be compared with items 0 to 2. Item 1 was this
        // game in the old list and had no picture, so it gains one here.
        var pictures = new[] { feeds.Picture("p", 30), feeds.Picture("q", 90), feeds.Picture("r", 150) };
        feeds.Serve(FeedServer.MorePath, newer);

        using var stage = OpenPage();

        Assert.Equal(newer, File.ReadAllText(DescriptorFile));
        Assert.Equal(pictures, Enumerable.Range(0, 3).Select(i => File.ReadAllBytes(Icon(i))));
        // The new list ends at item 2, so an update that did nothing but write files would leave
        // pictures 3 and 4 behind.
        Assert.False(File.Exists(Icon(3)));
        Assert.False(File.Exists(Icon(4)));
        Assert.Empty(Directory.GetFiles(folder, "*" + PromotionFiles.PartSuffix));
        Assert.Equal(["Puzzle Pals", "Bubble Band", "Kite Kids"], Listed(stage));
    }

    [Fact]
    public void A_damaged_cached_descriptor_is_removed_and_fetched_again()
    {
        var served = FiveApps();
        // The text breaks off inside an item, and its version 3 is above the served 1. Under the
        // version rule a believed 3 would keep the served list out, so the cache can match that
        // list only if the damaged file counts for nothing.
        File.WriteAllText(DescriptorFile, "{\"Version\": 3, \"AppsList-Android\": [{\"AppTitle\": ");
        using var log = new LogCapture();

        using var stage = OpenPage();

        Assert.Contains(log.Lines, l => l.Message.StartsWith("MoreAppsPage: Json parse error: the cached descriptor is damaged", StringComparison.Ordinal));
        Assert.Equal(served, File.ReadAllText(DescriptorFile));
        Assert.Equal(4, Listed(stage).Length);
    }

    /// <summary>
    /// The first value picks a case in the switch. The second is matched as a piece of a log line,
    /// so its spelling must follow the logged text exactly, and its 0.5 s and 4000 bytes the
    /// settings passed to OpenPage.
    /// </summary>
    public static TheoryData<string, string> RefusedDownloads => new()
    {
        { "oversized", "larger than the 65536-byte limit" },
        { "slow", "timed out after 0.5 s" },
        { "bad id", "which is not letters, digits, dots and underscores" },
        { "missing picture", "MoreAppsPage: Failded to load image; version 2 is not used" },
        { "oversized picture", "bytes is larger than the 4000-byte limit" },
    };

    [Theory]
    [MemberData(nameof(RefusedDownloads))]
    public void A_refused_download_is_logged_and_nothing_is_lost_from_the_cache(string fault, string logged)
    {
        FiveApps();
        using (OpenPage())
        {
        }

        var descriptor = File.ReadAllBytes(DescriptorFile);
        var icons = Enumerable.Range(0, 5).Where(i => File.Exists(Icon(i))).ToDictionary(i => i, i => File.ReadAllBytes(Icon(i)));
        var newer = feeds.Descriptor(2, ("New App", "org.example.newapp", "n"));
        // Picture n is served in the first three cases, so a missing picture cannot be what gets
        // those refused. A fault name without a case would leave version 1 served.
        switch (fault)
        {
            case "oversized":
                // Adds 70,000 characters in a field ahead of Version, which takes the text over
                // 65,536 bytes while it stays well-formed JSON, so size is the ground for refusal.
                feeds.Serve(FeedServer.MorePath, newer.Replace("\"Version\"", "\"Padding\": \"" + new string('x', 70_000) + "\", \"Version\"", StringComparison.Ordinal));
                feeds.Picture("n", 5);
                break;
            case "slow":
                feeds.ServeSlowly(FeedServer.MorePath, newer, TimeSpan.FromSeconds(3));
                feeds.Picture("n", 5);
                break;
            case "bad id":
                feeds.Serve(FeedServer.MorePath, feeds.Descriptor(2, ("New App", "org.example.newapp/../../steal?x=1", "n")));
                feeds.Picture("n", 5);
                break;
            case "missing picture":
                feeds.Serve(FeedServer.MorePath, newer);
                // The descriptor itself is good and newer, yet one missing picture is enough to
                // turn down the whole version.
                feeds.Fail("/icons/n.png", 404);
                break;
            case "oversized picture":
                feeds.Serve(FeedServer.MorePath, newer);
                feeds.Serve("/icons/n.png", BigPicture());
                break;
        }

        using var log = new LogCapture();
        // The tight limits apply to this second run alone; the cache was filled without them. Half
        // a second is well under the 3 s of the slow answer, and 4000 bytes well under the noise
        // picture.
        using var stage = OpenPage(c => c with { PromotionDescriptorTimeoutSeconds = 0.5f, PromotionImageMaxBytes = 4000 });

        Assert.Contains(log.Lines, l => l.Message.Contains(logged, StringComparison.Ordinal));
        Assert.Equal(descriptor, File.ReadAllBytes(DescriptorFile));
        // Version 2 has a single item, so using it would overwrite picture 0 and drop 2, 3 and 4;
        // this check and the next notice either.
        Assert.Equal(icons.Keys, Enumerable.Range(0, 5).Where(i => File.Exists(Icon(i))));
        Assert.All(icons, pair => Assert.Equal(pair.Value, File.ReadAllBytes(Icon(pair.Key))));
        Assert.Empty(Directory.GetFiles(folder, "*" + PromotionFiles.PartSuffix));
        Assert.Equal(4, Listed(stage).Length);
    }

    /// <summary>A real PNG of noise, far over a 4,000-byte cap.</summary>
    private static byte[] BigPicture()
    {
        var picture = new Engine.Drawing.Painting.PixelImage(96, 96);
        // 96 x 96 pixels of three random bytes make 27,648 bytes that PNG can hardly compress. The
        // fixed seed repeats the same picture from run to run.
        var random = new Random(3);
        for (var y = 0; y < 96; y++)
        {
            for (var x = 0; x < 96; x++) picture.SetPixel(x, y, new Engine.Drawing.Painting.Rgba((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
        }

        return picture.EncodePng();
    }
}
