namespace ZoomHills.Game.Effects;

/// <summary>Keeps a spinning angle within one turn, so a spin that runs for hours never grows huge or loses precision.</summary>
internal static class SpinAngle
{
    public static float Wrap(float degrees) => float.IsFinite(degrees) ? degrees % 360f : 0f;
}
