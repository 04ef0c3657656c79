using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Sprites;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Scenes;

/// <summary>
/// The pictures of the running game by name and size. They are registered in every run, with a
/// window or without, so scene builders that ask about them build the same objects either way.
/// </summary>
internal static class SceneSprites
{
    public static SpriteLibrary? Library =>
        RenderSystem.Current?.Sprites.Library ?? EngineRuntime.Current?.GetSystem<UiSystem>()?.Sprites;

    /// <summary>True when the art set has the picture (or no art set is loaded at all).</summary>
    public static bool Has(string sprite) => Library is not { } library || library.Contains(sprite);
}
