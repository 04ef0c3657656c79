using System.Diagnostics;
using System.Net;
using WebResponse = ZoomHills.Engine.Web.WebResponse;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.Web;

namespace ZoomHills.Engine.Tests.Web;

public sealed class WebGetTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);
    private readonly LoopbackHttpServer server = new();
    private readonly LogLines log = new();

    public WebGetTests() => harness.StepFrames(1);

    public void Dispose()
    {
        harness.Dispose();
        server.Dispose();
        log.Dispose();
    }

    private IEnumerable<string> Warnings => log.Lines.Where(l => l.Level == Diagnostics.LogLevel.Warning).Select(l => l.Message);

    private WebSystem Start(bool allowLoopbackHttp = true) => harness.Runtime.AddSystem(new WebSystem(allowLoopbackHttp));

    /// <summary>Steps frames (real time passing for the worker) until the request is answered; bounded.</summary>
    private void WaitFor(WebGetRequest request, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!request.IsDone && clock.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(5);
            harness.StepFrames(1);
        }

        Assert.True(request.IsDone, $"no answer for {request.Address} within {seconds} s");
    }

    [Fact]
    public void The_body_comes_back_on_the_main_thread_in_a_later_frame()
    {
        Start();
        server.OnText("/settings.json", "{\"updateCounter\":4}");
        var answers = new List<(WebResponse Response, int Thread, int Frame)>();

        var askedIn = harness.Runtime.Time.FrameCount;
        var request = WebAccess.Get(server.Url("/settings.json"),
            r => answers.Add((r, Environment.CurrentManagedThreadId, harness.Runtime.Time.FrameCount)));
        WaitFor(request);

        var answer = Assert.Single(answers);
        Assert.True(answer.Response.Succeeded);
        Assert.Equal(200, answer.Response.StatusCode);
        Assert.Equal("{\"updateCounter\":4}", answer.Response.Text);
        Assert.Equal(Environment.CurrentManagedThreadId, answer.Thread);
        Assert.True(answer.Frame > askedIn);
        Assert.Equal(["/settings.json"], server.Requests);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_over_the_cap_is_refused_whether_or_not_the_server_declares_its_length(bool declareLength)
    {
        Start();
        server.On("/big", (context, _) => LoopbackHttpServer.Write(context, new byte[5000], declareLength));
        server.On("/fits", (context, _) => LoopbackHttpServer.Write(context, new byte[4096], declareLength));
        var limits = new WebGetOptions { MaxBytes = 4096 };

        var big = WebAccess.Get(server.Url("/big"), options: limits);
        var fits = WebAccess.Get(server.Url("/fits"), options: limits);
        WaitFor(big);
        WaitFor(fits);

        Assert.False(big.Response!.Succeeded);
        Assert.Empty(big.Response.Body);
        Assert.Contains("4096-byte limit", big.Response.Error);
        Assert.True(fits.Response!.Succeeded);
        Assert.Equal(4096, fits.Response.Body.Length);
        Assert.Contains(Warnings, l => l.Contains("/big") && l.Contains("limit"));
    }

    [Fact]
    public void A_slow_server_times_out_with_a_log_line()
    {
        Start();
        server.On("/slow", async (context, stop) =>
        {
            await Task.Delay(TimeSpan.FromSeconds(5), stop);
            await LoopbackHttpServer.Write(context, [1, 2, 3]);
        });

        var clock = Stopwatch.StartNew();
        var request = WebAccess.Get(server.Url("/slow"), options: new WebGetOptions { Timeout = TimeSpan.FromMilliseconds(300) });
        WaitFor(request);

        Assert.False(request.Response!.Succeeded);
        Assert.StartsWith("timed out", request.Response.Error);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(4), "the timeout did not cut the wait short");
        Assert.Contains(Warnings, l => l.Contains("/slow") && l.Contains("timed out"));
    }

    [Fact]
    public void A_server_error_is_a_failure_carrying_its_status()
    {
        Start();
        server.On("/broken", (context, _) =>
        {
            context.Response.StatusCode = 500;
            context.Response.Close();
            return Task.CompletedTask;
        });

        var request = WebAccess.Get(server.Url("/broken"));
        WaitFor(request);

        Assert.False(request.Response!.Succeeded);
        Assert.Equal(500, request.Response.StatusCode);
    }

    [Fact]
    public void Plain_http_is_refused_outside_tests_without_contacting_the_server()
    {
        var web = Start(allowLoopbackHttp: false);
        server.OnText("/settings.json", "{}");

        var request = WebAccess.Get(server.Url("/settings.json"));
        WaitFor(request);

        Assert.False(request.Response!.Succeeded);
        Assert.Contains("loopback http is switched off", request.Response.Error);
        Assert.Equal(0, web.RequestsSent);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("http://example.com/feed.json", "https://")]
    [InlineData("ftp://127.0.0.1/feed.json", "scheme")]
    [InlineData("file:///etc/passwd", "scheme")]
    [InlineData("https://user:secret@example.com/", "user name")]
    [InlineData("feed.json", "absolute")]
    [InlineData("https://example.com/a b", "spaces")]
    [InlineData("", "no address")]
    public void Addresses_other_than_https_are_refused_even_where_loopback_http_is_allowed(string address, string reason)
    {
        var web = Start(allowLoopbackHttp: true);

        var request = web.Get(address);
        WaitFor(request);

        Assert.False(request.Response!.Succeeded);
        Assert.Contains(reason, request.Response.Error);
        Assert.Equal(0, web.RequestsSent);
    }

    [Fact]
    public void A_redirect_off_this_machine_to_plain_http_is_not_followed()
    {
        Start();
        server.On("/moved", (context, _) =>
        {
            context.Response.StatusCode = (int)HttpStatusCode.Found;
            context.Response.RedirectLocation = "http://example.com/elsewhere.json";
            context.Response.Close();
            return Task.CompletedTask;
        });
        server.OnText("/here.json", "[]");
        server.On("/local", (context, _) =>
        {
            context.Response.StatusCode = (int)HttpStatusCode.Found;
            context.Response.RedirectLocation = "/here.json";
            context.Response.Close();
            return Task.CompletedTask;
        });

        var away = WebAccess.Get(server.Url("/moved"));
        var local = WebAccess.Get(server.Url("/local"));
        WaitFor(away);
        WaitFor(local);

        Assert.False(away.Response!.Succeeded);
        Assert.Contains("redirect", away.Response.Error);
        Assert.True(local.Response!.Succeeded);
        Assert.Equal("[]", local.Response.Text);
    }

    [Fact]
    public void Without_a_web_service_a_get_fails_with_a_log_line_instead_of_hanging()
    {
        var request = WebAccess.Get(server.Url("/settings.json"));

        Assert.True(request.IsDone);
        Assert.False(request.Response!.Succeeded);
        Assert.Contains(Warnings, l => l.Contains("No web service"));
    }
}
