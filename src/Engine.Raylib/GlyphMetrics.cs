namespace ZoomHills.Engine.Raylib;

/// <summary>One glyph of a loaded face: where it lies on the atlas page and how it sits on the line, in the face's own pixels.</summary>
internal readonly record struct GlyphMetrics(float PageX, float PageY, float Width, float Height, float OffsetX, float OffsetY, float Advance);
