using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Progression.Upgrades;

/// <summary>The one sound source of a screen on which the buy and "not yet" sounds play.</summary>
internal static class WorkshopSounds
{
    public const string ObjectName = "WorkshopSounds";

    public static AudioSource Source() =>
        GameObject.Find(ObjectName)?.GetComponent<AudioSource>() ?? new GameObject(ObjectName).AddComponent<AudioSource>();
}
