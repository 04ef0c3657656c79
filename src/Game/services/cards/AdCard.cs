using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Rendering;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Services.Networks;

namespace ZoomHills.Game.Services.Cards;

/// <summary>
/// A full-screen house ad of our own (one of our maps or cars), marked as an advertisement.
/// While it shows, game time stands still and every sound holds, even across a scene load that
/// happens under it; both come back as they were when it ends. An interstitial can be closed from
/// its first frame and closes by itself after <see cref="AdsConfiguration.InterstitialSeconds"/>.
/// A rewarded card counts down <see cref="AdsConfiguration.RewardedCountdownSeconds"/> to the
/// reward, with a skip (close) button from the first frame. Time on the card is real time.
/// </summary>
public sealed class AdCard : Component
{
    public const int CanvasSortOrder = 900;

    private readonly List<Component> covered = new();
    private Scene? coveredScene;
    private Action<AdCardOutcome>? ended;
    private float restoreTimeScale = 1f;
    private bool restoreAudioPause;
    private bool autoSkip;
    private bool finished;

    public static AdCard? Current { get; private set; }

    public AdCardKind Kind { get; private set; }

    public string Network { get; private set; } = "";

    public HouseAd Content { get; private set; } = HouseAd.Next();

    /// <summary>Real seconds the card has been up.</summary>
    public float Elapsed { get; private set; }

    public float Duration { get; private set; }

    /// <summary>Seconds left on a rewarded card's countdown (0 for interstitials).</summary>
    public float Remaining => Kind == AdCardKind.Rewarded ? MathF.Max(0f, Duration - Elapsed) : 0f;

    /// <summary>0..1 through the countdown or the interstitial's time.</summary>
    public float Progress => Duration <= 0f ? 1f : Math.Clamp(Elapsed / Duration, 0f, 1f);

    /// <summary>Set by the view: refreshes the countdown and the bar.</summary>
    public Action<AdCard>? Refresh { get; set; }

    /// <summary>A benchmark or demo keeps the card up until closed by hand.</summary>
    public static bool HoldOpen { get; set; }

    internal static AdCard Open(AdCardKind kind, string network, bool autoSkip, Action<AdCardOutcome> ended)
    {
        var root = Ui.Canvas("AdCard", CanvasSortOrder);
        GameObject.DontDestroyOnLoad(root);
        var card = root.AddComponent<AdCard>(c =>
        {
            c.Kind = kind;
            c.Network = network;
            c.ended = ended;
            c.autoSkip = autoSkip;
            c.Duration = kind == AdCardKind.Rewarded ? AdsConfiguration.Current.RewardedCountdownSeconds : AdsConfiguration.Current.InterstitialSeconds;
        });
        Current = card;
        card.Hold();
        AdCardView.Build(card);
        AdBannerStrip.Refresh();
        Log.Info($"{network} {kind} card: {card.Content.Title}.");
        return card;
    }

    /// <summary>The close button (an interstitial) or the skip button (a rewarded card before its end).</summary>
    public void Close()
    {
        if (finished) return;
        End(Kind == AdCardKind.Interstitial ? AdCardOutcome.Closed : Elapsed >= Duration ? AdCardOutcome.Finished : AdCardOutcome.Skipped);
    }

    protected override void Update()
    {
        if (finished) return;
        KeepHeld();
        if (autoSkip && Elapsed > 0f)
        {
            End(AdCardOutcome.Skipped);
            return;
        }

        Elapsed += Time.UnscaledDeltaTime;
        Refresh?.Invoke(this);
        if (HoldOpen || Elapsed < Duration) return;
        End(Kind == AdCardKind.Rewarded ? AdCardOutcome.Finished : AdCardOutcome.Closed);
    }

    protected override void OnDestroy()
    {
        if (!finished) End(Kind == AdCardKind.Interstitial ? AdCardOutcome.Closed : AdCardOutcome.Skipped);
    }

    private void Hold()
    {
        restoreTimeScale = Time.TimeScale;
        restoreAudioPause = AudioListener.Pause;
        Time.TimeScale = 0f;
        AudioListener.Pause = true;
        CoverBeneath();
    }

    /// <summary>
    /// The card hides everything under it, so the world cameras and the lower canvases stop
    /// drawing while it shows (a full-screen card over a full race costs a frame otherwise).
    /// </summary>
    private void CoverBeneath()
    {
        coveredScene = SceneManager.ActiveScene;
        foreach (var camera in GameObject.FindObjectsOfType<Camera>()) Cover(camera);
        foreach (var canvas in GameObject.FindObjectsOfType<Canvas>())
        {
            if (canvas.SortOrder < CanvasSortOrder && canvas.GameObject != GameObject) Cover(canvas);
        }
    }

    private void Cover(Component component)
    {
        if (!component.Enabled) return;
        component.Enabled = false;
        covered.Add(component);
    }

    private void Uncover()
    {
        foreach (var component in covered)
        {
            if (!component.IsDestroyed) component.Enabled = true;
        }

        covered.Clear();
    }

    /// <summary>A scene loaded under the card may set time running again; what it set is what comes back later.</summary>
    private void KeepHeld()
    {
        if (Time.TimeScale != 0f)
        {
            restoreTimeScale = Time.TimeScale;
            Time.TimeScale = 0f;
        }

        AudioListener.Pause = true;
        if (SceneManager.ActiveScene != coveredScene) CoverBeneath();
    }

    private void End(AdCardOutcome outcome)
    {
        if (finished) return;
        finished = true;
        Uncover();
        Time.TimeScale = restoreTimeScale;
        AudioListener.Pause = restoreAudioPause;
        if (Current == this) Current = null;
        if (!GameObject.IsDestroyed) GameObject.Destroy(GameObject);
        AdBannerStrip.Refresh();
        Log.Info($"{Network} {Kind} card ended: {outcome} after {Elapsed:0.0} s.");
        ended?.Invoke(outcome);
    }

    internal static void ResetStatics()
    {
        Current = null;
        HoldOpen = false;
    }
}
