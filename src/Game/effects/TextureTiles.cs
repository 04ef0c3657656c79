using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A texture offset for pictures made of tiles: the object's children stand side by side, one
/// <paramref name="tileWidth"/> apart, and an offset of 0..1 slides the row by that share of a
/// tile (wrapping), which looks like the picture scrolling inside its frame.
/// </summary>
internal static class TextureTiles
{
    public static void Apply(Transform row, float offset, float tileWidth)
    {
        if (!float.IsFinite(offset)) return;
        var shift = offset - MathF.Floor(offset);
        for (var i = 0; i < row.ChildCount; i++)
        {
            var tile = row.GetChild(i);
            var position = tile.LocalPosition;
            tile.LocalPosition = position with { X = (i - shift) * tileWidth };
        }
    }
}
