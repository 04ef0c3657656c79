using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>Sets the colour of whatever draws an object: its UI image or its sprite.</summary>
internal static class EffectColour
{
    public static void Set(GameObject? target, Rgba colour, bool image)
    {
        if (target is null) return;
        if (image)
        {
            if (target.GetComponent<UiImage>() is { } picture) picture.Color = colour;
            return;
        }

        if (target.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
    }

    /// <summary>Sets only the alpha of a sprite, or of a UI picture when the object has no sprite.</summary>
    public static void SetAlpha(GameObject? target, float alpha)
    {
        if (target is null) return;
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
            return;
        }

        if (target.GetComponent<UiGraphic>() is { } graphic) graphic.Alpha = alpha;
    }
}
