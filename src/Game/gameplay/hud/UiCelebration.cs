using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>
/// Confetti for a happy moment in the UI: a puff of coloured drops at each of <see cref="spots"/>
/// (canvas units from this object's centre), in turn through <see cref="colours"/>. Each puff
/// removes itself; play it as often as there is something to cheer.
/// </summary>
public sealed class UiCelebration : Component
{
    public List<Vector2> spots = new();
    public List<Rgba> colours = new();
    public float speed = 260f;
    public float dropSize = 26f;

    /// <summary>Puffs played so far, for tests and logs.</summary>
    public int Played { get; private set; }

    public void Play()
    {
        Played++;
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = Ui.Rect(GameObject, "Confetti", UiAnchor.Center, new Vector2(10f), spots[i]);
            var colour = colours.Count == 0 ? Rgba.White : colours[i % colours.Count];
            spot.AddComponent<UiBurst>(b =>
            {
                b.StartColor = colour;
                b.Speed = speed;
                b.DropSize = dropSize;
            });
        }
    }

    /// <summary>Stops the puffs now showing.</summary>
    public void Stop()
    {
        foreach (var child in Transform.Children.ToArray()) GameObject.Destroy(child.GameObject);
    }
}
