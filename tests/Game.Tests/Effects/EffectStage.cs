using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Effects;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Effects;

/// <summary>A fresh game with nothing loaded, for putting effects on plain objects and stepping the game clock.</summary>
internal sealed class EffectStage : IDisposable
{
    public EffectStage() => Game = GameHarness.CreateFresh();

    public GameHarness Game { get; }

    /// <summary>A world object at (1, 2, 0) carrying the effect of that name.</summary>
    public GameObject WorldWith(string effect) => With(new GameObject("Thing"), effect, new Vector3(1f, 2f, 0f));

    /// <summary>A UI picture in the middle of a full-screen canvas carrying the effect of that name.</summary>
    public GameObject UiWith(string effect)
    {
        var canvas = Ui.Canvas("Canvas");
        var picture = Ui.Image(canvas, "Picture", null, UiAnchor.Center, new Vector2(100f));
        return With(picture.GameObject, effect, Vector3.Zero);
    }

    /// <summary>The effect component named <paramref name="effect"/> (the game's effects folder), added to <paramref name="target"/>.</summary>
    public static Component Add(GameObject target, string effect, string space = "ZoomHills.Game.Effects.")
    {
        var type = typeof(StageSpace).Assembly.GetType(space + effect)
            ?? throw new ArgumentException($"No effect named {effect}.");
        return target.AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Steps frame by frame for <paramref name="seconds"/>, reading <paramref name="measure"/> after each.</summary>
    public List<T> Sample<T>(double seconds, Func<T> measure)
    {
        var values = new List<T>();
        var frames = (int)Math.Round(seconds / GameHarness.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Game.StepFrames(1);
            values.Add(measure());
        }

        return values;
    }

    public void Dispose() => Game.Dispose();

    private GameObject With(GameObject target, string effect, Vector3 position)
    {
        target.Transform.LocalPosition = position;
        Add(target, effect);
        return target;
    }
}
