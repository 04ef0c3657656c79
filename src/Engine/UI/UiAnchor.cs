using System.Numerics;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Where a rect hangs inside its parent: the anchor box (0..1 of the parent, y down, so (0, 0)
/// is the top left corner) and the pivot the rect's position and size work from. The presets
/// put the pivot on the anchor, so a position of (-40, -40) on <see cref="BottomRight"/> sits
/// 40 units in from that corner.
/// </summary>
public readonly record struct UiAnchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static UiAnchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));

    public static UiAnchor TopLeft => At(0f, 0f);

    public static UiAnchor Top => At(0.5f, 0f);

    public static UiAnchor TopRight => At(1f, 0f);

    public static UiAnchor Left => At(0f, 0.5f);

    public static UiAnchor Center => At(0.5f, 0.5f);

    public static UiAnchor Right => At(1f, 0.5f);

    public static UiAnchor BottomLeft => At(0f, 1f);

    public static UiAnchor Bottom => At(0.5f, 1f);

    public static UiAnchor BottomRight => At(1f, 1f);

    /// <summary>Fills the parent; the size becomes an inset (negative) or outset (positive).</summary>
    public static UiAnchor Stretch => new(Vector2.Zero, Vector2.One, new Vector2(0.5f));

    /// <summary>Full width along the top edge; the size's y is the height.</summary>
    public static UiAnchor StretchTop => new(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f));

    public static UiAnchor StretchBottom => new(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));

    /// <summary>Full height along the left edge; the size's x is the width.</summary>
    public static UiAnchor StretchLeft => new(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f));

    public static UiAnchor StretchRight => new(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f));

    /// <summary>Full width through the middle.</summary>
    public static UiAnchor StretchMiddle => new(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f));

    /// <summary>Full height through the centre.</summary>
    public static UiAnchor StretchCenter => new(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f));
}
