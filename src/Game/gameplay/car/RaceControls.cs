using ZoomHills.Game.Gameplay.Race;

namespace ZoomHills.Game.Gameplay.Car;

/// <summary>Whether the player's controls work now: the live race controller's <c>isRace</c>.</summary>
public static class RaceControls
{
    /// <summary>False without a race controller in the running scene (the front page, for example).</summary>
    public static bool Unlocked => MultiPlayer_Controller.instance is { IsDestroyed: false, isRace: true };
}
