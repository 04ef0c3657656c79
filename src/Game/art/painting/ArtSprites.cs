using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Game.Art.Painting;

/// <summary>Short ways to declare the sprites of this folder with the usual pivots and densities.</summary>
internal static class ArtSprites
{
    /// <summary>World props are painted at the cars' density, so everything on the track matches.</summary>
    public const float WorldPixelsPerUnit = 64f;

    /// <summary>UI pictures: one picture pixel per canvas unit at the reference resolution.</summary>
    public const float UiPixelsPerUnit = 1f;

    /// <summary>A world sprite pivoted on its centre (pickups, rolling things).</summary>
    public static SpriteDefinition Centred(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, new Vector2(0.5f, 0.5f), WorldPixelsPerUnit, paint);

    /// <summary>A world sprite that stands on the ground: pivot at the bottom middle.</summary>
    public static SpriteDefinition Standing(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, new Vector2(0.5f, 1f), WorldPixelsPerUnit, paint);

    public static SpriteDefinition Ui(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, new Vector2(0.5f, 0.5f), UiPixelsPerUnit, paint);

    /// <summary>
    /// The same world picture stored with fewer pixels: painted in its full-size frame, scaled by
    /// <paramref name="density"/>, with the pixels per unit scaled alike so its world size stays.
    /// For soft backgrounds (hills, clouds, the sun) that need not match the cars' sharpness.
    /// </summary>
    public static SpriteDefinition Reduced(SpriteDefinition full, float density) =>
        full with
        {
            Width = Math.Max(1, (int)MathF.Round(full.Width * density)),
            Height = Math.Max(1, (int)MathF.Round(full.Height * density)),
            PixelsPerUnit = full.PixelsPerUnit * density,
            Paint = p =>
            {
                p.Scale(density);
                full.Paint(p);
            },
        };
}
