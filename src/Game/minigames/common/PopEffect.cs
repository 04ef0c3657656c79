using ZoomHills.Engine.Core;
using ZoomHills.Engine.Drawing.Painting;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>A pop waiting at its place: <see cref="Play"/> bursts it there, in its colour.</summary>
public sealed class PopEffect : Component
{
    public Template? burst;
    public Rgba color = Rgba.White;

    public void Play()
    {
        if (burst is null || Transform.Parent is null) return;
        var made = GameObject.Instantiate(burst, Transform.Parent);
        made.Transform.LocalPosition = Transform.LocalPosition;
        if (made.GetComponent<PopBurst>() is { } pop) pop.StartColor = color;
    }
}
