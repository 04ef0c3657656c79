using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Engine.UI;

/// <summary>
/// The overlay behind <see cref="Device.Toast"/>: a dark rounded pill with a short text near the
/// bottom of the screen, above every other canvas, fading in and out on real time (it shows
/// through a paused game) and never catching the pointer. A new message replaces the one showing.
/// The UI system registers a <see cref="UiToastPresenter"/> for it as its engine's toast presenter.
/// </summary>
public sealed class UiToast : Component
{
    public const int CanvasSortOrder = 1000;

    public const float FadeInSeconds = 0.25f;

    public const float FadeOutSeconds = 0.35f;

    private const float PillHeight = 84f;
    private const float SidePadding = 48f;
    private const float MaxWidth = 1100f;
    private const float FontSize = 40f;

    private bool built;
    private UiGroup group = null!;
    private GameObject pill = null!;
    private UiText label = null!;
    private float elapsed;
    private float duration;

    /// <summary>True from <see cref="Show"/> until the message has faded out.</summary>
    public bool IsShowing { get; private set; }

    public string? Text => IsShowing ? label.Text : null;

    /// <summary>The current opacity, 0..1.</summary>
    public float Alpha => built ? group.Alpha : 0f;

    /// <summary>Builds the overlay on its own canvas, kept across scene loads.</summary>
    internal static UiToast Create()
    {
        var root = Ui.Canvas("Toast", CanvasSortOrder);
        GameObject.DontDestroyOnLoad(root);
        return root.AddComponent<UiToast>();
    }

    public void Show(string text, float seconds)
    {
        EnsureBuilt();
        label.Text = text;
        var width = Math.Clamp(label.PreferredSize.X + SidePadding * 2f, PillHeight * 2f, MaxWidth);
        pill.GetComponent<UiRect>()!.SizeDelta = new Vector2(width, PillHeight);
        elapsed = IsShowing ? Math.Min(elapsed, FadeInSeconds) : 0f;
        duration = seconds;
        IsShowing = true;
        pill.SetActive(true);
        UpdateAlpha();
    }

    protected internal override void Awake() => EnsureBuilt();

    /// <summary>Builds the pill on first need (a toast asked for while a scene is being built comes before Awake).</summary>
    private void EnsureBuilt()
    {
        if (built) return;
        built = true;
        group = GameObject.AddComponent<UiGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0f;
        var image = Ui.Image(GameObject, "ToastPill", null, UiAnchor.Bottom, new Vector2(400f, PillHeight), new Vector2(0f, -90f), new Rgba(30, 30, 45, 225));
        image.CornerRadius = PillHeight * 0.5f;
        image.RaycastTarget = false;
        pill = image.GameObject;
        label = Ui.Label(pill, "ToastText", string.Empty, FontSize, Rgba.White, UiAnchor.Stretch, new Vector2(-SidePadding, -12f));
        label.OutlineWidth = 0f;
        pill.SetActive(false);
    }

    protected internal override void Update()
    {
        if (!IsShowing || !built) return;
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= duration)
        {
            IsShowing = false;
            group.Alpha = 0f;
            pill.SetActive(false);
            return;
        }

        UpdateAlpha();
    }

    private void UpdateAlpha()
    {
        var fadeIn = Math.Min(FadeInSeconds, duration * 0.4f);
        var fadeOut = Math.Min(FadeOutSeconds, duration * 0.4f);
        var rising = fadeIn > 0f ? elapsed / fadeIn : 1f;
        var falling = fadeOut > 0f ? (duration - elapsed) / fadeOut : 1f;
        group.Alpha = Math.Clamp(MathF.Min(rising, falling), 0f, 1f);
    }
}
