using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Engine.Web;

/// <summary>
/// The running engine's <see cref="WebSystem"/>, for game code. Without one every GET fails
/// (answered on the next frame, with a log line), so features that download degrade the same way
/// as offline.
/// </summary>
public static class WebAccess
{
    public static WebGetRequest Get(string address, Action<WebResponse>? onResult = null, Component? owner = null, WebGetOptions? options = null)
    {
        if (EngineRuntime.Current?.GetSystem<WebSystem>() is { } system) return system.Get(address, onResult, owner, options);
        Log.Warn($"No web service is running; '{address}' is not fetched.");
        var request = new WebGetRequest(address ?? "", EngineRuntime.Current?.Time.FrameCount ?? 0, onResult, owner);
        var response = WebResponse.Failed("no web service");
        request.Complete(response);
        onResult?.Invoke(response);
        return request;
    }
}
