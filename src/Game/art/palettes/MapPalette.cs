using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Game.Art.Painting;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art.Palettes;

/// <summary>
/// The colours of one map, from the sky down to the ground. Hills go from pale and bluish far
/// away to saturated near the track, so the track always reads as the front.
/// </summary>
/// <param name="GroundFill">The earth under the track line.</param>
/// <param name="GroundTop">The band along the track line (road, grass, sand, snow, frosting).</param>
/// <param name="Grass">Tufts and small plants on the band's top.</param>
/// <param name="Dust">What the wheels kick up.</param>
/// <param name="Accent">The map's signature colour: windows, barns, kerbs, mushrooms.</param>
public sealed record MapPalette(
    MapStyle Map,
    Rgba SkyTop,
    Rgba SkyBottom,
    Rgba FarHill,
    Rgba MidHill,
    Rgba NearHill,
    Rgba GroundFill,
    Rgba GroundTop,
    Rgba Grass,
    Rgba Dust,
    Rgba Accent,
    SkyBody SkyBody)
{
    /// <summary>Lower-case key used in sprite names ("city", "icecream").</summary>
    public string Key => Map.ToString().ToLowerInvariant();

    /// <summary>Clouds are white with a hint of the sky, so candy clouds come out pink.</summary>
    public Rgba Cloud => Rgba.Lerp(Rgba.White, SkyTop, 0.08f);

    /// <summary>
    /// The line along the bottom of the track band: the band's toon outline, or the earth's where
    /// that is darker, so the band always stands off the earth under it (pale sand or snow included).
    /// </summary>
    public Rgba BandOutline
    {
        get
        {
            var band = Toon.OutlineOf(GroundTop);
            var earth = Toon.OutlineOf(GroundFill);
            return Toon.Luma(band) <= Toon.Luma(earth) ? band : earth;
        }
    }

    /// <summary>The cloud's shaded underside.</summary>
    public Rgba CloudShade => Rgba.Lerp(Rgba.White, SkyTop, 0.32f);
}
