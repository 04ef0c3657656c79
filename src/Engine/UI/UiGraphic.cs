using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Something a UI element draws (an image or a text). A graphic with <see cref="RaycastTarget"/>
/// set is what the pointer hits: its rect, grown by <see cref="RaycastPadding"/> on every side,
/// so small fingers that land just outside a button still press it.
/// </summary>
public abstract class UiGraphic : Component
{
    /// <summary>Multiplies the sprite's pixels (or is the fill, for a plain image); its alpha fades the element.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The alpha of <see cref="Color"/> as 0..1.</summary>
    public float Alpha
    {
        get => Color.A / 255f;
        set => Color = Color.WithAlpha(value);
    }

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Canvas units added around the rect for pointer hits.</summary>
    public float RaycastPadding { get; set; }

    public UiRect Rect => GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    protected internal override void Awake()
    {
        if (GetComponent<UiRect>() is null) GameObject.AddComponent<UiRect>();
    }

    /// <summary>Draws into the laid-out <paramref name="frame"/>; <paramref name="tint"/> carries the groups' and widgets' looks.</summary>
    internal abstract void Draw(UiDrawContext context, in UiFrame frame, Rgba tint);
}
