using ZoomHills.Engine.Core;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.MiniGames.Common;

/// <summary>Throws its confetti each time its panel is shown.</summary>
public sealed class ConfettiOnShow : Component
{
    public List<UiSpray> sprays = new();

    protected override void OnEnable()
    {
        foreach (var spray in sprays) spray.Play();
    }
}
