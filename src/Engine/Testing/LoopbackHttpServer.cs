using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace ZoomHills.Engine.Testing;

/// <summary>
/// For tests of web features: a real HTTP server on 127.0.0.1 at a free port, answering each path with a handler. It serves
/// until disposed; a handler that waits is cut short then, so no test leaves it running.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Dictionary<string, Func<HttpListenerContext, CancellationToken, Task>> routes = new(StringComparer.Ordinal);
    private readonly Task serving;

    public LoopbackHttpServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        serving = Task.Run(ServeAsync);
    }

    public int Port { get; }

    /// <summary>Paths asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    public void On(string path, Func<HttpListenerContext, CancellationToken, Task> handler) => routes[path] = handler;

    public void OnText(string path, string body) => On(path, (context, _) => Write(context, System.Text.Encoding.UTF8.GetBytes(body)));

    public static async Task Write(HttpListenerContext context, byte[] body, bool declareLength = true)
    {
        if (declareLength) context.Response.ContentLength64 = body.Length;
        else context.Response.SendChunked = true;
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // The listener was closed under the accept call.
        }
    }

    private async Task ServeAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            _ = Task.Run(async () =>
            {
                var path = context.Request.Url!.AbsolutePath;
                Requests.Enqueue(path);
                try
                {
                    if (routes.TryGetValue(path, out var handler)) await handler(context, stop.Token);
                    else
                    {
                        context.Response.StatusCode = 404;
                        context.Response.Close();
                    }
                }
                catch (Exception error) when (error is OperationCanceledException or HttpListenerException or ObjectDisposedException or IOException)
                {
                    // The client went away or the server is stopping.
                }
            });
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
