using System.Globalization;
using System.Text;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Testing;
using ZoomHills.Game.Art;
using ZoomHills.Game.Services;

namespace ZoomHills.App.Parents;

/// <summary>
/// The maker's promotion feeds for a developer run, served over plain http on this computer:
/// the four descriptors (three made-up apps and this game, which must never show) and the apps'
/// icons, painted from our own map pictures, plus stand-in "videos". Nothing goes to the network.
/// </summary>
public sealed class DemoPromotionServer : IDisposable
{
    public static readonly (string Title, string Id, int Map)[] Apps =
    [
        ("Candy Racers", "org.example.candyracers", 8),
        ("Snowy Slopes", "org.example.snowyslopes", 5),
        ("Beach Buggies", "org.example.beachbuggies", 3),
    ];

    private readonly LoopbackHttpServer server = new();

    /// <summary>The configuration that points every feed at this server, with promotion switched on.</summary>
    public AdsConfiguration Configure(AdsConfiguration config) => config with
    {
        CrossPromotion = true,
        MoreAppsLink = server.Url("/more-apps.json"),
        NativeAdsLink = server.Url("/native-ads.json"),
        LoadingScreenLink = server.Url("/loading-screen.json"),
        GifAdsLink = server.Url("/animated.json"),
    };

    /// <summary>Paints the icons (the sprites must be registered) and starts answering.</summary>
    public void Serve(SpriteLibrary sprites)
    {
        var icons = server.Url("/icons/");
        var videos = server.Url("/videos/");
        foreach (var feed in new[] { "/more-apps.json", "/native-ads.json", "/loading-screen.json" }) server.OnText(feed, Descriptor(icons, ".png"));
        server.OnText("/animated.json", Descriptor(videos, ".mp4"));
        for (var i = 0; i < Apps.Length; i++)
        {
            var png = Icon(sprites, SpriteNames.Maps.All[Apps[i].Map - 1].Picture).EncodePng();
            server.On($"/icons/{i}.png", (context, _) => LoopbackHttpServer.Write(context, png));
            var video = FakeVideo(i);
            server.On($"/videos/{i}.mp4", (context, _) => LoopbackHttpServer.Write(context, video));
        }
    }

    private static string Descriptor(string files, string extension)
    {
        var list = new StringBuilder();
        for (var i = 0; i < Apps.Length; i++)
            list.Append(CultureInfo.InvariantCulture, $"{{\"AppTitle\": \"{Apps[i].Title}\", \"IconUrl\": \"{files}{i}{extension}\", \"Id\": \"{Apps[i].Id}\"}},");
        list.Append(CultureInfo.InvariantCulture, $"{{\"AppTitle\": \"Zoom Hills\", \"IconUrl\": \"{files}0{extension}\", \"Id\": \"{AdsConfiguration.Current.ApplicationId}\"}}");
        return $"{{\"Version\": 1, \"{AdsConfiguration.Current.PromotionListKey}\": [{list}]}}";
    }

    /// <summary>A square app icon: the middle of a map picture with rounded corners.</summary>
    private static PixelImage Icon(SpriteLibrary sprites, string picture)
    {
        const int side = 200;
        var icon = new PixelImage(side, side);
        if (sprites.GetImage(picture) is { } map) icon.DrawScaled(map, new RectF(-(map.Width * side / (float)map.Height - side) / 2f, 0, map.Width * side / (float)map.Height, side));
        const float radius = 44f;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var dx = Math.Max(0f, Math.Abs(x + 0.5f - side / 2f) - (side / 2f - radius));
                var dy = Math.Max(0f, Math.Abs(y + 0.5f - side / 2f) - (side / 2f - radius));
                var outside = MathF.Sqrt(dx * dx + dy * dy) - radius;
                if (outside <= -1f) continue;
                var colour = icon.GetPixel(x, y);
                icon.SetPixel(x, y, colour.WithAlpha(Math.Clamp(-outside, 0f, 1f) * (colour.A / 255f)));
            }
        }

        return icon;
    }

    /// <summary>Bytes that start like an MP4 file; the game never decodes them.</summary>
    private static byte[] FakeVideo(int index)
    {
        var bytes = new byte[256];
        "\0\0\0\u0018ftypisom"u8.ToArray().CopyTo(bytes, 0);
        bytes[^1] = (byte)index;
        return bytes;
    }

    public void Dispose() => server.Dispose();
}
