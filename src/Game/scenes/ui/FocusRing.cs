using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>
/// The look of the keyboard's and pad's focus: a fat gold ring with white and navy rims round
/// the focused control, on a canvas above everything (it never takes a tap). It pops in when the
/// keys are first used, glides from control to control, breathes gently and carries two
/// twinkling stars, so a child sees at once where the next press goes. It takes the shape of
/// what it rings: round round a round button, a pill round a word button, rounded round a tile.
/// Built by the focus navigator when a scene first needs it (<see cref="ScreenKit.AttachFocusLook"/>).
/// </summary>
public sealed class FocusRing : Component
{
    public const string ObjectName = "FocusRing";

    /// <summary>Above every canvas of the game, ad cards included.</summary>
    public const int CanvasSortOrder = 1000;

    /// <summary>The band a ring aims at, in canvas units: of the three rings, the one whose band comes nearest is taken.</summary>
    public const float WantedBand = 26f;

    /// <summary>Of the band, this share lies outside the control, so the ring hugs it without hiding it; never less than <see cref="MinMargin"/>.</summary>
    public const float MarginShare = 0.85f;

    public const float MinMargin = 12f;

    public const float GlideSeconds = 0.18f;
    public const float PopSeconds = 0.22f;

    /// <summary>How far the ring breathes outwards, in canvas units, and how many breaths a second.</summary>
    public const float BreathUnits = 5f;

    public const float BreathsPerSecond = 1.3f;

    /// <summary>The stars are this share of the ring's shorter side, within the sizes below.</summary>
    public const float StarShare = 0.2f;

    public const float MinStarSize = 40f;
    public const float MaxStarSize = 64f;

    public UiFocusNavigator? navigator;
    public UiImage? ring;
    public List<UiImage> stars = new();

    private UiGroup? group;
    private int shownMove = -1;
    private bool showing;
    private float clock;
    private float glideElapsed = GlideSeconds;
    private float popElapsed = PopSeconds;
    private RingPlace from;
    private RingPlace to;

    /// <summary>The ring's place and roundness in canvas units: its middle, its outer size, its corner radius and its picture.</summary>
    private readonly record struct RingPlace(Vector2 Centre, Vector2 Size, float Radius, string Sprite)
    {
        public static RingPlace Lerp(RingPlace a, RingPlace b, float t) =>
            new(Vector2.Lerp(a.Centre, b.Centre, t), Vector2.Lerp(a.Size, b.Size, t), a.Radius + (b.Radius - a.Radius) * t, t < 0.5f ? a.Sprite : b.Sprite);
    }

    /// <summary>The ring's canvas and pictures, for the focus navigator to build into the running scene.</summary>
    public static GameObject Build(UiFocusNavigator navigator)
    {
        var canvas = Widgets.Canvas(ObjectName, CanvasSortOrder);
        canvas.AddComponent<UiGroup>(g => g.BlocksRaycasts = false);
        var image = Widgets.Panel(canvas, "Ring", UiAnchor.TopLeft, new Vector2(200f), SpriteNames.Panels.FocusRing, SpriteNames.NineSlices.FocusRing)
            .GetComponent<UiImage>()!;
        image.FillCenter = false;
        image.RaycastTarget = false;
        // Without its picture the ring draws nothing rather than a block over the control.
        image.Fallback = Rgba.Transparent;
        image.Rect.Pivot = new Vector2(0.5f);
        var look = canvas.AddComponent<FocusRing>(r =>
        {
            r.navigator = navigator;
            r.ring = image;
        });
        for (var i = 0; i < 2; i++)
        {
            var star = Widgets.Image(canvas, "Star" + i, SpriteNames.Icons.StarFull, UiAnchor.TopLeft, new Vector2(MinStarSize));
            star.PreserveAspect = true;
            star.RaycastTarget = false;
            star.Fallback = Rgba.Transparent;
            look.stars.Add(star);
        }

        return canvas;
    }

    protected override void Awake() => group = GetComponent<UiGroup>();

    protected override void LateUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        clock += dt;
        var target = navigator is { RingVisible: true } ? navigator.Focused : null;
        var canvas = GetComponent<Canvas>();
        if (target is null || ring is null || canvas is null)
        {
            showing = false;
            if (group is not null) group.Alpha = 0f;
            return;
        }

