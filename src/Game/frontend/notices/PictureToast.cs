using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// The game's toast: a cream pill near the bottom of the screen with a big picture in a round
/// badge beside the words (a red "no" mark over it when something did not happen), a sound as
/// it pops up, a little bounce in and a fade out. It lives across scene loads above the game,
/// never catches a finger and runs on real time, so it shows through a pause. A new message
/// replaces the one showing.
/// </summary>
public sealed class PictureToast : Component
{
    public const int SortOrder = 1000;
    public const float PopSeconds = 0.3f;
    public const float FadeOutSeconds = 0.35f;

    private const float Height = 124f;
    private const float BadgeSize = 104f;
    private const float TextLeft = 142f;
    private const float MaxWidth = 1100f;

    private UiGroup group = null!;
    private UiRect pill = null!;
    private UiImage icon = null!;
    private GameObject refused = null!;
    private UiText words = null!;
    private AudioSource? sound;
    private float elapsed;
    private float duration;

    public bool IsShowing { get; private set; }

    public string? Text => IsShowing ? words.Text : null;

    /// <summary>The picture showing now (a sprite name), or null.</summary>
    public ToastPicture? Picture { get; private set; }

    public float Alpha => group.Alpha;

    internal static PictureToast Create()
    {
        var canvas = Widgets.Canvas("PictureToast", SortOrder);
        GameObject.DontDestroyOnLoad(canvas);
        var toast = canvas.AddComponent<PictureToast>();
        toast.Build(canvas);
        return toast;
    }

    private void Build(GameObject canvas)
    {
        group = canvas.AddComponent<UiGroup>();
        group.BlocksRaycasts = false;
        group.Alpha = 0f;
        var body = Widgets.Panel(canvas, "ToastPill", UiAnchor.Bottom, new Vector2(600f, Height), Art.SpriteNames.Panels.Popup,
            Art.SpriteNames.NineSlices.Popup, new Vector2(0f, -60f));
        var look = body.GetComponent<UiImage>()!;
        look.Fallback = ScreenKit.Cream;
        look.FallbackCornerRadius = Height * 0.5f;
        look.BorderScale = 0.5f;
        pill = body.GetComponent<UiRect>()!;
        // The picture sits in a round sunny badge with a warm rim, like the game's round buttons.
        var badge = Widgets.Image(body, "Badge", null, UiAnchor.Left, new Vector2(BadgeSize), new Vector2(16f, 0f), new Rgba(255, 178, 64));
        badge.CornerRadius = BadgeSize * 0.5f;
        Widgets.Image(badge.GameObject, "BadgeFace", null, UiAnchor.Center, new Vector2(BadgeSize - 12f), Vector2.Zero, new Rgba(255, 246, 214))
            .CornerRadius = (BadgeSize - 12f) * 0.5f;
        icon = ScreenKit.Picture(badge.GameObject, "Icon", "", UiAnchor.Center, new Vector2(BadgeSize - 26f), Vector2.Zero, ScreenKit.Yellow);
        refused = Widgets.Image(badge.GameObject, "No", Art.SpriteNames.Buttons.Close, UiAnchor.BottomRight, new Vector2(50f), new Vector2(8f, 8f), ScreenKit.Red)
            .GameObject;
        refused.GetComponent<UiImage>()!.PreserveAspect = true;
        words = ScreenKit.Words(body, "ToastText", "", 38f, UiAnchor.Left, new Vector2(400f, Height - 24f), new Vector2(TextLeft, 0f), onCream: true);
        words.Alignment = UiTextAlignment.MiddleLeft;
        words.BestFit = true;
        words.MinFontSize = 26f;
        foreach (var graphic in body.GetComponentsInChildren<UiGraphic>(includeInactive: true)) graphic.RaycastTarget = false;
        sound = canvas.AddComponent<AudioSource>();
        body.SetActive(false);
    }

    public void Show(string text, float seconds, ToastPicture picture)
    {
        words.Text = text;
        var textWidth = Math.Min(words.PreferredSize.X, MaxWidth - TextLeft - 44f);
        words.GetComponent<UiRect>()!.SizeDelta = new Vector2(textWidth, Height - 24f);
        pill.SizeDelta = new Vector2(Math.Max(TextLeft + textWidth + 44f, Height * 2.4f), Height);
        icon.Sprite = picture.Icon;
        refused.SetActive(picture.Refused);
        Picture = picture;
        elapsed = 0f;
        duration = seconds;
        IsShowing = true;
        pill.GameObject.SetActive(true);
        if (Progress.GetInt(Keys.ClickSound, 0) == 1 && AudioSystem.Find()?.LoadClip(picture.Sound) is { } clip) sound?.PlayOneShot(clip);
        Place();
    }

    protected override void Update()
    {
        if (!IsShowing) return;
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= duration)
        {
            IsShowing = false;
            Picture = null;
            group.Alpha = 0f;
            pill.GameObject.SetActive(false);
            return;
        }

        Place();
    }

    /// <summary>Pops up with a small overshoot, rests, fades out at the end.</summary>
    private void Place()
    {
        var pop = Math.Clamp(elapsed / Math.Min(PopSeconds, duration * 0.4f), 0f, 1f);
        var fadeOut = Math.Min(FadeOutSeconds, duration * 0.4f);
        group.Alpha = Math.Clamp(MathF.Min(pop * 2f, (duration - elapsed) / fadeOut), 0f, 1f);
        var scale = 0.7f + 0.3f * BackOut(pop);
        pill.GameObject.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private static float BackOut(float t)
    {
        const float s = 1.70158f;
        var u = t - 1f;
        return 1f + u * u * ((s + 1f) * u + s);
    }
}
