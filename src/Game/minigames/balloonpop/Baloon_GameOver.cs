using ZoomHills.Engine.Core;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// The clouds along the top: the first balloon (tagged "Player") that reaches them ends the game
/// once. The result panel comes up, no balloon appears any more, the back button hides (the
/// panel has its own home button) and 0.3 s later the panel is filled.
/// </summary>
public sealed class Baloon_GameOver : Component
{
    public const float ResultDelaySeconds = 0.3f;

    public static Baloon_GameOver? instance;

    public GameObject? GameOver;
    public GameObject? GameOverbg;

    private bool ended;

    public bool HasEnded => ended;

    protected override void Start() => instance = this;

    protected override void Update()
    {
        if (ended || GetComponent<UiRect>() is not { } zone) return;
        var area = zone.ScreenBounds;
        foreach (var balloon in GameObject.FindGameObjectsWithTag(GameTags.Player))
        {
            if (balloon.GetComponent<UiRect>() is not { } rect || !rect.ScreenBounds.Overlaps(area)) continue;
            OnBalloonEntered(balloon);
            return;
        }
    }

    /// <summary>A balloon has reached the clouds.</summary>
    public void OnBalloonEntered(GameObject balloon)
    {
        if (ended || !balloon.CompareTag(GameTags.Player)) return;
        ended = true;
        GameOver?.SetActive(true);
        if (Baloon_Handler.instance is { } handler) handler.isBaloon = false;
        if (GameOverbg is not null)
        {
            GameOverbg.SetActive(true);
            GameOverbg.Transform.LocalScale = new System.Numerics.Vector3(0.01f);
            GameOverbg.Transform.ScaleTo(1f, 1f).SetEase(Ease.OutBack);
        }

        Back_ToMainPage.instance?.OnDisableBtn();
        Invoke(nameof(OncheckLevel), ResultDelaySeconds);
    }

    public void OncheckLevel()
    {
        Baloon_Score.instance?.OnCheckLevelFailed();
        GameObject.SetActive(false);
    }

    internal static void ResetStatics() => instance = null;
}
