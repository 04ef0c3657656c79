using ZoomHills.Engine.Rendering;

namespace ZoomHills.Engine.UI;

/// <summary>What a graphic draws with: the renderer, the sprites and a shared triangle buffer.</summary>
internal sealed class UiDrawContext
{
    public UiDrawContext(IRenderer renderer, SpriteAtlas? sprites)
    {
        Renderer = renderer;
        Sprites = sprites;
    }

    public IRenderer Renderer { get; }

    public SpriteAtlas? Sprites { get; }

    public UiMesh Mesh { get; } = new();
}
