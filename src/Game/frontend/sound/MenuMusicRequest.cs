using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.Sound;

/// <summary>A screen's say on the menu music: play it here (<see cref="wanted"/>) or not (a screen with tunes of its own).</summary>
public sealed class MenuMusicRequest : Component
{
    public const string ObjectName = "MenuMusicHere";

    public bool wanted = true;
}
