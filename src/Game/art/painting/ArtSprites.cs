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
}
