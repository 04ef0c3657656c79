/*
 * Pins down when components are woken, started, updated, disabled and destroyed, and which objects
 * the searches can see. Most tests hand a shared journal to Probe components, step the harness and
 * compare the recorded calls in order. Adding a component to an active object wakes it at once,
 * Start and Update wait for a frame, and destruction waits for the end of one. SelfDestroyer
 * covers destruction from within an update.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);

    public void Dispose() => harness.Dispose();

    [Fact]
    public void Calls_come_in_order_from_creation_to_destruction()
    {
        var journal = new List<string>();
        var go = new GameObject("thing");
        // The callback sets the journal before Awake runs; set afterwards, the first entries would
        // land in the probe's own default list.
        go.AddComponent<Probe>(p => p.Journal = journal);

        harness.StepFrames(2);
        // Switching off and on between frames calls OnDisable and OnEnable at once, but Awake and
        // Start are not repeated.
        go.SetActive(false);
        go.SetActive(true);
        GameObject.Destroy(go);
        Assert.False(go.IsDestroyed); // destruction waits for the end of the frame
        harness.StepFrames(1);

        // Probe journals only its first two updates, so this list does not tell whether a third
        // came in the frame that destroyed the object.
        Assert.Equal(new[]
        {
            "probe:Awake", "probe:OnEnable", "probe:Start", "probe:Update", "probe:Update",
            "probe:OnDisable", "probe:OnEnable", "probe:OnDisable", "probe:OnDestroy",
        }, journal);
        Assert.True(go.IsDestroyed);
        Assert.Null(GameObject.Find("thing"));
    }

    [Fact]
    public void Objects_built_together_wake_after_all_fields_are_set()
    {
        var journal = new List<string>();
        // Inside a template, waking is put off until the builder returns, so "built" comes first.
        // Both Awake calls then precede either OnEnable, which lets a component rely on its
        // relatives being awake when it is enabled.
        var template = new Template("pair", () =>
        {
            var root = new GameObject("root");
            root.AddComponent(new Probe { Journal = journal, Label = "root" });
            var child = new GameObject("child", root);
            child.AddComponent(new Probe { Journal = journal, Label = "child" });
            journal.Add("built");
            return root;
        });

        GameObject.Instantiate(template, new System.Numerics.Vector3(3, 4, 0));

        Assert.Equal(new[] { "built", "root:Awake", "child:Awake", "root:OnEnable", "child:OnEnable" }, journal);
        // The root takes the position given to Instantiate.
        Assert.Equal(3f, harness.Find("root")!.Transform.Position.X);
    }

    [Fact]
    public void Inactive_parent_keeps_children_asleep_until_activated()
    {
        var journal = new List<string>();
        var parent = new GameObject("panel");
        parent.SetActive(false);
        var child = new GameObject("label", parent);
        // The child is active itself, but its parent is not, so even Awake is held back.
        child.AddComponent(new Probe { Journal = journal });

        harness.StepFrames(1);
        Assert.Empty(journal);
        Assert.False(child.ActiveInHierarchy);
        // GameObject.Find skips inactive objects, whereas the harness's Find returns them too.
        Assert.Null(GameObject.Find("label"));
        Assert.NotNull(harness.Find("label"));

        parent.SetActive(true);
        harness.StepFrames(1);
        Assert.Equal(new[] { "probe:Awake", "probe:OnEnable", "probe:Start", "probe:Update" }, journal);
    }

    [Fact]
    public void Disabled_component_gets_no_updates_and_starts_when_enabled()
    {
        var journal = new List<string>();
        var probe = new GameObject("thing").AddComponent(new Probe { Journal = journal });
        // The object is active, so Awake and OnEnable have already run; only the calls that belong
        // to frames are held back from here on.
        probe.Enabled = false;
        harness.StepFrames(3);
        Assert.Equal(0, probe.Updates);
        probe.Enabled = true;
        harness.StepFrames(1);
        Assert.Equal(1, probe.Updates);
        Assert.Contains("probe:Start", journal);
    }

    [Fact]
    public void Destroying_inside_an_update_is_safe_and_takes_children_too()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent);
        // The killer lives outside the parent's tree, so it survives and gets a second update.
        var killer = new GameObject("killer").AddComponent(new SelfDestroyer { Target = parent });

        harness.StepFrames(2);

        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        // The target is gone by the end of the first frame, so the second update returns early and
        // the count stays at 1.
        Assert.Equal(1, killer.Calls);
    }

    [Fact]
    public void Delayed_destroy_waits_scaled_time()
    {
        var go = new GameObject("later");
        GameObject.Destroy(go, 1f);
        // The checks fall at 0.9 s and 1.1 s, either side of the 1 s delay, so frame rounding
        // cannot decide the result.
        harness.Step(0.9);
        Assert.False(go.IsDestroyed);
        harness.Step(0.2);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Messages_reach_every_component_with_the_method()
    {
        var journal = new List<string>();
        var go = new GameObject("receiver");
        go.AddComponent(new Probe { Journal = journal, Label = "a" });
        go.AddComponent(new Probe { Journal = journal, Label = "b" });
        // Has neither method, which shows that SendMessage passes over components without a match.
        go.AddComponent<SelfDestroyer>();

        go.SendMessage("Ping");
        go.SendMessage("PingWith", 7);

        // No frame is stepped, so there is no Start. Each message reaches the components in the
        // order they were added, and the argument 7 ends up in the text.
        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable", "a:Ping", "b:Ping", "a:Ping7", "b:Ping7" }, journal);
    }

    [Fact]
    public void Finds_by_name_tag_and_type_see_only_active_objects()
    {
        var a = new GameObject("Car") { Tag = "Car" };
        a.AddComponent<Probe>();
        // Shares the tag with the active car, so the single tag match below proves that inactive
        // objects are left out.
        var hidden = new GameObject("Hidden") { Tag = "Car" };
        hidden.SetActive(false);

        Assert.Same(a, GameObject.Find("Car"));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Single(GameObject.FindGameObjectsWithTag("Car"));
        Assert.Same(a.GetComponent<Probe>(), GameObject.FindObjectOfType<Probe>());
    }

    private sealed class SelfDestroyer : Component
    {
        public GameObject? Target { get; set; }

        public int Calls { get; private set; }

        protected internal override void Update()
        {
            // Without a target it does nothing, as in the message test. The destroyed check keeps
            // Calls at one per target.
            if (Target is null || Target.IsDestroyed) return;
            Calls++;
            GameObject.Destroy(Target);
        }
    }
}
