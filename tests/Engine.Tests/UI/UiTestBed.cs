using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

/// <summary>A headless engine with the UI system added, and a finger to press the screen with.</summary>
internal sealed class UiTestBed : IDisposable
{
    public UiTestBed(int width = 1280, int height = 720)
    {
        Harness = new EngineHarness(seed: 1);
        Harness.Platform.ScreenWidth = width;
        Harness.Platform.ScreenHeight = height;
        System = Harness.Runtime.AddSystem(new UiSystem(Harness.Runtime));
    }

    public EngineHarness Harness { get; }

    public UiSystem System { get; }

    public static GameObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
        return go;
    }

    /// <summary>A plain rect with a raycast target, placed by a preset.</summary>
    public static GameObject Box(GameObject parent, string name, UiAnchor anchor, Vector2 size, Vector2 position = default)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UiRect>().Place(anchor, size, position);
        go.AddComponent<UiImage>();
        return go;
    }

    public void Press(Vector2 screenPoint)
    {
        Harness.Platform.Pending.PointerPosition = screenPoint;
        Harness.Platform.Pending.PointerHeld = true;
        Harness.StepFrames(1);
    }

    /// <summary>Moves the held pointer to <paramref name="screenPoint"/> over <paramref name="frames"/> frames.</summary>
    public void DragTo(Vector2 screenPoint, int frames = 1)
    {
        var from = Harness.Platform.Pending.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            Harness.Platform.Pending.PointerPosition = Vector2.Lerp(from, screenPoint, i / (float)frames);
            Harness.StepFrames(1);
        }
    }

    public void Release()
    {
        Harness.Platform.Pending.PointerHeld = false;
        Harness.StepFrames(1);
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Dispose() => Harness.Dispose();
}
