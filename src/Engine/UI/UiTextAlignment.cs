namespace ZoomHills.Engine.UI;

/// <summary>Where text sits in its rect: vertical position first, then horizontal.</summary>
public enum UiTextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
