using System.Globalization;
using System.Text;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Testing;
using ZoomHills.Game.Services;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>
/// The maker's promotion feeds on a real HTTP server on the loopback interface: descriptors by
/// path, pictures as real PNGs of a colour each, stand-in videos, and answers that fail on purpose.
/// </summary>
internal sealed class FeedServer : IDisposable
{
    public const string MorePath = "/more.json";
    public const string NativePath = "/native.json";
    public const string LoadingPath = "/loading.json";
    public const string AnimatedPath = "/animated.json";

    public static string ThisGame => AdsConfiguration.Shipped.ApplicationId;

    private readonly LoopbackHttpServer server = new();

    public IEnumerable<string> Requests => server.Requests;

    public int Asked(string path) => server.Requests.Count(p => p == path);

    /// <summary>Every feed pointed at this server, promotion on, the start-of-run preload off unless asked for.</summary>
    public AdsConfiguration Configure(AdsConfiguration config, bool preload = false) => config with
    {
        CrossPromotion = true,
        PromotionPreload = preload,
        MoreAppsLink = server.Url(MorePath),
        NativeAdsLink = server.Url(NativePath),
        LoadingScreenLink = server.Url(LoadingPath),
        GifAdsLink = server.Url(AnimatedPath),
    };

    /// <summary>The descriptor text of <paramref name="apps"/>: each app's picture at "/icons/{tag}.png" (or its video at "/videos/{tag}.mp4").</summary>
    public string Descriptor(int version, params (string Title, string Id, string Tag)[] apps) => Descriptor(version, ".png", apps);

    public string Descriptor(int version, string extension, params (string Title, string Id, string Tag)[] apps)
    {
        var folder = extension == ".mp4" ? "/videos/" : "/icons/";
        var list = string.Join(",", apps.Select(a =>
            $"{{\"AppTitle\": \"{a.Title}\", \"IconUrl\": \"{server.Url(folder + a.Tag + extension)}\", \"Id\": \"{a.Id}\"}}"));
        return $"{{\"Version\": {version.ToString(CultureInfo.InvariantCulture)}, \"{AdsConfiguration.Shipped.PromotionListKey}\": [{list}]}}";
    }

    public void Serve(string path, string text) => server.OnText(path, text);

    public void Serve(string path, byte[] bytes) => server.On(path, (context, _) => LoopbackHttpServer.Write(context, bytes));

    /// <summary>A path that answers only after <paramref name="delay"/> (cut short when the server stops).</summary>
    public void ServeSlowly(string path, string text, TimeSpan delay) => server.On(path, async (context, stop) =>
    {
        await Task.Delay(delay, stop);
        await LoopbackHttpServer.Write(context, Encoding.UTF8.GetBytes(text));
    });

    public void Fail(string path, int status = 500) => server.On(path, (context, _) =>
    {
        context.Response.StatusCode = status;
        context.Response.Close();
        return Task.CompletedTask;
    });

    /// <summary>A PNG picture of one colour, named after its tag; returns its bytes.</summary>
    public byte[] Picture(string tag, byte shade)
    {
        var picture = new PixelImage(48, 48);
        picture.Clear(new Rgba(shade, (byte)(255 - shade), 120));
        var png = picture.EncodePng();
        Serve("/icons/" + tag + ".png", png);
        return png;
    }

    /// <summary>Bytes that start like an MP4 file, named after their tag.</summary>
    public byte[] Video(string tag, byte mark)
    {
        var bytes = new byte[64];
        "\0\0\0\u0018ftypisom"u8.ToArray().CopyTo(bytes, 0);
        bytes[^1] = mark;
        Serve("/videos/" + tag + ".mp4", bytes);
        return bytes;
    }

    public void Dispose() => server.Dispose();
}
