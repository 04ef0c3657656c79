using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>An animator state for a UI picture: it shows sprites one after another, looping (a button that twinkles).</summary>
public sealed class UiImageFramesAction(IReadOnlyList<string> frames, float framesPerSecond) : IAnimatorAction
{
    public float Length => frames.Count / framesPerSecond;

    public void Enter(Animator animator) => Show(animator, 0f);

    public void Tick(Animator animator, float stateTime) => Show(animator, stateTime);

    public void Exit(Animator animator)
    {
    }

    private void Show(Animator animator, float stateTime)
    {
        if (frames.Count == 0 || animator.GetComponent<UiImage>() is not { } image) return;
        image.Sprite = frames[(int)(MathF.Max(0f, stateTime) * framesPerSecond) % frames.Count];
    }
}
