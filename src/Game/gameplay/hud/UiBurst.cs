using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// A little puff of round drops flying out from a point and fading, drawn in the UI: what a
/// popped bubble leaves behind. Takes its colour from <see cref="StartColor"/> and removes itself.
/// </summary>
public sealed class UiBurst : Component
{
    public const int Drops = 10;
    public const float LifeSeconds = 0.6f;

    public Rgba StartColor { get; set; } = Rgba.White;

    /// <summary>Canvas units per second the drops fly out at.</summary>
    public float Speed { get; set; } = 260f;

    public float DropSize { get; set; } = 26f;

    private readonly UiImage[] drops = new UiImage[Drops];
    private readonly Vector2[] directions = new Vector2[Drops];
    private float age;

    protected override void Start()
    {
        for (var i = 0; i < Drops; i++)
        {
            var angle = MathF.Tau * i / Drops + GameRandom.Range(-0.2f, 0.2f);
            directions[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * GameRandom.Range(0.7f, 1.2f);
            var drop = Ui.Image(GameObject, "Drop", null, UiAnchor.Center, new Vector2(DropSize), Vector2.Zero, StartColor);
            drop.CornerRadius = DropSize * 0.5f;
            drop.RaycastTarget = false;
            drops[i] = drop;
        }

        GameObject.Destroy(GameObject, LifeSeconds);
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        var t = Math.Clamp(age / LifeSeconds, 0f, 1f);
        var distance = Speed * LifeSeconds * (1f - (1f - t) * (1f - t));
        var alpha = (byte)(StartColor.A * (1f - t));
        for (var i = 0; i < Drops; i++)
        {
            var drop = drops[i];
            if (drop is null) continue;
            drop.Rect.AnchoredPosition = directions[i] * distance;
            drop.Color = StartColor with { A = alpha };
        }
    }
}
