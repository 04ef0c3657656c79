namespace ZoomHills.Engine.Rendering;

/// <summary>One picture's place on its page, as the cache file keeps it.</summary>
public sealed record AtlasCacheEntry(string Name, int Page, int X, int Y, int Width, int Height, PictureSummary? Summary);
