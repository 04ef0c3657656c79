using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Endless;

/// <summary>A group of pickups on an endless piece: each time it is shown, every pickup collected before shows again.</summary>
public sealed class Object_Holder : Component
{
    protected override void OnEnable()
    {
        foreach (var child in Transform.Children.ToArray()) child.GameObject.SetActive(true);
    }
}
