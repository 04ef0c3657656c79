using System.Numerics;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// The maths of a camera that looks along +z without rolling: perspective (vertical field of
/// view) or orthographic (half the view height in units). Screen pixels have y down; the
/// viewport runs 0..1 with y up; world y is up. Depth is the distance along +z from the camera.
/// </summary>
public readonly struct CameraProjection
{
    /// <summary>Points closer than this in front of a perspective camera are not drawn.</summary>
    public const float NearClip = 0.3f;

    public CameraProjection(Vector3 position, bool orthographic, float fieldOfView, float orthographicSize, float width, float height)
    {
        Position = position;
        Orthographic = orthographic;
        Width = MathF.Max(1f, width);
        Height = MathF.Max(1f, height);
        var fov = Math.Clamp(fieldOfView, 1f, 179f) * MathF.PI / 180f;
        // Pixels per world unit one unit in front of the camera (perspective) or anywhere (orthographic).
        Focal = orthographic ? Height * 0.5f / MathF.Max(1e-4f, orthographicSize) : Height * 0.5f / MathF.Tan(fov * 0.5f);
    }

    public Vector3 Position { get; }

    public bool Orthographic { get; }

    public float Width { get; }

    public float Height { get; }

    public float Focal { get; }

    /// <summary>Pixels per world unit for things at world depth <paramref name="z"/>; 0 when behind the camera.</summary>
    public float ScaleAt(float z)
    {
        if (Orthographic) return Focal;
        var distance = z - Position.Z;
        return distance < NearClip ? 0f : Focal / distance;
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var scale = Orthographic ? Focal : Focal / SafeDistance(world.Z - Position.Z);
        return new Vector2(Width * 0.5f + (world.X - Position.X) * scale, Height * 0.5f - (world.Y - Position.Y) * scale);
    }

    /// <summary>The world point under the screen pixel, on the plane z = <paramref name="planeZ"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float planeZ)
    {
        var scale = Orthographic ? Focal : Focal / SafeDistance(planeZ - Position.Z);
        return new Vector3(Position.X + (screen.X - Width * 0.5f) / scale, Position.Y - (screen.Y - Height * 0.5f) / scale, planeZ);
    }

    /// <summary>(x, y) 0..1 from the bottom-left of the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var screen = WorldToScreen(world);
        return new Vector3(screen.X / Width, 1f - screen.Y / Height, world.Z - Position.Z);
    }

    /// <summary>The world point at viewport (x, y) and <paramref name="viewport"/>.Z units in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var screen = new Vector2(viewport.X * Width, (1f - viewport.Y) * Height);
        return ScreenToWorld(screen, Position.Z + viewport.Z);
    }

    /// <summary>The part of the plane z = <paramref name="z"/> the view covers; false when the plane is behind the camera.</summary>
    public bool VisibleRect(float z, out float minX, out float minY, out float maxX, out float maxY)
    {
        var scale = ScaleAt(z);
        if (scale <= 0f)
        {
            minX = minY = maxX = maxY = 0f;
            return false;
        }

        var halfWidth = Width * 0.5f / scale;
        var halfHeight = Height * 0.5f / scale;
        minX = Position.X - halfWidth;
        maxX = Position.X + halfWidth;
        minY = Position.Y - halfHeight;
        maxY = Position.Y + halfHeight;
        return true;
    }

    /// <summary>
    /// Maps world (x, y) on the plane z = <paramref name="z"/> to screen pixels: flat things at
    /// one depth need only this affine map, however many vertices they have.
    /// </summary>
    public Matrix3x2 PlaneToScreen(float z)
    {
        var scale = ScaleAt(z);
        return new Matrix3x2(
            scale, 0f,
            0f, -scale,
            Width * 0.5f - Position.X * scale, Height * 0.5f + Position.Y * scale);
    }

    private static float SafeDistance(float distance) =>
        MathF.Abs(distance) < 1e-4f ? (distance < 0 ? -1e-4f : 1e-4f) : distance;
}
