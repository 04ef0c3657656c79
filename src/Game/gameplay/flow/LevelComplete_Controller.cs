using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Gameplay.Flow;

/// <summary>
/// The level-complete screen. Only the rating-prompt count the end of an endless run uses is
/// here; the screen is built on top of it.
/// </summary>
public sealed class LevelComplete_Controller : Component
{
    public static LevelComplete_Controller? instance;

    /// <summary>Levels completed since the program started, counted for the rating prompt.</summary>
    public static int rateUsId;

    public GameObject? rateUs;

    protected override void Awake() => instance = this;

    /// <summary>Shows the rating prompt on every second completion.</summary>
    public void OnCheckRateLevelComplete()
    {
        if (rateUsId % 2 == 0) rateUs?.SetActive(true);
        Progress.SetInt(Keys.LevelComplete, 1);
    }

    internal static void ResetStatics()
    {
        instance = null;
        rateUsId = 0;
    }
}
