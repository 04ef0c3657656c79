using System.Numerics;

namespace ZoomHills.Engine.UI;

/// <summary>A widget that takes over a drag a child started (a scroll view under its buttons).</summary>
internal interface IUiDragReceiver
{
    bool CanTakeDrag { get; }

    void BeginDrag(Vector2 screenPosition);

    void Drag(Vector2 screenPosition);

    void EndDrag(Vector2 screenPosition);
}
