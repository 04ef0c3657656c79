namespace ZoomHills.Engine.Rendering;

/// <summary>What one frame cost the renderer.</summary>
/// <param name="DrawCalls">Batches sent to the GPU: a new one starts on a page change, a clip change or a full buffer.</param>
/// <param name="Triangles">Triangles drawn, text glyphs included (two each).</param>
/// <param name="TextGlyphs">Glyph quads drawn.</param>
public readonly record struct RenderStats(int DrawCalls, int Triangles, int TextGlyphs);
