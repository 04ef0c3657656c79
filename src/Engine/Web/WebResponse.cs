using System.Text;

namespace ZoomHills.Engine.Web;

/// <summary>
/// The answer of one GET: the body when the server answered 2xx within the limits, otherwise
/// why not. <see cref="StatusCode"/> is 0 when no HTTP answer came (refused address, timeout,
/// no connection).
/// </summary>
public sealed record WebResponse(bool Succeeded, int StatusCode, byte[] Body, string? Error)
{
    public static WebResponse Ok(int statusCode, byte[] body) => new(true, statusCode, body, null);

    public static WebResponse Failed(string error, int statusCode = 0) => new(false, statusCode, [], error);

    /// <summary>The body as UTF-8 text (a byte-order mark is dropped).</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
