using ZoomHills.Game.Art.Palettes;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Art;

/// <summary>The names of one map's pictures. Layers run from the horizon (<see cref="FarLayer"/>) to the track (<see cref="NearLayer"/>).</summary>
/// <param name="Sky">A tall thin gradient, stretched over the whole screen.</param>
/// <param name="SkyBody">The sun or the moon.</param>
/// <param name="GroundEdge">A strip repeated along the track line; its pivot row sits on the line.</param>
/// <param name="GroundFill">A square of the earth under the band, repeated in both directions.</param>
/// <param name="Picture">The map's picture for map buttons, the congratulation popup and progress icons.</param>
public sealed record MapSprites(
    MapStyle Map,
    string Sky,
    string SkyBody,
    IReadOnlyList<string> Clouds,
    string FarLayer,
    string MidLayer,
    string NearLayer,
    string GroundEdge,
    string GroundFill,
    IReadOnlyList<string> Props,
    string Picture)
{
    /// <summary>Back to front.</summary>
    public IReadOnlyList<string> Layers => [FarLayer, MidLayer, NearLayer];
}
