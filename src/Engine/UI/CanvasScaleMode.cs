namespace ZoomHills.Engine.UI;

/// <summary>How a canvas maps its reference resolution onto the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>
    /// Scale by the smaller of width and height ratios: the whole reference area always fits
    /// and the extra room of a wider or taller window goes to the edge-anchored elements.
    /// </summary>
    Expand,

    /// <summary>Scale by the width ratio only (the height may be cut or padded).</summary>
    MatchWidth,

    /// <summary>Scale by the height ratio only (the width may be cut or padded).</summary>
    MatchHeight,
}
