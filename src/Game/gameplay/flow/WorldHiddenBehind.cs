using ZoomHills.Engine.Core;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// On a full-screen menu that covers the world: the world camera rests while the menu is up,
/// so nothing is drawn that nobody can see.
/// </summary>
public sealed class WorldHiddenBehind : Component
{
    public ZoomHills.Engine.Rendering.Camera? worldCamera;

    protected override void OnEnable()
    {
        if (worldCamera is { IsDestroyed: false }) worldCamera.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (worldCamera is { IsDestroyed: false }) worldCamera.Enabled = true;
    }
}
