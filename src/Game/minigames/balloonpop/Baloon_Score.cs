using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// The result panel: this game's points, the best ever and the coins won. A best needs strictly
/// more points than the saved one ("BalloonBest"); equal is not a new best.
/// </summary>
public sealed class Baloon_Score : Component
{
    public static Baloon_Score? instance;

    public UiText? HighScore;
    public UiText? BestScore;
    public UiText? CurrentScore;
    public UiText? CoinsScore;
    public GameObject? bestObj;
    public GameObject? currentObj;
    public GameObject? HighScoreobj;

    /// <summary>Played when the panel is filled: a cheer, or a fanfare for a new best.</summary>
    public AudioSource? cheer;
    public AudioSource? bestFanfare;

    protected override void Start()
    {
        instance = this;
        if (HighScore is not null) HighScore.Text = Text(Progress.GetInt(Keys.BalloonBest, 0));
    }

    public void OnCheckLevelFailed()
    {
        var points = Baloon_Handler.instance?.maxPop ?? 0;
        var coins = Baloon_Handler.instance?.EarnCoin ?? 0;
        if (points > Progress.GetInt(Keys.BalloonBest, 0))
        {
            Progress.SetInt(Keys.BalloonBest, points);
            if (BestScore is not null) BestScore.Text = Text(points);
            if (CurrentScore is not null) CurrentScore.Text = Text(points);
            bestObj?.SetActive(true);
            HighScoreobj?.SetActive(false);
            bestFanfare?.Play();
        }
        else
        {
            currentObj?.SetActive(true);
            if (CurrentScore is not null) CurrentScore.Text = Text(points);
            HighScoreobj?.SetActive(true);
            cheer?.Play();
        }

        if (CoinsScore is not null) CoinsScore.Text = Text(coins);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void ResetStatics() => instance = null;
}
