using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.Home;

/// <summary>Starts its object's sound when the screen starts (a screen's own tune).</summary>
public sealed class PlayOnStart : Component
{
    protected override void Start() => GetComponent<AudioSource>()?.Play();
}
