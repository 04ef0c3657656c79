/*
 * Tells whether a host or web address responds, turning the usual network failures into failed
 * results instead of exceptions. Each ping uses its own Ping object, while web requests go through
 * SendAsync on one HttpClient, whose pooled connections are shared between calls until Dispose.
 * Timeouts belong to the call, so overlapping probes can have different limits.
 */
using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;

namespace ZoomHills.Engine.Device;

/// <summary>The real network: ICMP through <see cref="Ping"/> and HTTP through one shared client.</summary>
public sealed class NetworkProbe : INetworkProbe, IDisposable
{
    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        // The client's default of 100 seconds would cut off longer limits; RequestAsync sets the
        // limit per call instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public bool IsNetworkAvailable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public async Task<ProbeResult> PingAsync(string host, TimeSpan timeout, CancellationToken cancel)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host, timeout, buffer: null, options: null, cancel).ConfigureAwait(false);
            return reply.Status == IPStatus.Success
                ? ProbeResult.Answered(reply.RoundtripTime)
                : ProbeResult.Failed($"ping {reply.Status}");
        }
        catch (OperationCanceledException)
        {
            return ProbeResult.Failed("cancelled");
        }
        catch (Exception error) when (error is PingException or ArgumentException or InvalidOperationException or NotSupportedException)
        {
            // PingException usually wraps the real cause, so the inner message is preferred.
            return ProbeResult.Failed(error.InnerException?.Message ?? error.Message);
        }
    }

    public async Task<ProbeResult> RequestAsync(Uri address, TimeSpan timeout, CancellationToken cancel)
    {
        // One limit covers both tries: with 2 s allowed and HEAD refused after 1.5 s, GET has 0.5
        // s left.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        var watch = Stopwatch.StartNew();
        try
        {
            var status = await SendAsync(HttpMethod.Head, address, limit.Token).ConfigureAwait(false);
            if (status is HttpStatusCode.MethodNotAllowed or HttpStatusCode.NotImplemented)
            {
                status = await SendAsync(HttpMethod.Get, address, limit.Token).ConfigureAwait(false);
            }

            // Any final status counts as an answer, even 404 or 500, and the time includes the
            // refused HEAD.
            return ProbeResult.Answered(watch.ElapsedMilliseconds, (int)status);
        }
        catch (OperationCanceledException)
        {
            // The linked token fires for either reason; only the caller's own token tells them
            // apart.
            return ProbeResult.Failed(cancel.IsCancellationRequested ? "cancelled" : "timed out");
        }
        catch (HttpRequestException error)
        {
            return ProbeResult.Failed(error.Message);
        }
    }

    public void Dispose() => http.Dispose();

    private async Task<HttpStatusCode> SendAsync(HttpMethod method, Uri address, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(method, address);
        // Returns once the headers are in, so a GET does not wait for its whole body.
        using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        return response.StatusCode;
    }
}
