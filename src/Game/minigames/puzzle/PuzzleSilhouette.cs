using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.MiniGames.Puzzle;

/// <summary>
/// A silhouette slot's catch area: a vehicle whose middle comes over it touches it. Once its own
/// vehicle is laid in, the area closes (it cannot be matched twice) and the slot celebrates.
/// </summary>
public sealed class PuzzleSilhouette : Component
{
    /// <summary>False once matched: the catch area is off.</summary>
    public bool catches = true;

    /// <summary>The little show of a filled slot: a pop in gold.</summary>
    public Template? celebration;

    public UiImage? Image => GetComponent<UiImage>();

    public bool Contains(Vector2 screenPoint) => catches && GameObject.ActiveInHierarchy && GetComponent<UiRect>() is { } rect && rect.ContainsScreenPoint(screenPoint);

    /// <summary>The tweens prepared on the slot: a bounce, and the pop.</summary>
    public void Celebrate()
    {
        Transform.LocalScale = new Vector3(1.25f);
        Transform.ScaleTo(1f, 0.6f).SetEase(Ease.OutElastic);
        if (celebration is null) return;
        var pop = GameObject.Instantiate(celebration, Transform.Parent);
        pop.Transform.LocalPosition = Transform.LocalPosition;
    }
}
