namespace ZoomHills.Engine.Rendering;

/// <summary>What one frame cost the renderer.</summary>
/// <param name="DrawCalls">Batches sent to the GPU: a new one starts on a page change, a clip change or a full buffer.</param>
/// <param name="Triangles">Triangles drawn, text glyphs included (two each).</param>
/// <param name="TextGlyphs">Glyph quads drawn.</param>
/// <param name="CoveredPixels">
/// Pixels the triangles covered inside the screen and clip, counted once per triangle: on a
/// software rasteriser the frame's cost follows this more than anything else. Clears are not counted.
/// </param>
/// <param name="BlendedPixels">The part of <paramref name="CoveredPixels"/> drawn with blending (read, mix, write back).</param>
/// <param name="TexturedPixels">The part of <paramref name="CoveredPixels"/> that sampled a texture (a solid shape small enough to join a picture's run samples a white texel).</param>
public readonly record struct RenderStats(int DrawCalls, int Triangles, int TextGlyphs, double CoveredPixels = 0, double BlendedPixels = 0, double TexturedPixels = 0);
