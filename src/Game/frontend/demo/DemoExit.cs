using ZoomHills.Engine.Core;
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Scenes;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Camera;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Frontend.Demo;

/// <summary>
/// How the demo drive ends: the big play button any time, and after <see cref="CalmSeconds"/>
/// also a tap anywhere, Enter or space; and by itself once the car is through the finish arch.
/// Every way leads to the front page, so the demo never keeps a child waiting.
/// </summary>
public sealed class DemoExit : Component
{
    public const float CalmSeconds = 1.5f;

    public StartPoint1? startPoint;
    public float finishX = float.PositiveInfinity;

    /// <summary>The full-screen "tap anywhere" layer, switched on after the calm moment.</summary>
    public GameObject? anywhere;

    private float age;
    private bool leaving;

    protected override void Update()
    {
        age += Engine.Timing.Time.UnscaledDeltaTime;
        if (age >= CalmSeconds && anywhere is { ActiveSelf: false }) anywhere.SetActive(true);
        // While the focus ring shows, Enter presses what it is on (the restart button too).
        var keys = age >= CalmSeconds && !ScreenKit.FocusShown && (Input.GetKeyDown(KeyCode.Enter) || Input.GetKeyDown(KeyCode.Space));
        var through = startPoint?.playerCar is { IsDestroyed: false } car && car.Transform.Position.X >= finishX;
        if (keys || through) Leave();
    }

    /// <summary>On to the front page.</summary>
    public void Leave()
    {
        if (leaving) return;
        leaving = true;
        SceneManager.LoadScene(SceneNames.MainPage);
    }
}
