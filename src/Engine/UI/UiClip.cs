using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Clips the drawing and the pointer hits of everything below this object to its rect's
/// screen box (a scroll view's viewport). Clips nest: a clip inside a clip keeps the overlap.
/// Disable the component to let the subtree draw freely again.
/// </summary>
public sealed class UiClip : Component
{
}
