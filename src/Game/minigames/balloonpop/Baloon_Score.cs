using System.Globalization;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.MiniGames.BalloonPop;

/// <summary>
/// The result panel: this game's points, the best ever and the coins won. A best needs strictly
/// more points than the saved one ("BalloonBest"); equal is not a new best. Points are cheered
/// with confetti; a game without a pop gets a friendly "try again" instead: no party, a hand
/// showing how to pop, the again button bouncing.
/// </summary>
public sealed class Baloon_Score : Component
{
    public const string CheerTitle = "Pop pop!";
    public const string TryAgainTitle = "Try again!";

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

    public UiText? title;
    public List<UiSpray> confetti = new();
    public GameObject? tryAgainHint;
    public GameObject? againButton;
    public AudioSource? tryAgainSound;

    /// <summary>True once the panel has been filled for a game without a pop.</summary>
    public bool ShowsTryAgain { get; private set; }

    protected override void Start()
    {
        instance = this;
        if (HighScore is not null) HighScore.Text = Text(Progress.GetInt(Keys.BalloonBest, 0));
    }

    /// <summary>The title is right from the moment the panel comes up, before it is filled.</summary>
    protected override void OnEnable()
    {
        if (title is not null) title.Text = (Baloon_Handler.instance?.maxPop ?? 0) > 0 ? CheerTitle : TryAgainTitle;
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
            if (points > 0) cheer?.Play();
        }

        if (CoinsScore is not null) CoinsScore.Text = Text(coins);
        if (points > 0) Celebrate();
        else TryAgain();
    }

    private void Celebrate()
    {
        if (title is not null) title.Text = CheerTitle;
        foreach (var spray in confetti) spray.Play();
    }

    private void TryAgain()
    {
        ShowsTryAgain = true;
        if (title is not null) title.Text = TryAgainTitle;
        tryAgainHint?.SetActive(true);
        if (againButton is not null && againButton.GetComponent<ScaleBtnEffect>() is null) againButton.AddComponent<ScaleBtnEffect>();
        tryAgainSound?.Play();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    internal static void ResetStatics() => instance = null;
}
