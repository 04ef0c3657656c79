/*
 * Records lifecycle calls as "label:call" lines, so that tests can compare their order. Probes
 * given the same Journal list interleave their lines in it, and Label tells them apart.
 */
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call it gets into a shared journal.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "probe";

    public int Updates { get; private set; }

    protected internal override void Awake() => Journal.Add($"{Label}:Awake");

    protected internal override void OnEnable() => Journal.Add($"{Label}:OnEnable");

    protected internal override void Start() => Journal.Add($"{Label}:Start");

    protected internal override void Update()
    {
        Updates++;
        // The counter goes on, but only two updates are written, so long runs do not flood the
        // journal. Count frames with Updates instead.
        if (Updates <= 2) Journal.Add($"{Label}:Update");
    }

    protected internal override void OnDisable() => Journal.Add($"{Label}:OnDisable");

    protected internal override void OnDestroy() => Journal.Add($"{Label}:OnDestroy");

    /// <summary>
    /// Tests call this and PingWith by name through SendMessage, so renaming either breaks them
    /// without a compiler error.
    /// </summary>
    public void Ping() => Journal.Add($"{Label}:Ping");

    public void PingWith(int value) => Journal.Add($"{Label}:Ping{value}");
}
