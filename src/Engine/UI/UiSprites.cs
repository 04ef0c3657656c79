using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>Looks up sprite sizes for images: the UI system's library if set, else the renderer's.</summary>
internal static class UiSprites
{
    public static Vector2 SizeOf(EngineRuntime runtime, string? sprite)
    {
        if (string.IsNullOrEmpty(sprite)) return Vector2.Zero;
        var library = UiSystem.Find(runtime)?.Sprites ?? RenderSystem.Current?.Sprites.Library;
        var definition = library?.Get(sprite);
        return definition is null ? Vector2.Zero : new Vector2(definition.Width, definition.Height);
    }
}
