using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Platform;

namespace ZoomHills.Engine.Web;

/// <summary>
/// GET requests that return a body, for game features that download small documents (remote
/// settings, promotion feeds, their pictures). Each request runs on a worker; its answer waits in
/// a queue that the next frame start drains, so callbacks run on the main loop and never in the
/// frame that asked. Only addresses <see cref="WebAddressRule"/> accepts are fetched; bodies are
/// capped and the whole request is timed out; redirects are followed by hand (at most
/// <see cref="MaxRedirects"/>) and each target is checked by the same rule. Every failure is
/// answered (never dropped) and logged with the address and the reason.
/// </summary>
public sealed class WebSystem : IEngineSystem
{
    public const int MaxRedirects = 3;

    private const int ReadChunk = 16 * 1024;

    private readonly ConcurrentQueue<(WebGetRequest Request, WebResponse Response)> arrived = new();
    private readonly List<(WebGetRequest Request, WebResponse Response)> held = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly HttpClient http;
    private int started;

    public WebSystem(bool allowLoopbackHttp = false)
    {
        AllowLoopbackHttp = allowLoopbackHttp;
        http = new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = TimeSpan.FromSeconds(10),
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            UseCookies = false,
        })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
        http.DefaultRequestHeaders.UserAgent.ParseAdd("ZoomHills/1.0");
    }

    /// <summary>Plain http to 127.0.0.0/8 or [::1]; for tests and local developer servers only.</summary>
    public bool AllowLoopbackHttp { get; }

    /// <summary>Requests that went to the network since start (refused addresses do not count).</summary>
    public int RequestsSent => Volatile.Read(ref started);

    /// <summary>Answers that came back and wait for the next frame start.</summary>
    public int WaitingAnswers => arrived.Count + held.Count;

    public WebGetRequest Get(string address, Action<WebResponse>? onResult = null, Component? owner = null, WebGetOptions? options = null)
    {
        var limits = options ?? WebGetOptions.Default;
        var request = new WebGetRequest(address ?? "", EngineRuntime.Current?.Time.FrameCount ?? 0, onResult, owner);
        if (!WebAddressRule.TryAccept(address, AllowLoopbackHttp, out var uri, out var reason))
        {
            Answer(request, Failure(request, $"refused: {reason}"));
            return request;
        }

        Interlocked.Increment(ref started);
        var token = stopping.Token;
        _ = Task.Run(async () =>
        {
            var response = await FetchAsync(request, uri, limits, token).ConfigureAwait(false);
            if (!token.IsCancellationRequested) arrived.Enqueue((request, response));
        });
        return request;
    }

    void IEngineSystem.OnFrameStart()
    {
        var frame = EngineRuntime.Current?.Time.FrameCount ?? int.MaxValue;
        for (var i = 0; i < held.Count; i++) Deliver(held[i].Request, held[i].Response);
        held.Clear();
        while (arrived.TryDequeue(out var answer))
        {
            if (answer.Request.RequestedFrame >= frame) held.Add(answer);
            else Deliver(answer.Request, answer.Response);
        }
    }

    void IEngineSystem.Dispose()
    {
        // Cancelled, not disposed: workers still finishing read its token.
        stopping.Cancel();
        held.Clear();
        arrived.Clear();
        http.Dispose();
    }

    private async Task<WebResponse> FetchAsync(WebGetRequest request, Uri first, WebGetOptions limits, CancellationToken stop)
    {
        var timeout = limits.CheckedTimeout;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(timeout);
        try
        {
            var uri = first;
            for (var hop = 0; ; hop++)
            {
                using var message = new HttpRequestMessage(HttpMethod.Get, uri);
                using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                var status = (int)response.StatusCode;
                if (status is >= 300 and < 400 && response.Headers.Location is { } location)
                {
                    if (hop >= MaxRedirects) return Failure(request, $"more than {MaxRedirects} redirects", status);
                    var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
                    if (!WebAddressRule.TryAccept(next.OriginalString, AllowLoopbackHttp, out uri, out var why))
                        return Failure(request, $"redirect to '{next}' refused: {why}", status);
                    continue;
                }

                if (status is < 200 or >= 300) return Failure(request, $"the server answered {status}", status);
                var max = limits.CheckedMaxBytes;
                if (response.Content.Headers.ContentLength is { } length && length > max)
                    return Failure(request, $"body of {length} bytes is larger than the {max}-byte limit", status);
                var body = await ReadCappedAsync(response.Content, max, limit.Token).ConfigureAwait(false);
                return body is null
                    ? Failure(request, $"body is larger than the {max}-byte limit", status)
                    : WebResponse.Ok(status, body);
            }
        }
        catch (OperationCanceledException)
        {
            return stop.IsCancellationRequested
                ? WebResponse.Failed("cancelled")
                : Failure(request, $"timed out after {timeout.TotalSeconds.ToString("0.##", CultureInfo.InvariantCulture)} s");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException)
        {
            return Failure(request, error.InnerException?.Message ?? error.Message);
        }
    }

    /// <summary>The body, or null as soon as it grows past <paramref name="max"/> bytes.</summary>
    private static async Task<byte[]?> ReadCappedAsync(HttpContent content, int max, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[ReadChunk];
        while (true)
        {
            var read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false);
            if (read == 0) return buffer.ToArray();
            if (buffer.Length + read > max) return null;
            buffer.Write(chunk, 0, read);
        }
    }

    // Logged when delivered, on the main thread, like every other log line.
    private static WebResponse Failure(WebGetRequest request, string reason, int status = 0) => WebResponse.Failed(reason, status);

    private void Answer(WebGetRequest request, WebResponse response) => arrived.Enqueue((request, response));

    private static void Deliver(WebGetRequest request, WebResponse response)
    {
        if (!response.Succeeded) Log.Warn($"Web GET '{request.Address}' failed: {response.Error}.");
        request.Complete(response);
        if (request.OnResult is null) return;
        if (request.Owner is { IsDestroyed: true }) return;
        try
        {
            request.OnResult(response);
        }
        catch (Exception error)
        {
            if (EngineRuntime.Current is { } runtime) runtime.ReportError(error, $"web answer for '{request.Address}'");
            else Log.Error($"Web answer for '{request.Address}' failed", error);
        }
    }
}
