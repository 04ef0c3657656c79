namespace ZoomHills.Engine.UI;

/// <summary>
/// Where a fill starts: the side a horizontal bar grows from (left or right), a vertical bar
/// (bottom or top), or the direction a radial sweep starts in (from the centre towards that side).
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
