using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Something a UI element draws (an image or a text). A graphic with <see cref="RaycastTarget"/>
/// set is what the pointer hits: its rect, grown by <see cref="RaycastPadding"/> on every side,
/// so small fingers that land just outside a button still press it.
/// </summary>
public abstract class UiGraphic : Component
{
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Canvas units added around the rect for pointer hits.</summary>
    public float RaycastPadding { get; set; }

    public UiRect Rect => GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    protected internal override void Awake()
    {
        if (GetComponent<UiRect>() is null) GameObject.AddComponent<UiRect>();
    }
}
