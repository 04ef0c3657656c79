/*
 * Turns a mesh's local triangles into tinted screen vertices, skipping stretches that no camera
 * sees. EnsureRuns caches local bounds per run and for the whole mesh, keyed on the mesh's
 * Version, and both TryGetBounds and Draw call it before reading that cache. TryGetBounds reports
 * the whole mesh's box in world space, while Draw tests each run's box and batches the visible
 * ones into a scratch buffer. Culling works in world space, but the vertices go straight from
 * local to screen space.
 */
using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// Draws a <see cref="ShapeMesh"/> at the object's world transform, tinted by <see cref="Color"/>.
/// The mesh is cut into runs of <see cref="RunTriangles"/> consecutive triangles with their own
/// bounds, and only runs the camera sees are sent, so a long track costs what is on screen.
/// </summary>
public sealed class ShapeRenderer : WorldRenderer
{
    public const int RunTriangles = 96;

    /// <summary>
    /// First and Count are in triangles, so vertex positions need a factor of 3; the bounds are in
    /// the mesh's local space.
    /// </summary>
    private readonly List<(int First, int Count, float MinX, float MinY, float MaxX, float MaxY)> runs = new();
    private ShapeMesh mesh = new();
    private int builtVersion = -1;
    private float minX, minY, maxX, maxY;
    private int lastDrawFrame = -1;

    public ShapeMesh Mesh
    {
        get => mesh;
        set
        {
            mesh = value ?? new ShapeMesh();
            // Two meshes can share a Version number, so the swap itself must force a rebuild; a
            // mesh counts up from 0, so -1 matches none.
            builtVersion = -1;
        }
    }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Triangles sent in the last frame (all cameras), for tests and tuning.</summary>
    public int LastDrawnTriangles { get; private set; }

    protected internal override bool TryGetBounds(out WorldBounds bounds)
    {
        bounds = default;
        EnsureRuns();
        // With no runs the cached bounds still hold their inverted start values and must not be
        // used.
        if (runs.Count == 0 || Color.A == 0) return false;
        var toWorld = LocalToWorld();
        TransformBounds(minX, minY, maxX, maxY, toWorld, out var a, out var b, out var c, out var d);
        bounds = new WorldBounds(a, b, c, d, Transform.Position.Z);
        return true;
    }

    protected internal override void Draw(WorldDrawContext context)
    {
        var frame = GameObject.Runtime.Time.FrameCount;
        // Only the first Draw of a frame resets the count, so further cameras in that frame add to
        // it.
        if (frame != lastDrawFrame)
        {
            lastDrawFrame = frame;
            LastDrawnTriangles = 0;
        }

        EnsureRuns();
        if (!context.TryLocalToScreen(Transform, out var toScreen)) return;
        var toWorld = LocalToWorld();
        var z = Transform.Position.Z;
        var positions = mesh.Positions;
        var colors = mesh.Colors;
        var tint = Color;
        var whiteTint = tint == Rgba.White;
        // Room for 8 full runs, 2304 vertices, per draw call.
        var output = context.Scratch(RunTriangles * 3 * 8);
        var used = 0;
        foreach (var run in runs)
        {
            TransformBounds(run.MinX, run.MinY, run.MaxX, run.MaxY, toWorld, out var a, out var b, out var c, out var d);
            if (!context.IsVisible(new WorldBounds(a, b, c, d, z))) continue;
            var needed = run.Count * 3;
            // A run is never split: when it doesn't fit, the batch so far is sent and the buffer
            // reused from its start.
            if (used + needed > output.Length)
            {
                context.Renderer.DrawTriangles(null, output[..used]);
                used = 0;
            }

            var first = run.First * 3;
            for (var i = 0; i < needed; i++)
            {
                var color = whiteTint ? colors[first + i] : ColorMath.Multiply(colors[first + i], tint);
                output[used++] = new Vertex2D(Vector2.Transform(positions[first + i], toScreen), color);
            }

            LastDrawnTriangles += run.Count;
        }

        if (used > 0) context.Renderer.DrawTriangles(null, output[..used]);
    }

    private Matrix3x2 LocalToWorld()
    {
        var scale = Transform.LossyScale;
        var position = Transform.Position;
        // Row vectors apply the left matrix first: scale, then rotate (degrees to radians), then
        // move.
        return Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(Transform.Rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(position.X, position.Y);
    }

    private static void TransformBounds(float x0, float y0, float x1, float y1, Matrix3x2 m, out float minX, out float minY, out float maxX, out float maxY)
    {
        // Rotation or negative scale can make any corner the extreme one, so all four are
        // transformed. A box from (0,0) to (2,1) turned 90 degrees spans (-1,0) to (0,2).
        var a = Vector2.Transform(new Vector2(x0, y0), m);
        var b = Vector2.Transform(new Vector2(x1, y0), m);
        var c = Vector2.Transform(new Vector2(x0, y1), m);
        var d = Vector2.Transform(new Vector2(x1, y1), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        minX = min.X;
        minY = min.Y;
        maxX = max.X;
        maxY = max.Y;
    }

    private void EnsureRuns()
    {
        if (builtVersion == mesh.Version) return;
        builtVersion = mesh.Version;
        runs.Clear();
        var positions = mesh.Positions;
        var triangles = mesh.TriangleCount;
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        for (var first = 0; first < triangles; first += RunTriangles)
        {
            // The last run takes the remainder: 200 triangles give runs of 96, 96 and 8.
            var count = Math.Min(RunTriangles, triangles - first);
            float rx0 = float.MaxValue, ry0 = float.MaxValue, rx1 = float.MinValue, ry1 = float.MinValue;
            for (var i = first * 3; i < (first + count) * 3; i++)
            {
                var p = positions[i];
                rx0 = MathF.Min(rx0, p.X);
                ry0 = MathF.Min(ry0, p.Y);
                rx1 = MathF.Max(rx1, p.X);
                ry1 = MathF.Max(ry1, p.Y);
            }

            runs.Add((first, count, rx0, ry0, rx1, ry1));
            minX = MathF.Min(minX, rx0);
            minY = MathF.Min(minY, ry0);
            maxX = MathF.Max(maxX, rx1);
            maxY = MathF.Max(maxY, ry1);
        }
    }
}
