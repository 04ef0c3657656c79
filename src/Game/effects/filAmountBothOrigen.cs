using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>
/// A sweep back and forth: shown, its image and its first child's image start empty from their
/// start side; the child fills up once, while its own image fills, then empties toward the far
/// side (its origin switched), then fills again from the start side, and so on.
/// </summary>
public sealed class filAmountBothOrigen : Component
{
    public const float StepPerFrame = 0.005f;

    private UiImage? image;
    private UiImage? child;
    private bool emptying;

    protected override void OnEnable()
    {
        image ??= GetComponent<UiImage>();
        child ??= Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<UiImage>() : null;
        emptying = false;
        foreach (var each in new[] { image, child })
        {
            if (each is null) continue;
            each.FillAmount = 0f;
            each.FillOrigin = Start(each);
        }
    }

    protected override void Update()
    {
        var step = FillStep.ThisFrame(StepPerFrame);
        if (child is not null) child.FillAmount += step;
        if (image is null) return;
        if (!emptying)
        {
            image.FillAmount += step;
            if (image.FillAmount < 1f) return;
            emptying = true;
            image.FillOrigin = Far(image);
            return;
        }

        image.FillAmount -= step;
        if (image.FillAmount > 0f) return;
        emptying = false;
        image.FillOrigin = Start(image);
    }

    // The two sides of a fill: left and right for a bar across, bottom and top for a bar upward.
    private static FillOrigin Start(UiImage image) => image.FillMethod == FillMethod.Vertical ? FillOrigin.Bottom : FillOrigin.Left;

    private static FillOrigin Far(UiImage image) => image.FillMethod == FillMethod.Vertical ? FillOrigin.Top : FillOrigin.Right;
}
