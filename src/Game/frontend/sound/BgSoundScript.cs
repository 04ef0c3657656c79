using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Frontend.Sound;

/// <summary>
/// Keeps its object (a sound that should carry on across screens) alive across scene loads.
/// Coming back to the scene that made it would make another; the newcomer removes itself when
/// a kept object of the same name is already playing, so the sounds never pile up.
/// </summary>
public sealed class BgSoundScript : Component
{
    protected override void Start()
    {
        foreach (var other in GameObject.FindObjectsOfType<BgSoundScript>())
        {
            if (other == this || other.Name != Name || other.GameObject.Scene != GameObject.Runtime.Scenes.KeepAliveScene) continue;
            GameObject.Destroy(GameObject);
            return;
        }

        GameObject.DontDestroyOnLoad(GameObject);
    }
}
