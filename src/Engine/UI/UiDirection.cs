namespace ZoomHills.Engine.UI;

/// <summary>A way the focus can move on screen (y down).</summary>
public enum UiDirection
{
    Up,
    Down,
    Left,
    Right,
}
