using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Gameplay.Race;

/// <summary>
/// A short outlined text standing in the world, centred on its object: the racing name on a
/// car's name board. Its size is in world units, so it grows and shrinks with the camera zoom.
/// </summary>
public sealed class BoardText : WorldRenderer
{
    public string Text { get; set; } = string.Empty;

    /// <summary>Height of a line in world units.</summary>
    public float Height { get; set; } = 0.6f;

    public Rgba Color { get; set; } = Rgba.White;

    public Rgba OutlineColor { get; set; } = new(40, 40, 70);

    public FontStyle Font { get; set; } = FontStyle.Bold;

    protected override bool TryGetBounds(out WorldBounds bounds)
    {
        if (Text.Length == 0)
        {
            bounds = default;
            return false;
        }

        var position = Transform.Position;
        var scale = MathF.Abs(Transform.LossyScale.Y);
        // A generous box: names are a handful of characters wide.
        bounds = WorldBounds.Around(position.X, position.Y, position.Z, Height * scale * (Text.Length * 0.4f + 1f));
        return true;
    }

    protected override void Draw(WorldDrawContext context)
    {
        if (Text.Length == 0 || !context.TryLocalToScreen(Transform, out var toScreen)) return;
        var centre = Vector2.Transform(Vector2.Zero, toScreen);
        var up = Vector2.Transform(new Vector2(0f, Height), toScreen) - centre;
        var sizePx = up.Length();
        if (sizePx < 4f) return;
        var top = centre - new Vector2(0f, sizePx * 0.5f);
        context.Renderer.DrawTextOutlined(Font, Text, top, sizePx, Color, OutlineColor, MathF.Max(1f, sizePx * 0.08f), TextAlign.Center);
    }
}
