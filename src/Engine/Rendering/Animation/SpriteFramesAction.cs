namespace ZoomHills.Engine.Rendering.Animation;

/// <summary>
/// Shows sprites one after another at <see cref="FramesPerSecond"/> on a sprite renderer (the
/// animator's own object's, unless given), looping or holding the last frame.
/// </summary>
public sealed class SpriteFramesAction : IAnimatorAction
{
    private readonly string[] frames;
    private readonly SpriteRenderer? target;

    public SpriteFramesAction(IEnumerable<string> frames, float framesPerSecond, bool loop = true, SpriteRenderer? target = null)
    {
        this.frames = frames.ToArray();
        if (this.frames.Length == 0) throw new ArgumentException("A frame animation needs at least one sprite.", nameof(frames));
        FramesPerSecond = framesPerSecond > 0f ? framesPerSecond : 12f;
        Loop = loop;
        this.target = target;
    }

    public float FramesPerSecond { get; }

    public bool Loop { get; }

    public IReadOnlyList<string> Frames => frames;

    public float Length => frames.Length / FramesPerSecond;

    /// <summary>The frame shown after <paramref name="stateTime"/> seconds.</summary>
    public int FrameAt(float stateTime)
    {
        var index = (int)MathF.Floor(MathF.Max(0f, stateTime) * FramesPerSecond);
        return Loop ? index % frames.Length : Math.Min(index, frames.Length - 1);
    }

    public void Enter(Animator animator) => Show(animator, 0);

    public void Tick(Animator animator, float stateTime) => Show(animator, FrameAt(stateTime));

    public void Exit(Animator animator) { }

    private void Show(Animator animator, int index)
    {
        var renderer = target ?? animator.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.Sprite = frames[index];
    }
}
