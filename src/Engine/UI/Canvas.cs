using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree. Layout works in reference units (1280 × 720 by default)
/// which are scaled to the window: with <see cref="CanvasScaleMode.Expand"/> the scale is the
/// smaller of the width and height ratios, so the reference area is always fully on screen and
/// a 4:3 or 21:9 window only adds room around it. Canvases draw in ascending
/// <see cref="SortOrder"/> (equal orders in the order they were enabled) and take pointer hits
/// the other way round.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    private int sortOrder;

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Expand;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            System?.OnCanvasOrderChanged();
        }
    }

    /// <summary>Screen pixels per reference unit for the current window.</summary>
    public float Scale => ScaleFor(ScreenSize);

    /// <summary>The canvas's own size in reference units (the window divided by <see cref="Scale"/>).</summary>
    public Vector2 Size => ScreenSize / Scale;

    internal Vector2 ScreenSize
    {
        get
        {
            var platform = GameObject.Runtime.Platform;
            return new Vector2(Math.Max(1, platform.ScreenWidth), Math.Max(1, platform.ScreenHeight));
        }
    }

    internal UiSystem? System { get; set; }

    /// <summary>Order in which canvases with the same sort order were enabled.</summary>
    internal long EnableSequence { get; set; }

    public float ScaleFor(Vector2 screenSize)
    {
        var reference = Vector2.Max(ReferenceResolution, Vector2.One);
        var ratio = screenSize / reference;
        var scale = ScaleMode switch
        {
            CanvasScaleMode.MatchWidth => ratio.X,
            CanvasScaleMode.MatchHeight => ratio.Y,
            _ => MathF.Min(ratio.X, ratio.Y),
        };
        return scale > 0f && float.IsFinite(scale) ? scale : 1f;
    }

    /// <summary>Converts a screen pixel position to canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / Scale;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * Scale;

    internal UiFrame RootFrame()
    {
        var scale = Scale;
        return new UiFrame(Matrix3x2.CreateScale(scale), Vector2.Zero, ScreenSize / scale);
    }

    /// <summary>True when no canvas sits above this one: it is drawn on its own, not as a nested rect.</summary>
    internal bool IsRoot
    {
        get
        {
            for (var p = GameObject.Parent; p is not null; p = p.Parent)
            {
                if (p.GetComponent<Canvas>() is not null) return false;
            }

            return true;
        }
    }

    protected internal override void Awake()
    {
        if (GetComponent<UiRect>() is null) GameObject.AddComponent<UiRect>();
    }

    protected internal override void OnEnable() => UiSystem.Find(GameObject.Runtime)?.Register(this);

    protected internal override void OnDisable() => System?.Unregister(this);
}
