using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Timing;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Gameplay.Hud;

namespace ZoomHills.Game.Progression.Rewards;

/// <summary>A burst of bright drops around its rect: a purchase, a new map, a gift. Each <see cref="Play"/> throws a fresh burst.</summary>
public sealed class Celebration : Component
{
    public static readonly IReadOnlyList<Rgba> Colours =
        [new(255, 90, 110), new(255, 200, 40), new(90, 200, 90), new(70, 160, 255), new(200, 110, 255), new(255, 150, 40)];

    /// <summary>Bursts per play, spread over the rect.</summary>
    public int bursts = 6;

    public float speed = 300f;

    public void Play()
    {
        if (!GameObject.ActiveInHierarchy) return;
        var rect = GetComponent<UiRect>();
        var half = (rect?.SizeDelta ?? new Vector2(200f)) * 0.5f;
        for (var i = 0; i < bursts; i++)
        {
            var spot = Ui.Rect(GameObject, "Burst", UiAnchor.Center, new Vector2(10f),
                new Vector2(GameRandom.Range(-half.X, half.X), GameRandom.Range(-half.Y, half.Y)));
            var colour = Colours[(i + GameRandom.Range(0, Colours.Count)) % Colours.Count];
            spot.AddComponent<UiBurst>(b =>
            {
                b.StartColor = colour;
                b.Speed = speed * GameRandom.Range(0.7f, 1.2f);
                b.DropSize = 30f;
            });
            GameObject.Destroy(spot, UiBurst.LifeSeconds + 0.1f);
        }
    }
}
