using ZoomHills.Engine.Core;

namespace ZoomHills.Game.MiniGames.Claw;

/// <summary>Enabled, it moves the tutorial's dim veil ("black") so that its bright hole is over this object.</summary>
public sealed class SpotlightMask : Component
{
    public GameObject? veil;

    protected override void OnEnable()
    {
        if (veil is not null) veil.Transform.LocalPosition = Transform.LocalPosition;
    }
}
