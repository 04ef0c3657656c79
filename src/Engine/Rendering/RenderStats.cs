namespace ZoomHills.Engine.Rendering;

/// <summary>What one frame cost the renderer.</summary>
/// <param name="DrawCalls">Batches sent to the GPU: a new one starts on a page change, a clip change or a full buffer.</param>
/// <param name="Triangles">Triangles drawn, text glyphs included (two each).</param>
/// <param name="TextGlyphs">Glyph quads drawn.</param>
/// <param name="CoveredPixels">
/// Pixels the triangles covered inside the screen and clip, counted once per triangle: on a
/// software rasteriser the frame's cost follows this more than anything else. Clears are not counted.
/// </param>
public readonly record struct RenderStats(int DrawCalls, int Triangles, int TextGlyphs, double CoveredPixels = 0);
