using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Hud;

/// <summary>
/// The real "City_GamePlay" scene, headless, with what the screen tests look at: the canvas
/// parts by name, the race controller and the player's car.
/// </summary>
internal sealed class GameplayScene : IDisposable
{
    /// <summary>From "go" of the level list to the end of the countdown, with a little to spare.</summary>
    public const double RaceStartSeconds = 11.0;

    private GameplayScene(GameHarness harness) => Harness = harness;

    public GameHarness Harness { get; }

    public MultiPlayer_Controller Race => MultiPlayer_Controller.instance ?? throw new InvalidOperationException("No race controller.");

    public GameManager Manager => Harness.FindObjectOfType<GameManager>()!;

    public TempLevel_Controller LevelList => Harness.FindObjectOfType<TempLevel_Controller>()!;

    public CarController? Car => Race.playerCar;

    public GameObject Canvas => Harness.Get("GameplayCanvas");

    /// <summary>Opens the scene after <paramref name="beforeLoad"/> has written the stored keys it needs.</summary>
    public static GameplayScene Open(Action<GameHarness>? beforeLoad = null, int seed = 1)
    {
        var harness = GameHarness.CreateFresh(seed);
        beforeLoad?.Invoke(harness);
        harness.LoadScene(SceneNames.CityGamePlay);
        harness.StepFrames(2);
        return new GameplayScene(harness);
    }

    /// <summary>Opens the scene straight into driving ("NextGamePlay" = 1) and waits for "go".</summary>
    public static GameplayScene Racing(Action<GameHarness>? beforeLoad = null)
    {
        var scene = Open(h =>
        {
            beforeLoad?.Invoke(h);
            h.Store.SetInt(Keys.NextGamePlay, 1);
        });
        scene.WaitForGo();
        return scene;
    }

    /// <summary>The scene parts of a game already in a gameplay scene; disposing it disposes the game.</summary>
    public static GameplayScene Wrap(GameHarness harness) => new(harness);

    public void WaitForGo() => Assert.True(Harness.StepUntil(() => Race.isRace, RaceStartSeconds), "the race never started");

    public bool IsShown(string objectName) => Harness.Find(objectName) is { ActiveInHierarchy: true };

    /// <summary>A finger's tap on the object through the real hit test; returns what it landed on.</summary>
    public Engine.Core.GameObject? Tap(string objectName) => Harness.Tap(objectName);

    /// <summary>Turns the player's car onto its roof just above the ground where it stands.</summary>
    public void FlipCar()
    {
        var body = Car!.Body!;
        var pivot = body.Position + new Vector2(0f, 1.2f);
        foreach (var rb in Race.oldcar!.GetComponentsInChildren<Rigidbody2D>())
        {
            var offset = rb.Position - body.Position;
            var turned = new Vector2(-offset.X, -offset.Y);
            rb.Position = pivot + turned;
            rb.Rotation += 180f;
            rb.Transform.Position = new Vector3(pivot + turned, 0f);
            rb.Transform.Rotation = rb.Rotation;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
    }

    public void Dispose() => Harness.Dispose();
}
