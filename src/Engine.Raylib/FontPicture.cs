using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Raylib;

/// <summary>A font face rasterised by raylib: its glyph picture and each glyph's metrics relative to that picture.</summary>
internal sealed record FontPicture(string Name, int BaseSize, PixelImage Picture, IReadOnlyList<(int Codepoint, GlyphMetrics Glyph)> Glyphs);
