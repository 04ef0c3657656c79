using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The map screen. Only the class-wide selection an endless run reads is here; the screen is
/// built on top of it.
/// </summary>
public sealed class Map_Selection : Component
{
    /// <summary>Number of the last map button pressed; stays readable after the screen is left.</summary>
    public static int getDistanceValue;

    internal static void ResetStatics() => getDistanceValue = 0;
}
