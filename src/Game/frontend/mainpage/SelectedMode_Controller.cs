using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Scenes;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// The mode choice: racing (the car screen, levels and races), endless (the car screen, then
/// any map for as long as the fuel lasts; the best endless distance shows under it) or the
/// mini-games. Racing and endless set the endless flag and go on to the car screen 0.3 s later.
/// </summary>
public sealed class SelectedMode_Controller : Component
{
    public const float LoadDelaySeconds = 0.3f;

    public UiText? distancetext;

    /// <summary>A demo's gameplay manager to hide while choosing; the front page's car has none.</summary>
    public GameObject? gamemanager;

    protected override void Start()
    {
        if (distancetext is not null) distancetext.Text = Progress.GetInt(Keys.BigDistance, 0).ToString(CultureInfo.InvariantCulture);
        GameManager.IsEndless = false;
        gamemanager?.SetActive(false);
    }

    public void OnClickendlessMode()
    {
        GameManager.IsEndless = true;
        Invoke(nameof(wait1), LoadDelaySeconds);
    }

    public void OnClickRacingMode()
    {
        GameManager.IsEndless = false;
        Invoke(nameof(wait1), LoadDelaySeconds);
    }

    /// <summary>The mini-games: the scene opens their menu; this only waits as the others do.</summary>
    public void OnClickMiniGameMode() => Invoke(nameof(wait3), LoadDelaySeconds);

    /// <summary>On to the car screen.</summary>
    public void wait1() => SceneManager.LoadScene(SceneNames.CarSelection);

    public void wait3()
    {
    }
}
