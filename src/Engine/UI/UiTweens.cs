using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;

namespace ZoomHills.Engine.UI;

/// <summary>
/// Tweens of UI properties, owned by the element's object like every tween (they stop when it
/// hides or goes, and <see cref="Tweens.Stop"/> stops them). Each reads its start value when it
/// begins. Speed-based timing measures the change: fill and alpha per second, units per second.
/// </summary>
public static class UiTweens
{
    public static Tween FillTo(this UiImage image, float amount, float seconds) =>
        Tweens.ValueFrom(image.GameObject, () => image.FillAmount, Math.Clamp(amount, 0f, 1f), seconds, v => image.FillAmount = v);

    /// <summary>Fades the graphic's own alpha.</summary>
    public static Tween FadeTo(this UiGraphic graphic, float alpha, float seconds) =>
        Tweens.ValueFrom(graphic.GameObject, () => graphic.Alpha, Math.Clamp(alpha, 0f, 1f), seconds, v => graphic.Alpha = v);

    /// <summary>Fades a whole subtree.</summary>
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tweens.ValueFrom(group.GameObject, () => group.Alpha, Math.Clamp(alpha, 0f, 1f), seconds, v => group.Alpha = v);

    public static Tween ColorTo(this UiGraphic graphic, Rgba color, float seconds) =>
        Start(graphic.GameObject, seconds, () =>
        {
            var from = graphic.Color;
            return t => graphic.Color = Rgba.Lerp(from, color, t);
        }, () => 1f);

    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float seconds) =>
        Start(rect.GameObject, seconds, () =>
        {
            var from = rect.AnchoredPosition;
            return t => rect.AnchoredPosition = Vector2.Lerp(from, position, t);
        }, () => Vector2.Distance(rect.AnchoredPosition, position));

    public static Tween SizeTo(this UiRect rect, Vector2 sizeDelta, float seconds) =>
        Start(rect.GameObject, seconds, () =>
        {
            var from = rect.SizeDelta;
            return t => rect.SizeDelta = Vector2.Lerp(from, sizeDelta, t);
        }, () => Vector2.Distance(rect.SizeDelta, sizeDelta));

    private static Tween Start(GameObject owner, float seconds, Func<Action<float>> begin, Func<float> measure) =>
        owner.Runtime.Tweens.Add(new Tween(owner, seconds, begin, measure));
}
