using ZoomHills.Engine.Drawing.Sprites;

namespace ZoomHills.Engine.Rendering;

/// <summary>A sprite ready to draw: its definition (size, pivot, pixels per unit) and where its picture lies in the atlas.</summary>
public sealed record SpriteFrame(SpriteDefinition Definition, TextureRegion Region)
{
    public string Name => Definition.Name;
}
