using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Device;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Hazards;

/// <summary>
/// A flat track at y = 0 for hazard tests, with helpers that stand in for the car: a floating
/// collector tagged "CoinTrigger" to pass through triggers, and a kinematic ram that hits at an
/// exact speed. Vibrations and played clips are counted.
/// </summary>
internal sealed class HazardStage : IDisposable
{
    public const string SceneName = "Hazard_Test";

    private readonly CountingShaker shaker = new();

    private HazardStage(GameHarness harness) => Harness = harness;

    public GameHarness Harness { get; }

    public int Vibrations => shaker.Count;

    /// <summary>The flat track; <paramref name="vibration"/> is stored under "Vibration" first when given.</summary>
    public static HazardStage Open(int? vibration = null)
    {
        var harness = GameHarness.CreateFresh();
        var stage = new HazardStage(harness);
        if (vibration is { } value) harness.Store.SetInt(Keys.Vibration, value);
        harness.Runtime.Scenes.Register(new SceneDefinition(SceneName, 101, BuildGround));
        harness.LoadScene(SceneName);
        harness.Runtime.Device.Shaker = stage.shaker;
        return stage;
    }

    public static float FlatGround(float x) => 0f;

    /// <summary>How many times a clip of <paramref name="path"/> was started.</summary>
    public int Played(string path)
    {
        var output = (SilentAudioOutput)Harness.Runtime.GetSystem<AudioSystem>()!.Output;
        return output.Played.Count(p => p.ClipName == path);
    }

    /// <summary>The player's pickup collector, floating at <paramref name="at"/> and moving at <paramref name="velocity"/>.</summary>
    public Rigidbody2D Collector(Vector2 at, Vector2 velocity = default)
    {
        var collector = new GameObject("Collector") { Tag = GameTags.CoinTrigger };
        collector.Transform.Position = new Vector3(at, 0f);
        var body = collector.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = velocity;
        var trigger = collector.AddComponent<CircleCollider2D>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.5f;
        return body;
    }

    /// <summary>A solid block that travels at exactly <paramref name="velocity"/>, whatever it meets.</summary>
    public Rigidbody2D Ram(Vector2 at, Vector2 velocity, Vector2? size = null)
    {
        var ram = new GameObject("Ram");
        ram.Transform.Position = new Vector3(at, 0f);
        var body = ram.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        body.Velocity = velocity;
        ram.AddComponent<BoxCollider2D>().Size = size ?? new Vector2(1f, 1f);
        return body;
    }

    public void Dispose()
    {
        Harness.Dispose();
    }

    private static void BuildGround()
    {
        var ground = new GameObject("Ground") { Tag = GameTags.Ground };
        ground.AddComponent<EdgeCollider2D>(c => c.Points = new[] { new Vector2(-60f, 0f), new Vector2(200f, 0f) });
    }

    private sealed class CountingShaker : IScreenShaker
    {
        public int Count { get; private set; }

        public void Shake(float seconds, float strength) => Count++;
    }
}
