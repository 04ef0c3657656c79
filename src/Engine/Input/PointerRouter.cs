using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Input;

/// <summary>
/// Sends pointer presses, drags and releases to the object under the pointer: the first hit
/// tester that finds something wins, and the event goes to the nearest object (itself or an
/// ancestor) that has a pointer hook. The object pressed keeps the drag and the release; a click
/// needs the release over the same object.
/// </summary>
public sealed class PointerRouter
{
    private readonly List<IPointerHitTester> testers = new();
    private GameObject? pressedTarget;

    public GameObject? PressedTarget => pressedTarget;

    public void AddHitTester(IPointerHitTester tester)
    {
        testers.Add(tester);
        testers.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    public void RemoveHitTester(IPointerHitTester tester) => testers.Remove(tester);

    /// <summary>The object that takes a press at the screen point: the topmost hit's pointer handler, or null.</summary>
    public GameObject? HitTest(Vector2 screenPoint) => TopmostAt(screenPoint) is { } hit ? FindHandler(hit) : null;

    /// <summary>
    /// The object under the screen point as the first hit tester that finds one sees it (a veil, a
    /// picture, a button), whether or not anything on it takes pointer events.
    /// </summary>
    public GameObject? TopmostAt(Vector2 screenPoint)
    {
        foreach (var tester in testers)
        {
            var hit = tester.HitTest(screenPoint);
            if (hit is not null) return hit;
        }

        return null;
    }

    /// <summary>The object a press on <paramref name="hit"/> goes to: itself or its nearest ancestor with a pointer hook.</summary>
    public static GameObject? HandlerOf(GameObject hit) => FindHandler(hit);

    /// <summary>
    /// Presses and releases in the order they happened this frame, each hit-tested where it
    /// happened, so a tap shorter than a frame still clicks; then a drag of a held press.
    /// </summary>
    internal void Route(InputState input)
    {
        if (pressedTarget is { IsDestroyed: true }) pressedTarget = null;
        foreach (var transition in input.PointerTransitions)
        {
            var pointer = new PointerEvent(0, transition.Position, input.PointerDelta);
            if (transition.Down)
            {
                pressedTarget = HitTest(transition.Position);
                if (pressedTarget is not null) Down(pressedTarget, pointer);
            }
            else if (pressedTarget is not null)
            {
                var target = pressedTarget;
                pressedTarget = null;
                var releasedOver = HitTest(transition.Position);
                Up(target, pointer, click: releasedOver == target);
            }
        }

        if (input.PointerTransitions.Count == 0 && input.PointerHeld && pressedTarget is not null && input.PointerDelta != Vector2.Zero)
        {
            Send(pressedTarget, static (c, e) => c.OnPointerDrag(e), new PointerEvent(0, input.PointerPosition, input.PointerDelta));
        }
    }

    /// <summary>A press on a known object, as the harness and keyboard shortcuts give it.</summary>
    public void Down(GameObject target, PointerEvent pointer)
    {
        var handler = FindHandler(target) ?? target;
        Send(handler, static (c, e) => c.OnPointerDown(e), pointer);
    }

    public void Up(GameObject target, PointerEvent pointer, bool click)
    {
        var handler = FindHandler(target) ?? target;
        Send(handler, static (c, e) => c.OnPointerUp(e), pointer);
        if (click) Send(handler, static (c, e) => c.OnPointerClick(e), pointer);
    }

    private static GameObject? FindHandler(GameObject hit)
    {
        for (var current = hit; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component.IsActiveAndEnabled && ComponentTypeInfo.Get(component.GetType()).HandlesPointer) return current;
            }
        }

        return null;
    }

    private static void Send(GameObject target, Action<Component, PointerEvent> call, PointerEvent pointer)
    {
        foreach (var component in target.Components.ToArray())
        {
            if (!component.IsActiveAndEnabled) continue;
            try
            {
                call(component, pointer);
            }
            catch (Exception error)
            {
                target.Runtime.ReportError(error, $"pointer event on {component}");
            }
        }
    }
}
