using ZoomHills.Engine.Device;

namespace ZoomHills.Engine.Rendering;

/// <summary>Device vibration on a desktop: the main camera shakes by a share of what it sees.</summary>
public sealed class MainCameraShaker : IScreenShaker
{
    public void Shake(float seconds, float strength)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var distance = MathF.Max(1f, MathF.Abs(camera.Transform.Position.Z));
        var visibleHeight = camera.Orthographic
            ? camera.OrthographicSize * 2f
            : 2f * distance * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        camera.Shake(seconds, strength * visibleHeight);
    }
}
