using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Notices;

/// <summary>
/// The game's own toast with a picture: a cream card that drops in from the top of the screen
/// with a chime, shows a picture beside a title and a few words, and slides away again. It lives
/// across scene loads on a canvas above the game and below the parents' gate, never catches a
/// finger, and runs on real time, so it shows through a pause. Messages asked for while one
/// shows wait their turn. Reminders and shared pictures use it.
/// </summary>
public sealed class NoticeCard : Component
{
    public const int SortOrder = 880;
    public const float SlideSeconds = 0.35f;
    public const int KeptHistory = 50;

    public static readonly Vector2 CardSize = new(780f, 168f);

    private static NoticeCard? instance;
    private static readonly List<Notice> history = new();

    private readonly Queue<Notice> waiting = new();
    private UiRect card = null!;
    private UiImage picture = null!;
    private UiImage frame = null!;
    private UiText title = null!;
    private UiText words = null!;
    private AudioSource? chime;
    private Notice? showing;
    private float elapsed;

    /// <summary>The notice on screen now, or null.</summary>
    public static Notice? Showing => instance is { IsDestroyed: false } card ? card.showing : null;

    /// <summary>Every notice shown in this run, oldest first (the last <see cref="KeptHistory"/>).</summary>
    public static IReadOnlyList<Notice> History => history;

    /// <summary>Shows <paramref name="notice"/> now, or after the ones showing and waiting.</summary>
    public static void Show(Notice notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        Log.Info($"Notice: {notice.Title} – {notice.Words}");
        var card = instance is { IsDestroyed: false } live && live.GameObject.Runtime == EngineRuntime.Current ? live : Create();
        card.waiting.Enqueue(notice);
        if (card.showing is null) card.Next();
    }

    private static NoticeCard Create()
    {
        var canvas = Widgets.Canvas("NoticeCard", SortOrder);
        GameObject.DontDestroyOnLoad(canvas);
        var card = canvas.AddComponent<NoticeCard>();
        card.Build(canvas);
        instance = card;
        return card;
    }

    private void Build(GameObject canvas)
    {
        var body = Widgets.Panel(canvas, "Card", UiAnchor.Top, CardSize, Art.SpriteNames.Panels.Popup, Art.SpriteNames.NineSlices.Popup,
            new Vector2(0f, -CardSize.Y - 40f));
        var look = body.GetComponent<UiImage>()!;
        look.Fallback = ScreenKit.Cream;
        look.FallbackCornerRadius = 40f;
        look.BorderScale = 0.6f;
        card = body.GetComponent<UiRect>()!;
        frame = Widgets.Image(body, "Frame", null, UiAnchor.Left, new Vector2(212f, 126f), new Vector2(26f, 0f), Rgba.White);
        frame.CornerRadius = 10f;
        picture = ScreenKit.Picture(body, "Picture", "", UiAnchor.Left, new Vector2(124f), new Vector2(36f, 0f), ScreenKit.Yellow);
        title = ScreenKit.Words(body, "Title", "", 40f, UiAnchor.TopLeft, new Vector2(520f, 56f), new Vector2(200f, 22f), onCream: true);
        title.Alignment = UiTextAlignment.MiddleLeft;
        title.BestFit = true;
        title.MinFontSize = 28f;
        words = ScreenKit.Words(body, "Words", "", 28f, UiAnchor.TopLeft, new Vector2(520f, 76f), new Vector2(200f, 78f), onCream: true);
        words.Alignment = UiTextAlignment.UpperLeft;
        words.WordWrap = true;
        words.BestFit = true;
        words.MinFontSize = 24f;
        foreach (var graphic in body.GetComponentsInChildren<UiGraphic>(includeInactive: true)) graphic.RaycastTarget = false;
        chime = canvas.AddComponent<AudioSource>();
        body.SetActive(false);
    }

    private void Next()
    {
        if (!waiting.TryDequeue(out var next))
        {
            showing = null;
            card.GameObject.SetActive(false);
            return;
        }

        showing = next;
        elapsed = 0f;
        history.Add(next);
        if (history.Count > KeptHistory) history.RemoveAt(0);
        title.Text = next.Title;
        words.Text = next.Words;
        picture.Sprite = next.Picture;
        frame.GameObject.SetActive(next.Photo);
        var pictureRect = picture.GetComponent<UiRect>()!;
        pictureRect.SizeDelta = next.Photo ? new Vector2(196f, 110f) : new Vector2(124f);
        pictureRect.AnchoredPosition = next.Photo ? new Vector2(34f, 0f) : new Vector2(36f, 0f);
        var textLeft = next.Photo ? 262f : 186f;
        var textWidth = CardSize.X - textLeft - 40f;
        var titleRect = title.GetComponent<UiRect>()!;
        titleRect.AnchoredPosition = new Vector2(textLeft, 22f);
        titleRect.SizeDelta = new Vector2(textWidth, 56f);
        var wordsRect = words.GetComponent<UiRect>()!;
        wordsRect.AnchoredPosition = new Vector2(textLeft, 78f);
        wordsRect.SizeDelta = new Vector2(textWidth, 76f);
        card.GameObject.SetActive(true);
        if (Progress.GetInt(Keys.ClickSound, 0) == 1) chime?.PlayOneShot(AudioSystem.Find()?.LoadClip(SoundPaths.StarDing));
        Place();
    }

    protected override void Update()
    {
        if (showing is null) return;
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= showing.Seconds + 2f * SlideSeconds)
        {
            Next();
            return;
        }

        Place();
    }

    /// <summary>Slides down at the start, rests, slides up at the end.</summary>
    private void Place()
    {
        if (showing is null) return;
        var inFor = Math.Clamp(elapsed / SlideSeconds, 0f, 1f);
        var outFor = Math.Clamp((elapsed - showing.Seconds - SlideSeconds) / SlideSeconds, 0f, 1f);
        var shown = EaseOut(inFor) * (1f - EaseIn(outFor));
        card.AnchoredPosition = new Vector2(0f, -CardSize.Y - 40f + shown * (CardSize.Y + 64f));
    }

    private static float EaseOut(float t) => 1f - (1f - t) * (1f - t);

    private static float EaseIn(float t) => t * t;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void ResetStatics()
    {
        instance = null;
        history.Clear();
    }
}
