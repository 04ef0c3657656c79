using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Effects;

/// <summary>Shown, its image's fill starts full and shrinks by 0.005 a frame (3.3 s) until empty.</summary>
public sealed class FillDown : Component
{
    public const float StartFill = 1f;
    public const float EndFill = 0f;
    public const float StepPerFrame = -0.005f;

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
