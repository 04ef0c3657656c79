using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.Frontend.Startup;

/// <summary>
/// The splash title, in nine steps on the game clock: the two chevrons bounce in, the speed
/// streaks flick out, settle and fill, the bars stretch and spring back, the smiling car face
/// drops in with its eyes bobbing, the name unfolds, and from 5.95 s the name pulses for ever.
/// A missing piece skips its own step; the rest still play.
/// </summary>
public sealed class SplashAnimation : Component
{
    public static readonly Vector2 PinkArrowStop = new(-1.55f, 0.01f);
    public static readonly Vector2 BlueArrowStop = new(1.549f, -0.016f);
    public static readonly Vector2 PinkLineFlick = new(-1.73f, 0.57f);
    public static readonly Vector2 BlueLineFlick = new(1.7f, 0.5f);
    public static readonly Vector2 PinkLineStop = new(-1.2f, 0f);
    public static readonly Vector2 BlueLineStop = new(1.2f, 0f);
    public static readonly Vector2 FaceStop = new(0f, -1f);
    public const float FillWaitSeconds = 0.25f;

    /// <summary>When the name's endless pulse begins: 2 + 0.2 + 0.5 + 0.25 + 1 + 1 + 1 seconds.</summary>
    public const float PulseStartsAt = 5.95f;

    public GameObject? FacialParent;

    /// <summary>Shown when the streaks fill (the loading bar: it fills while the rest of the title plays).</summary>
    public GameObject? ShowWhenFilling;

    /// <summary>The game time the pulse began at (for checking the timeline), or −1.</summary>
    public float PulseStartedAt { get; private set; } = -1f;

    private float clock;

    protected override void Start()
    {
        Move("Blue-Arrow", BlueArrowStop, 2f, Ease.InOutBounce);
        Then(Move("Pink-Arrow", PinkArrowStop, 2f, Ease.InOutBounce), FlickLines);
    }

    protected override void Update() => clock += Engine.Timing.Time.DeltaTime;

    // Step 2.
    private void FlickLines()
    {
        foreach (var name in new[] { "Pink-Angular-Line", "Blue-Angular-Line" })
        {
            if (Find(name)?.GetComponent<UiImage>() is { } image) image.Enabled = true;
        }

        Move("Blue-Angular-Line", BlueLineFlick, 0.2f, Ease.Linear);
        Then(Move("Pink-Angular-Line", PinkLineFlick, 0.2f, Ease.Linear), SettleLines);
    }

    // Step 3.
    private void SettleLines()
    {
        Move("Blue-Angular-Line", BlueLineStop, 0.5f, Ease.Linear);
        Then(Move("Pink-Angular-Line", PinkLineStop, 0.5f, Ease.Linear), FillLines);
    }

    // Step 4.
    private void FillLines()
    {
        ShowWhenFilling?.SetActive(true);
        foreach (var name in new[] { "Pink-Angular-Line", "Blue-Angular-Line" })
        {
            if (Find(name)?.GetComponent<FillUpFast>() is { } fill) fill.Enabled = true;
        }

        Invoke(nameof(StretchBars), FillWaitSeconds);
    }

    // Step 5.
    public void StretchBars()
    {
        Scale("Blue-Straight-Line", y: 1.5f, 1f);
        Then(Scale("Pink-Straight-Line", y: 1.5f, 1f), SpringBars);
    }

    // Steps 6 and 7.
    private void SpringBars()
    {
        foreach (var name in new[] { "Pink-Straight-Line", "Blue-Straight-Line" })
        {
            if (Find(name) is { } bar) bar.Transform.ScaleTo(new Vector3(1f, 1f, bar.Transform.LocalScale.Z), 0.5f).SetEase(Ease.Linear);
        }

        if (FacialParent is null)
        {
            Invoke(nameof(OpenEyes), 1f);
            return;
        }

        FacialParent.SetActive(true);
        StageSpace.MoveTo(FacialParent, FaceStop, 1f).SetEase(Ease.OutBounce).OnComplete(OpenEyes);
    }

    // Step 8.
    public void OpenEyes()
    {
        if (Find("Open-Eye") is { } eyes && eyes.GetComponent<DownArrowEffect>() is null) eyes.AddComponent<DownArrowEffect>();
        Scale("Zesty", y: 1f, 1f);
        var kids = Scale("Kids", y: 1f, 1f);
        if (kids is null) Invoke(nameof(PulseName), 1f);
        else kids.OnComplete(PulseName);
    }

    // Step 9.
    public void PulseName()
    {
        PulseStartedAt = clock;
        if (Find("NameParent") is not { } name) return;
        name.Transform.ScaleTo(new Vector3(0.9f, 0.9f, name.Transform.LocalScale.Z), 0.5f).SetEase(Ease.Linear).SetLoops(LoopKind.PingPong);
    }

    private static Tween? Move(string name, Vector2 stop, float seconds, Ease ease) =>
        Find(name) is { } target ? StageSpace.MoveTo(target, stop, seconds).SetEase(ease) : null;

    private static Tween? Scale(string name, float y, float seconds)
    {
        if (Find(name) is not { } target) return null;
        var scale = target.Transform.LocalScale;
        return target.Transform.ScaleTo(scale with { Y = y }, seconds).SetEase(Ease.Linear);
    }

    /// <summary>Goes on with <paramref name="next"/> when <paramref name="tween"/> ends, or at once when there was nothing to move.</summary>
    private void Then(Tween? tween, Action next)
    {
        if (tween is null) next();
        else tween.OnComplete(next);
    }

    private static GameObject? Find(string name) => GameObject.Find(name);
}
