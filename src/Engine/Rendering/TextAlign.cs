namespace ZoomHills.Engine.Rendering;

/// <summary>Which point of the text's first line the given position names (always its top).</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
