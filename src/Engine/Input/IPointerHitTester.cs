using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.Input;

/// <summary>Finds what lies under a screen point. Lower <see cref="Order"/> is asked first (UI before world).</summary>
public interface IPointerHitTester
{
    int Order { get; }

    GameObject? HitTest(Vector2 screenPoint);
}
