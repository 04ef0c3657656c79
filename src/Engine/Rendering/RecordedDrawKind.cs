/*
 * Tells which renderer call a RecordedDraw holds.
 */
namespace ZoomHills.Engine.Rendering;

public enum RecordedDrawKind
{
    Clear,
    Triangles,
    Text,
    PushClip,
    /// <summary>
    /// Recorded with the clip left after popping.
    /// </summary>
    PopClip,
}
