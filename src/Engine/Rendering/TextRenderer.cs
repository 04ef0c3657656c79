using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Engine.Rendering;

/// <summary>
/// A line of text standing in the world (name boards, labels over props), centred on the
/// object's position. It keeps upright: the object's rotation is ignored so text stays readable.
/// </summary>
public sealed class TextRenderer : WorldRenderer
{
    public string Text { get; set; } = string.Empty;

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Drawn behind the text, one pixel around it, when its alpha is above zero.</summary>
    public Rgba OutlineColor { get; set; } = Rgba.Transparent;

    public FontStyle Font { get; set; } = FontStyle.Bold;

    /// <summary>The line height in world units before the object's scale.</summary>
    public float Height { get; set; } = 0.5f;

    protected internal override bool TryGetBounds(out WorldBounds bounds)
    {
        bounds = default;
        if (Text.Length == 0 || Color.A == 0) return false;
        var scale = Transform.LossyScale;
        var reach = Height * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * (1f + 0.35f * Text.Length);
        var position = Transform.Position;
        bounds = WorldBounds.Around(position.X, position.Y, position.Z, reach);
        return true;
    }

    protected internal override void Draw(WorldDrawContext context)
    {
        if (Text.Length == 0 || !context.TryLocalToScreen(Transform, out var toScreen)) return;
        var centre = Vector2.Transform(Vector2.Zero, toScreen);
        var unitUp = new Vector2(toScreen.M21, toScreen.M22).Length();
        var sizePx = Height * unitUp;
        if (sizePx < 1f) return;
        var top = new Vector2(centre.X, centre.Y - sizePx * 0.5f);
        if (OutlineColor.A > 0)
        {
            var outline = MathF.Max(1f, sizePx * 0.06f);
            for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                if (dx == 0 && dy == 0) continue;
                context.Renderer.DrawText(Font, Text, top + new Vector2(dx * outline, dy * outline), sizePx, OutlineColor, TextAlign.Center);
            }
        }

        context.Renderer.DrawText(Font, Text, top, sizePx, Color, TextAlign.Center);
    }
}
