using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.Content.Levels;

/// <summary>
/// What a map's tracks look like. The terrain generator and the level builder are the same for
/// every map; a theme only changes colours and sizes of the look.
/// </summary>
/// <param name="SurfaceDepth">Thickness of the driving surface band below the ground line.</param>
/// <param name="KerbHeight">Thickness of the kerb strip drawn on top of the ground line.</param>
/// <param name="KerbLength">Length of one kerb block along the track.</param>
public sealed record MapTheme(string Name, ThemePalette Palette, float SurfaceDepth = 1.1f, float KerbHeight = 0.28f, float KerbLength = 1.5f)
{
    /// <summary>The city: a grey-blue road with a red and white kerb over dark earth.</summary>
    public static MapTheme City { get; } = new(
        "City",
        new ThemePalette(
            Surface: new Rgba(108, 122, 145),
            SurfaceLine: new Rgba(236, 240, 245),
            KerbLight: new Rgba(245, 245, 245),
            KerbDark: new Rgba(226, 64, 58),
            Fill: new Rgba(120, 94, 78),
            FillDeep: new Rgba(78, 58, 50),
            Dust: new Rgba(170, 176, 188)));
}
