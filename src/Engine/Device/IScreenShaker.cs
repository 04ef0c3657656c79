namespace ZoomHills.Engine.Device;

/// <summary>Shakes the picture on screen; the drawing layer provides it.</summary>
public interface IScreenShaker
{
    /// <param name="seconds">How long the shake lasts.</param>
    /// <param name="strength">Largest offset, as a fraction of the screen height.</param>
    void Shake(float seconds, float strength);
}
