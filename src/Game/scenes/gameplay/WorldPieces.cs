using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>
/// The small vocabulary the gameplay scene is written in: named objects with a picture, a
/// shape or a sound, placed in one call each.
/// </summary>
internal static class WorldPieces
{
    private static readonly HashSet<string> ReportedMissing = new(StringComparer.Ordinal);

    public static GameObject Node(string name, GameObject? parent, Vector3 localPosition)
    {
        var node = new GameObject(name, parent);
        node.Transform.LocalPosition = localPosition;
        return node;
    }

    public static ShapeRenderer Shape(GameObject target, ShapeMesh mesh, string layer, int order = 0) =>
        target.AddComponent<ShapeRenderer>(r =>
        {
            r.Mesh = mesh;
            r.SortingLayer = layer;
            r.OrderInLayer = order;
        });

    public static SpriteRenderer Sprite(GameObject target, string sprite, Vector2 size, string layer, int order = 0) =>
        target.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.Size = size;
            r.SortingLayer = layer;
            r.OrderInLayer = order;
        });

    /// <summary>
    /// A sprite from the art set; when the art set lacks the name, the drawn stand-in
    /// <paramref name="fallback"/> is used instead (logged once per name).
    /// </summary>
    public static void Picture(GameObject target, string sprite, Vector2 size, string layer, int order, Func<ShapeMesh> fallback)
    {
        if (!HasSprite(sprite))
        {
            if (ReportedMissing.Add(sprite)) Log.Info($"Sprite '{sprite}' is not painted yet; drawing a simple stand-in.");
            Shape(target, fallback(), layer, order);
            return;
        }

        Sprite(target, sprite, size, layer, order);
    }

    /// <summary>
    /// A sprite from the art set at its painted size times <paramref name="scale"/>; without it,
    /// the stand-in <paramref name="fallback"/> at its own size.
    /// </summary>
    public static void ScaledPicture(GameObject target, string sprite, float scale, string layer, int order, Func<ShapeMesh> fallback)
    {
        if (!HasSprite(sprite))
        {
            if (ReportedMissing.Add(sprite)) Log.Info($"Sprite '{sprite}' is not painted yet; drawing a simple stand-in.");
            Shape(target, fallback(), layer, order);
            return;
        }

        var picture = new GameObject("Picture", target);
        picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.OrderInLayer = order;
        });
    }

    /// <summary>
    /// A sprite renderer that always carries the sprite's name (others read it, e.g. for the
    /// results table); when the art set lacks it, a drawn stand-in child shows instead.
    /// </summary>
    public static SpriteRenderer NamedPicture(GameObject target, string sprite, Vector2 size, string layer, int order, Func<ShapeMesh> fallback)
    {
        var renderer = Sprite(target, sprite, size, layer, order);
        if (!HasSprite(sprite))
        {
            if (ReportedMissing.Add(sprite)) Log.Info($"Sprite '{sprite}' is not painted yet; drawing a simple stand-in.");
            Shape(new GameObject("Stand-in", target), fallback(), layer, order);
        }

        return renderer;
    }

    /// <summary>True when the art set has <paramref name="sprite"/>; the same answer with a window or without.</summary>
    public static bool HasSprite(string sprite) => SceneSprites.Has(sprite);

    /// <summary>A fresh game reports a missing picture again.</summary>
    internal static void ResetStatics() => ReportedMissing.Clear();
}