        var wanted = ShapeOf(target, canvas.Scale);
        if (!showing)
        {
            // Appearing: pop in where the focus is.
            showing = true;
            popElapsed = 0f;
            glideElapsed = GlideSeconds;
            from = to = wanted;
            shownMove = navigator!.MoveCount;
        }
        else if (navigator!.MoveCount != shownMove)
        {
            shownMove = navigator.MoveCount;
            from = Current();
            glideElapsed = 0f;
        }

        to = wanted;
        glideElapsed = MathF.Min(GlideSeconds, glideElapsed + dt);
        popElapsed = MathF.Min(PopSeconds, popElapsed + dt);
        Place(Current(), canvas);
    }

    private RingPlace Current() => RingPlace.Lerp(from, to, Easing.Evaluate(Ease.OutCubic, glideElapsed / GlideSeconds));

    private void Place(RingPlace shape, Canvas canvas)
    {
        var pop = popElapsed / PopSeconds;
        if (group is not null) group.Alpha = MathF.Min(1f, pop * 1.6f);
        var grow = 1f + 0.3f * (1f - Easing.Evaluate(Ease.OutBack, pop));
        var breath = BreathUnits * (0.5f + 0.5f * MathF.Sin(clock * BreathsPerSecond * 2f * MathF.PI));
        var size = shape.Size * grow + new Vector2(2f * breath);
        var radius = MathF.Min(shape.Radius * grow + breath, MathF.Min(size.X, size.Y) * 0.5f);

        var rect = ring!.Rect;
        rect.AnchoredPosition = shape.Centre;
        rect.SizeDelta = size;
        ring.BorderScale = radius / SpriteNames.NineSlices.FocusRing.Left;
        ring.Sprite = shape.Sprite;

        // Two stars ride the ring's top-right and bottom-left corners, twinkling in turn.
        var corner = (size * 0.5f - new Vector2(radius)) + new Vector2(radius * 0.7071f);
        Vector2[] spots = [shape.Centre + new Vector2(corner.X, -corner.Y), shape.Centre + new Vector2(-corner.X, corner.Y)];
        for (var i = 0; i < stars.Count && i < spots.Length; i++)
        {
            var star = stars[i];
            var twinkle = 0.8f + 0.3f * MathF.Sin(clock * 5f + i * MathF.PI);
            star.Rect.Pivot = new Vector2(0.5f);
            star.Rect.AnchoredPosition = spots[i];
            star.Rect.SizeDelta = new Vector2(Math.Clamp(StarShare * MathF.Min(size.X, size.Y), MinStarSize, MaxStarSize));
            star.Transform.LocalScale = new Vector3(twinkle * grow, twinkle * grow, 1f);
            star.Transform.LocalRotation = clock * 40f * (i == 0 ? 1f : -1f);
        }
    }

    /// <summary>
    /// Where the ring goes round <paramref name="target"/> (or round its <see cref="UiSelectable.FocusFrame"/>):
    /// the box grown by a margin, rounded as the control is.
    /// </summary>
    private static RingPlace ShapeOf(UiSelectable target, float canvasScale)
    {
        var scale = canvasScale > 0f ? canvasScale : 1f;
        var own = target.Rect.ScreenBounds.Size / scale;
        var ownShortest = MathF.Max(1f, MathF.Min(own.X, own.Y));
        var image = target.GetComponent<UiImage>();
        var roundness = image is null ? 0.25f : MathF.Min(0.5f, MathF.Max(image.CornerRadius, image.FallbackCornerRadius) / ownShortest);
        var box = (target.FocusFrame is { IsDestroyed: false, GameObject.ActiveInHierarchy: true } frame ? frame : target.Rect).ScreenBounds;
        var size = box.Size / scale;
        var rounding = roundness * MathF.Min(size.X, size.Y);
        var best = default(RingPlace);
        var bestMiss = float.MaxValue;
        foreach (var (sprite, band) in Art.Ui.PanelArt.FocusRings)
        {
            // radius = rounding + margin; the margin is a share of the band, the band a share of the radius.
            var share = band / SpriteNames.NineSlices.FocusRing.Left;
            var radius = rounding / (1f - MarginShare * share);
            var margin = MathF.Max(MinMargin, radius - rounding);
            radius = rounding + margin;
            var miss = MathF.Abs(radius * share - WantedBand);
            if (miss >= bestMiss) continue;
            bestMiss = miss;
            best = new RingPlace(box.Center / scale, size + new Vector2(2f * margin), radius, sprite);
        }

        return best;
    }
}
