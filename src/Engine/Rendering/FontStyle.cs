namespace ZoomHills.Engine.Rendering;

/// <summary>The faces text can be drawn in; the platform picks the best installed font for each.</summary>
public enum FontStyle
{
    /// <summary>The friendly rounded face used for labels and buttons.</summary>
    Regular,

    /// <summary>A heavier cut for titles and big numbers.</summary>
    Bold,
}
