using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The celebration of a map's last level: a fanfare when it comes up, then bursts of confetti
/// popping all over <see cref="area"/> for as long as it is shown. Runs on real time.
/// </summary>
public sealed class MapFinale : Component
{
    public const float BurstSeconds = 0.3f;

    public AudioSource? fanfare;
    public UiRect? area;
    public List<Rgba> colours = new();

    private float nextIn;

    protected override void OnEnable()
    {
        nextIn = 0f;
        if (fanfare?.Clip is { } clip) fanfare.PlayOneShot(clip);
    }

    protected override void Update()
    {
        if (area is null) return;
        nextIn -= Time.UnscaledDeltaTime;
        if (nextIn > 0f) return;
        nextIn = BurstSeconds;
        var size = area.Size;
        var spot = Ui.Rect(area.GameObject, "Confetti", UiAnchor.TopLeft, new Vector2(10f),
            new Vector2(GameRandom.Range(0.05f, 0.95f) * size.X, GameRandom.Range(0.05f, 0.6f) * size.Y));
        var colour = colours.Count == 0 ? Rgba.White : colours[GameRandom.Range(0, colours.Count)];
        spot.AddComponent<UiBurst>(b =>
        {
            b.StartColor = colour;
            b.Speed = 300f;
            b.DropSize = 30f;
        });
    }
}
