using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Gameplay.Pickups;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>
/// Puts a pickup of a reused endless piece back as authored each time it is shown: at its
/// authored local position and fully opaque.
/// </summary>
public sealed class EndlessItem_Handler : Component
{
    /// <summary>The pickup's picture: a sprite or a shape, on the pickup or its first drawn child.</summary>
    public WorldRenderer? sprite;

    protected override void OnEnable()
    {
        var item = GetComponent<ScoreItem>();
        if (item is null) return;
        item.canCompute = false;
        sprite ??= GetComponentInChildren<WorldRenderer>(includeInactive: true);
        Transform.LocalPosition = item.ItemPos;
        switch (sprite)
        {
            case SpriteRenderer picture:
                picture.Color = Rgba.White;
                break;
            case ShapeRenderer shape:
                shape.Color = Rgba.White;
                break;
        }
    }
}
