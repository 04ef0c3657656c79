namespace ZoomHills.Engine.Rendering;

/// <summary>What an atlas cache file holds besides the pixels.</summary>
public sealed record AtlasCacheContents(
    IReadOnlyList<(int Width, int Height)> Pages,
    IReadOnlyList<AtlasCacheEntry> Entries,
    byte[] RendererData);
