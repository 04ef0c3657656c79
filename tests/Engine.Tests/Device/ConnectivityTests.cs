using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Platform;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Device;

public sealed class ConnectivityTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);
    private readonly FakeProbe probe = new();
    private ConnectivitySystem? system;

    public ConnectivityTests()
    {
        harness.StepFrames(1);
    }

    public void Dispose() => harness.Dispose();

    private void Start(IEngineSystem? before = null)
    {
        if (before is not null) harness.Runtime.AddSystem(before);
        system = harness.Runtime.AddSystem(new ConnectivitySystem(probe));
    }

    [Fact]
    public void A_ping_answer_arrives_on_the_main_thread_on_a_later_frame()
    {
        Start();
        probe.Next = ProbeResult.Answered(42);
        var answers = new List<(ProbeResult Result, int Thread, int Frame)>();

        var request = Connectivity.Ping("192.0.2.1", TimeSpan.FromSeconds(1),
            result => answers.Add((result, Environment.CurrentManagedThreadId, harness.Runtime.Time.FrameCount)));
        var askedIn = harness.Runtime.Time.FrameCount;
        WaitForWorker();

        Assert.False(request.IsDone);
        Assert.Empty(answers);
        harness.StepFrames(1);

        Assert.True(request.IsDone);
        Assert.Equal(new ProbeResult(true, 42, 0, null), request.Result);
        var answer = Assert.Single(answers);
        Assert.Equal((request.Result, Environment.CurrentManagedThreadId), (answer.Result, answer.Thread));
        Assert.True(answer.Frame > askedIn);
        Assert.Equal(new[] { "ping 192.0.2.1 1000" }, probe.Calls);
    }

    [Fact]
    public void An_http_check_passes_the_parsed_address_and_the_status_comes_back()
    {
        Start();
        probe.Next = ProbeResult.Answered(80, 204);

        var request = Connectivity.CheckAddress("HTTPS://Example.com/generate_204");
        WaitForWorker();
        harness.StepFrames(1);

        Assert.Equal(new[] { "http https://example.com/generate_204 1000" }, probe.Calls);
        Assert.Equal(204, request.Result.StatusCode);
        Assert.True(request.Result.Reachable);
    }

    [Theory]
    [InlineData("ping", "")]
    [InlineData("ping", "not a host")]
    [InlineData("ping", "8.8.8.8\n")]
    [InlineData("http", "file:///etc/hosts")]
    [InlineData("http", "javascript:alert(1)")]
    [InlineData("http", "example.com")]
    public void Bad_addresses_fail_without_touching_the_network_and_still_answer_a_frame_later(string kind, string target)
    {
        Start();
        var request = kind == "ping" ? Connectivity.Ping(target) : Connectivity.CheckAddress(target);
        Assert.False(request.IsDone);

        harness.StepFrames(1);

        Assert.True(request.IsDone);
        Assert.False(request.Result.Reachable);
        Assert.Equal(-1, request.Result.RoundTripMilliseconds);
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void An_answer_ready_before_the_queue_is_drained_still_waits_for_the_next_frame()
    {
        var asker = new AskingSystem();
        Start(before: asker);

        harness.StepFrames(1);
        Assert.False(asker.Request!.IsDone);
        harness.StepFrames(1);
        Assert.True(asker.Request.IsDone);
    }

    [Fact]
    public void The_callback_of_a_destroyed_owner_is_skipped()
    {
        Start();
        var owner = new GameObject("AdsHolder").AddComponent<Marker>();
        var called = false;
        probe.Held = new TaskCompletionSource<ProbeResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        var request = Connectivity.Ping("192.0.2.1", onResult: _ => called = true, owner: owner);
        GameObject.Destroy(owner.GameObject);
        harness.StepFrames(1);

        probe.Held.SetResult(ProbeResult.Answered(5));
        WaitForWorker();
        harness.StepFrames(1);

        Assert.True(owner.IsDestroyed);
        Assert.True(request.IsDone);
        Assert.False(called);
    }

    [Fact]
    public void A_probe_that_throws_becomes_a_failed_answer()
    {
        Start();
        probe.Throws = true;
        var request = Connectivity.Ping("192.0.2.1");
        WaitForWorker();
        harness.StepFrames(1);

        Assert.True(request.IsDone);
        Assert.Equal("probe broke", request.Result.Error);
    }

    [Fact]
    public void Network_availability_comes_from_the_probe()
    {
        Start();
        probe.Available = false;
        Assert.False(Connectivity.IsNetworkAvailable);
        probe.Available = true;
        Assert.True(Connectivity.IsNetworkAvailable);
    }

    /// <summary>Blocks until the worker thread has queued its answer (no timing is asserted).</summary>
    private void WaitForWorker() =>
        Assert.True(SpinWait.SpinUntil(() => system!.WaitingAnswers > 0, TimeSpan.FromSeconds(30)), "no answer came back");

    private sealed class FakeProbe : INetworkProbe
    {
        public ProbeResult Next { get; set; } = ProbeResult.Answered(1);

        public bool Throws { get; set; }

        /// <summary>When set, probes answer only once the test completes it.</summary>
        public TaskCompletionSource<ProbeResult>? Held { get; set; }

        public bool Available { get; set; } = true;

        public List<string> Calls { get; } = new();

        public bool IsNetworkAvailable => Available;

        public Task<ProbeResult> PingAsync(string host, TimeSpan timeout, CancellationToken cancel) =>
            Answer($"ping {host} {timeout.TotalMilliseconds}");

        public Task<ProbeResult> RequestAsync(Uri address, TimeSpan timeout, CancellationToken cancel) =>
            Answer($"http {address.AbsoluteUri} {timeout.TotalMilliseconds}");

        private Task<ProbeResult> Answer(string call)
        {
            lock (Calls) Calls.Add(call);
            if (Throws) throw new InvalidOperationException("probe broke");
            return Held?.Task ?? Task.FromResult(Next);
        }
    }

    private sealed class AskingSystem : IEngineSystem
    {
        public ProbeRequest? Request { get; private set; }

        public void OnFrameStart() => Request ??= Connectivity.Ping("");
    }

    private sealed class Marker : Component
    {
    }
}
