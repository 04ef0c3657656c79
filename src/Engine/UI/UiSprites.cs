using System.Numerics;
using ZoomHills.Engine.Core;

namespace ZoomHills.Engine.UI;

/// <summary>Looks up sprite sizes for images through the UI system's sprite library.</summary>
internal static class UiSprites
{
    public static Vector2 SizeOf(EngineRuntime runtime, string? sprite)
    {
        if (string.IsNullOrEmpty(sprite)) return Vector2.Zero;
        var definition = UiSystem.Find(runtime)?.Sprites?.Get(sprite);
        return definition is null ? Vector2.Zero : new Vector2(definition.Width, definition.Height);
    }
}
