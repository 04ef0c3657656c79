using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Map;

/// <summary>
/// The endless distance list of the map screen. Only the class-wide overall maximum that an
/// endless run updates is here; the list itself is built on top of it.
/// </summary>
public sealed class MapSetDistance_Controller : Component
{
    /// <summary>The largest endless distance seen since the program started.</summary>
    public static int count;

    internal static void ResetStatics() => count = 0;
}
