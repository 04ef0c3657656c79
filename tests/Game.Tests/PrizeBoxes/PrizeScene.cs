using ZoomHills.Engine.Core;
using ZoomHills.Game.Progression.Prizes;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.PrizeBoxes;

/// <summary>The prize boxes of the real City menu, opened by the menu's prize-box button and tapped the way a child does.</summary>
internal sealed class PrizeScene : IDisposable
{
    private PrizeScene(GameplayScene scene) => Scene = scene;

    public GameplayScene Scene { get; }

    public GameHarness Harness => Scene.Harness;

    public Keys_Controller Panel => Keys_Controller.instance ?? throw new InvalidOperationException("The prize boxes are not open.");

    public static PrizeScene Open(Action<GameHarness>? beforeLoad = null, int seed = 1)
    {
        var scene = GameplayScene.Open(beforeLoad, seed);
        var prizes = new PrizeScene(scene);
        scene.Tap("PrizeBoxes");
        scene.Harness.StepFrames(2);
        Assert.True(scene.IsShown("PrizeBoxScreen"), "the prize boxes did not open");
        // Every box has started to wobble (one each 0.2 s).
        scene.Harness.Step(1.3);
        return prizes;
    }

    public int Stored(string key) => Harness.Store.GetInt(key);

    public bool IsShown(string name) => Scene.IsShown(name);

    /// <summary>Taps box <paramref name="box"/> (0-based) and lets the boxes settle again.</summary>
    public GameObject? OpenBox(int box)
    {
        var hit = Harness.Tap(Panel.currentList[box].GameObject);
        Harness.StepFrames(3);
        return hit;
    }

    public bool IsOpen(int box) => Panel.UpdateList.Contains(Panel.currentList[box]);

    public void Dispose() => Scene.Dispose();
}
