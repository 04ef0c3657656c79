using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Progression.Garage;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Garage;

/// <summary>The garage of the real City menu, opened by its button, pressed the way a child does.</summary>
internal sealed class GarageScene : IDisposable
{
    private GarageScene(GameplayScene scene) => Scene = scene;

    public GameplayScene Scene { get; }

    public GameHarness Harness => Scene.Harness;

    public Garrage_Controller Garage => Garrage_Controller.instance ?? throw new InvalidOperationException("The garage is not open.");

    public static GarageScene Open(Action<GameHarness>? beforeLoad = null)
    {
        var scene = GameplayScene.Open(beforeLoad);
        var garage = new GarageScene(scene);
        garage.OpenGarage();
        return garage;
    }

    public void OpenGarage()
    {
        Scene.Tap("Garage");
        Harness.StepFrames(2);
        Assert.True(Scene.IsShown("GarageScreen"), "the garage did not open");
    }

    public bool IsShown(string name) => Scene.IsShown(name);

    public UiButton Card(int car) => Garage.carButton[car];

    /// <summary>Scrolls the grid to the car's card and taps it; returns what the finger landed on.</summary>
    public GameObject? TapCar(int car)
    {
        Garage.MovedContentForGarrage!.ScrollTo(Card(car).GetComponent<UiRect>()!);
        Harness.StepFrames(2);
        var hit = Harness.Tap(Card(car).GameObject);
        Harness.StepFrames(1);
        return hit;
    }

    public GameObject? Tap(string name)
    {
        var hit = Harness.Tap(name);
        Harness.StepFrames(1);
        return hit;
    }

    /// <summary>True when the car's card shows its real picture and no lock.</summary>
    public bool LooksOwned(int car) =>
        Garage.shadow_Image[car].Sprite == Garage.carImage[car] && !Garage.Lock_Image[car].ActiveSelf;

    /// <summary>True when the car's card lies wholly inside the grid's window.</summary>
    public bool CardInView(int car)
    {
        var box = Card(car).GetComponent<UiRect>()!.ScreenBounds;
        var window = Garage.MovedContentForGarrage!.Viewport.ScreenBounds;
        return box.Min.Y >= window.Min.Y - 1f && box.Max.Y <= window.Max.Y + 1f;
    }

    public void Dispose() => Scene.Dispose();
}
