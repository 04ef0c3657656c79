using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Pictures that arrive while the game runs (downloaded icons), shown by sprite name like the
/// painted ones, each on a texture of its own outside the atlas. Without a renderer (headless
/// runs) nothing is uploaded and images simply find no sprite.
/// </summary>
public static class RuntimeSprites
{
    /// <summary>Shows <paramref name="image"/> under <paramref name="name"/>, centred, replacing a picture of that name.</summary>
    public static void Set(string name, PixelImage image, float pixelsPerUnit) =>
        RenderSystem.Current?.Sprites.SetTexture(name, image, new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>Frees the picture of that name, if one was set.</summary>
    public static void Remove(string name) => RenderSystem.Current?.Sprites.RemoveTexture(name);
}
