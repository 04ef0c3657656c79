using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Physics;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Car;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Level;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Progression.Rewards;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Selection;

/// <summary>
/// A child's way through the selection screens, headless: taps through the real hit test on
/// objects found by their place on the screen ("Car6/Price", "Map1/Play"), scrolling a strip
/// first when the object is outside its window, as a finger would.
/// </summary>
internal sealed class Journey : IDisposable
{
    public Journey(GameHarness harness) => Harness = harness;

    public GameHarness Harness { get; }

    public int Int(string key) => Harness.Store.GetInt(key, 0);

    public static Journey Fresh(Action<GameHarness>? before = null, bool videosWatched = false)
    {
        var harness = GameHarness.CreateFresh();
        before?.Invoke(harness);
        var journey = new Journey(harness);
        if (videosWatched) journey.VideosAlwaysWatched();
        return journey;
    }

    /// <summary>Every video asked for is watched to the end at once (a stand-in for the rewarded service).</summary>
    public void VideosAlwaysWatched()
    {
        Harness.Runtime.Scenes.SceneLoaded += _ =>
        {
            RewardedVideoOffer.Show = (_, watched, _) => watched();
            RewardedVideoOffer.Allowed = () => true;
        };
    }

    /// <summary>Loads a screen and lets its opening moves settle.</summary>
    public void Open(string scene, double settle = 1.2)
    {
        Harness.LoadScene(scene);
        Harness.Step(settle);
    }

    public GameObject At(string path)
    {
        var slash = path.IndexOf('/');
        if (slash < 0) return Harness.Get(path);
        var root = Harness.Get(path[..slash]);
        return root.Transform.Find(path[(slash + 1)..])?.GameObject ?? throw new InvalidOperationException($"No '{path}' in '{Harness.ActiveSceneName}'.");
    }

    public bool Shown(string path) => TryAt(path) is { ActiveInHierarchy: true };

    public GameObject? TryAt(string path)
    {
        try
        {
            return At(path);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Scrolls the object's strip until it is in the window, then taps it; returns what the finger landed on.</summary>
    public GameObject? Tap(string path) => Tap(At(path));

    public GameObject? Tap(GameObject target)
    {
        if (target.GetComponentInParent<UiScrollView>() is { } strip && target.GetComponent<UiRect>() is { } rect)
        {
            var view = strip.Viewport.ScreenBounds;
            var bounds = rect.ScreenBounds;
            if (bounds.Min.X < view.Min.X || bounds.Max.X > view.Max.X || bounds.Min.Y < view.Min.Y || bounds.Max.Y > view.Max.Y)
            {
                strip.ScrollTo(rect);
                Harness.StepFrames(2);
            }
        }

        var landed = Harness.Tap(target);
        // A child's next tap comes a moment later: popups have grown in and loads have happened by then.
        Harness.Step(TapGapSeconds);
        return landed;
    }

    public const double TapGapSeconds = 0.35;

    /// <summary>The buttons a tap would reach now, by their place ("Map1/Play").</summary>
    public List<string> Reachable() => Harness.ReachableButtons().Select(b => b.GameObject.Parent!.Name + "/" + b.Name).ToList();

    /// <summary>In a gameplay scene: waits for "go", then puts the player's car just before the finish so that it crosses.</summary>
    public void WinTheRace(int map = 1)
    {
        var race = MultiPlayer_Controller.instance!;
        Assert.True(Harness.StepUntil(() => race.isRace, 14), "the race never started");
        var car = race.playerCar!;
        var manager = Harness.FindObjectOfType<GameManager>()!;
        var level = Switch_GamePlay.instance!.starValue;
        var ground = TerrainGenerator.Generate(MapLevels.Get(MapTable.ForMapNumber(map).Style, level));
        var body = car.Body!;
        var from = body.Position;
        var lift = from.Y - ground.HeightAt(from.X);
        var x = manager.targetDistance - 8f;
        var to = new Vector2(x, ground.HeightAt(x) + lift + 0.05f);
        foreach (var rb in car.Transform.Parent!.GameObject.GetComponentsInChildren<Rigidbody2D>())
        {
            var offset = rb.Position - from;
            rb.Position = to + offset;
            rb.Rotation = 0f;
            rb.Transform.Position = new Vector3(rb.Position, 0f);
            rb.Transform.Rotation = 0f;
            rb.Velocity = new Vector2(14f, 0f);
            rb.AngularVelocity = 0f;
        }

        Harness.KeyDown("Right");
        Assert.True(Harness.StepUntil(() => manager.IsFinish, 6), $"no finish; the car is at {car.Transform.Position.X}");
        Harness.KeyUp("Right");
    }

    /// <summary>After a win: waits until the complete screen's coin rain has started.</summary>
    public CoinsGenerator WaitForCoinRain()
    {
        Assert.True(Harness.StepUntil(() => CoinsGenerator.instance is { GameObject.ActiveInHierarchy: true }, 12), "the coin rain never started");
        return CoinsGenerator.instance!;
    }

    public void WaitForNext() =>
        Assert.True(Harness.StepUntil(() => LevelComplete_Controller.instance?.next is { ActiveInHierarchy: true }, 10), "next never came up");

    public bool Driving => Harness.Find("GameplayUi") is { ActiveInHierarchy: true } && Harness.Find("MainMenuUi") is not { ActiveInHierarchy: true };

    public void Dispose() => Harness.Dispose();
}
