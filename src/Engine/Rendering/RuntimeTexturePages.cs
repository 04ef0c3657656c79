namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Page numbers of the textures made by <see cref="IRenderer.UploadTexture"/>: far above any atlas
/// page, so a region tells by its page alone whether it lies on the atlas or on a texture of its own.
/// Each such texture is square (the picture sits in its top-left corner), so a region's texture
/// coordinates work as on an atlas page.
/// </summary>
public static class RuntimeTexturePages
{
    public const int First = 1 << 20;

    public static bool IsRuntime(int page) => page >= First;

    /// <summary>The side of the square texture that holds a picture of this size.</summary>
    public static int SideFor(int width, int height) => Math.Max(width, height);
}
