using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>Shown, its image's fill starts empty and grows by 0.05 a frame (a third of a second) until full.</summary>
public sealed class FillUpFast : Component
{
    public const float StartFill = 0f;
    public const float EndFill = 1f;
    public const float StepPerFrame = 0.05f;

    private UiImage? image;

    protected override void OnEnable()
    {
        image ??= GetComponent<UiImage>();
        if (image is not null) image.FillAmount = StartFill;
    }

    protected override void Update()
    {
        if (image is null || image.FillAmount == EndFill) return;
        image.FillAmount += FillStep.ThisFrame(StepPerFrame);
    }
}
