/*
 * Plays the balloon-pop scene with taps and stepped frames, then checks the handler's counters,
 * the saved store and the result panel. Open loads the scene; most tests then take a target from
 * NextBalloon and tap it, and those that need the result panel call LetOneEscape, which sends no
 * input and waits for the game to end. The saved best is written before Open, so the game already
 * finds it there. The counters come from a static handler instance, so a test has to load the
 * scene before it reads them.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Effects;
using ZoomHills.Game.MiniGames.BalloonPop;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>Balloon pop played with a finger through the real hit test.</summary>
public sealed class BalloonPopTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each case gets its own harness with the
    /// same seed. Another seed would give another run of balloons, and so another coin share in the
    /// statistics test.
    /// </summary>
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 17);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so that after Again reloads the
    /// scene the asserts read the handler that is current by then.
    /// </summary>
    private Baloon_Handler Handler => Baloon_Handler.instance!;

    private void Open()
    {
        game.LoadScene(SceneNames.BalloonPop);
        game.StepFrames(2);
    }

    /// <summary>Waits for a balloon (with or without a coin) to float into sight, in front of any other at its middle, and returns it.</summary>
    private GameObject NextBalloon(bool? withCoin = null)
    {
        // Filled in by the condition itself: the search assigns its result on each poll, so once
        // StepUntil succeeds this holds the balloon that matched. Leaving withCoin null accepts
        // either kind.
        GameObject? found = null;
        Assert.True(game.StepUntil(() => (found = VisibleBalloons().FirstOrDefault(b => (withCoin is null || HasCoin(b) == withCoin) && InFront(b))) is not null, 20),
            "no such balloon came into sight");
        return found!;
    }

    /// <summary>
    /// Screen Y grows downward, so a balloon rises from large values to small ones, and the open
    /// interval leaves out those at exactly 200 or 640. The query is lazy and reads IsPopped as it
    /// goes, so a caller that taps while looping over it needs a copy.
    /// </summary>
    private IEnumerable<GameObject> VisibleBalloons() =>
        game.FindObjectsOfType<Baloon_Pressed>().Where(b => !b.IsDestroyed && !b.IsPopped && b.GameObject.ActiveInHierarchy)
            .Select(b => b.GameObject)
            .Where(b => b.GetComponent<UiRect>()!.ScreenCenter.Y is > 200f and < 640f);

    /// <summary>
    /// Asks the hit test what lies at the balloon's middle. The balloon or one of its direct
    /// children counts as in front; a deeper descendant, another object or no hit at all gives
    /// false.
    /// </summary>
    private bool InFront(GameObject balloon) => game.ObjectAt(game.ScreenCenterOf(balloon)) is { } top && (top == balloon || top.Parent == balloon);

    /// <summary>
    /// The coin is the balloon's first child and is switched off on a plain balloon, so this
    /// depends on that child staying at index 0.
    /// </summary>
    private static bool HasCoin(GameObject balloon) => balloon.Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>
    /// The limit of 45 has to cover the gentle start as well as the rise of a balloon that nobody
    /// pops.
    /// </summary>
    private void LetOneEscape() =>
        Assert.True(game.StepUntil(() => game.Get("GameOver").ActiveInHierarchy, 45), "no balloon reached the clouds");

    [Fact]
    public void A_seeded_run_of_two_hundred_balloons_carries_coins_on_about_two_in_five()
    {
        Open();
        // With the cloud line switched off the game never ends, so the spawn loop keeps going.
        game.Get("GameOverZone").SetActive(false);
        // The wait stops at 200 or more, so the share is worked out from the real count. With
        // exactly 200 balloons the accepted range is 70 to 90 coins, around an expected 80.
        Assert.True(game.StepUntil(() => Handler.Spawned >= 200, 130));

        var share = Handler.SpawnedWithCoin / (double)Handler.Spawned;
        Assert.InRange(share, 0.35, 0.45);
    }

    [Fact]
    public void A_coin_balloon_pays_one_coin_at_once_and_a_plain_one_pays_none()
    {
        Open();
        // Starting from 40 tells adding from overwriting: the purse must read 41 afterwards, while
        // EarnCoin, which counts this game alone, reads 1.
        game.Store.SetInt(Keys.Coins, 40);

        var balloon = NextBalloon(withCoin: true);
        // Tap returns the object that took it, which must be the balloon itself and not something
        // lying over it.
        Assert.Same(balloon, game.Tap(balloon));
        Assert.Equal(41, game.Store.GetInt(Keys.Coins));
        Assert.Equal("41", CoinText());
        Assert.Equal(1, Handler.EarnCoin);

        game.Tap(NextBalloon(withCoin: false));
        Assert.Equal(41, game.Store.GetInt(Keys.Coins));
        // Plain and coin balloons score alike, so one of each makes two points although the purse
        // grew by one.
        Assert.Equal(2, Handler.maxPop);
        Assert.Equal("2", Handler.Score!.Text);
    }

    private string CoinText() => game.FindObjectsOfType<UiText>().First(t => t.GameObject.Parent?.Name == "Coins").Text;

    [Fact]
    public void Untouched_the_gentle_start_gives_a_child_ten_seconds_and_then_the_game_still_ends()
    {
        Open();
        var seconds = 0.0;
        // The condition doubles as a clock: it adds one frame's length per call, so the sum is
        // game time as long as StepUntil asks once per frame.
        Assert.True(game.StepUntil(() =>
        {
            seconds += GameHarness.FrameSeconds;
            return game.Get("GameOver").ActiveInHierarchy;
        }, 45), "an untouched game never ended");

        Assert.True(seconds >= BalloonPace.GentleSeconds, $"the game ended {seconds:0.0} s after it opened");
        Assert.Equal(0, Handler.maxPop);
    }

    [Fact]
    public void A_child_who_keeps_popping_keeps_the_game_going_and_the_balloons_speed_up()
    {
        Open();
        // Zero means that no speed has been taken yet; the first balloon seen fills it in before
        // the first tap.
        var firstSpeed = 0f;
        // Over 2400 frames each balloon in sight is tapped on the frame it shows up, so none
        // should get as far as the clouds.
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            game.StepFrames(1);
            // Copied first, because a tap changes the state that the lazy query filters on.
            foreach (var balloon in VisibleBalloons().ToList())
            {
                if (firstSpeed == 0f) firstSpeed = balloon.GetComponent<BalloonFlight>()!.Speed;
                game.Tap(balloon);
            }
        }

        Assert.False(game.Get("GameOver").ActiveInHierarchy, $"the game ended at {Handler.maxPop} points");
        Assert.True(Handler.maxPop > BalloonPace.PopsToFullSpeed);
        // The start and the end of the speed-up are checked apart: the first balloon flies within
        // the gentle band, and by the end, with more than PopsToFullSpeed pops, Pace is exactly 1.
        Assert.InRange(firstSpeed, BalloonPace.GentleMin, BalloonPace.GentleMax);
        Assert.Equal(1f, Handler.Pace);
    }

    [Fact]
    public void The_first_balloon_in_the_clouds_ends_the_game_once_and_no_balloon_comes_after()
    {
        Open();
        LetOneEscape();
        // Taken as soon as the panel shows, so any balloon spawned during the next three seconds
        // would make the counts differ.
        var spawned = Handler.Spawned;

        game.Step(3);

        Assert.False(Handler.isBaloon);
        Assert.Equal(spawned, Handler.Spawned);
        Assert.False(game.Get("GameOverZone").ActiveSelf);
        Assert.False(game.Get("Back").ActiveSelf);
        // Sorted by name, so the check does not depend on the order in which the buttons are
        // found.
        Assert.Equal(["Again", "Home"], game.ReachableButtons().Select(b => b.Name).Order());
        // Balloons left under the panel float away; nothing else rises.
        game.Step(Baloon_Pressed.LifeSeconds);
        Assert.DoesNotContain(game.FindObjectsOfType<Baloon_Pressed>(), b => !b.IsDestroyed);
    }

    /// <summary>
    /// The tie of 3 and 3 is the row that tells "more than" from "at least". The row of zeros makes
    /// sure that a game without a pop does not count as a best on an empty store.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    [InlineData(2, 1, false)]
    public void A_new_best_needs_strictly_more_points_than_the_saved_best(int savedBest, int pops, bool isBest)
    {
        game.Store.SetInt(Keys.BalloonBest, savedBest);
        Open();
        for (var i = 0; i < pops; i++) game.Tap(NextBalloon());
        LetOneEscape();
        game.Step(0.5);

        Assert.Equal(pops, Handler.maxPop);
        Assert.Equal(isBest ? pops : savedBest, game.Store.GetInt(Keys.BalloonBest));
        Assert.Equal(isBest, game.Get("BestObj").ActiveSelf);
        Assert.Equal(!isBest, game.Get("CurrentObj").ActiveSelf);
        Assert.Equal(!isBest, game.Get("HighScoreObj").ActiveSelf);
        Assert.Equal(pops.ToString(), game.Get("CurrentScore").GetComponent<UiText>()!.Text);
        // The panel keeps the best from before this game even when it was beaten: with 3 saved and
        // 4 pops the store holds 4, yet this text still reads 3 and HighScoreObj is hidden.
        Assert.Equal(savedBest.ToString(), game.Get("HighScore").GetComponent<UiText>()!.Text);
    }

    /// <summary>
    /// The row with 5 saved and no pops shows that the try-again panel depends on this game's
    /// points and not on the saved best.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(0, 2)]
    public void Points_are_cheered_with_confetti_and_a_game_without_a_pop_gets_a_friendly_try_again(int savedBest, int pops)
    {
        game.Store.SetInt(Keys.BalloonBest, savedBest);
        Open();
        for (var i = 0; i < pops; i++) game.Tap(NextBalloon());
        LetOneEscape();
        game.Step(0.5);

        var score = game.FindObjectOfType<Baloon_Score>()!;
        var tryAgain = pops == 0;
        Assert.Equal(tryAgain ? Baloon_Score.TryAgainTitle : Baloon_Score.CheerTitle, score.title!.Text);
        Assert.Equal(tryAgain, score.ShowsTryAgain);
        Assert.Equal(!tryAgain, game.FindObjectsOfType<UiSpray>().Any(s => s.IsPlaying));
        Assert.Equal(tryAgain, game.Get("TryAgainHand").ActiveInHierarchy);
        Assert.Equal(tryAgain, game.Get("Again").GetComponent<ScaleBtnEffect>() is not null);
        // The way on stays the same either way.
        Assert.Equal(["Again", "Home"], game.ReachableButtons().Select(b => b.Name).Order());
    }

    [Fact]
    public void The_best_score_is_kept_apart_from_the_ad_test_screens_score()
    {
        // With 300 under the other key, a single pop could not be a new best if the two scores
        // shared storage, so the visible BestObj at the end proves them separate.
        game.Store.SetInt(Keys.Score, 300);
        Open();
        game.Tap(NextBalloon());
        LetOneEscape();
        game.Step(0.5);

        Assert.Equal(1, game.Store.GetInt(Keys.BalloonBest));
        Assert.Equal(300, game.Store.GetInt(Keys.Score));
        Assert.True(game.Get("BestObj").ActiveSelf);
    }

    [Fact]
    public void A_whole_game_pops_earns_ends_and_the_panel_leads_again_and_home()
    {
        Open();
        Assert.Equal(1, game.Store.GetInt(Keys.Palyall));
        for (var i = 0; i < 4; i++) game.Tap(NextBalloon());
        LetOneEscape();
        game.Step(0.5);
        Assert.Equal(Handler.EarnCoin.ToString(), game.Get("CoinsScore").GetComponent<UiText>()!.Text);
        // No coins were put in the purse here, so its total equals what this one game earned.
        Assert.Equal(Handler.EarnCoin, game.Store.GetInt(Keys.Coins));

        game.Tap("Again");
        Assert.Equal(SceneNames.BalloonPop, game.ActiveSceneName);
        game.StepFrames(2);
        Assert.Equal(0, Handler.maxPop);
        Assert.True(Handler.isBaloon);
        // Still 1 after the second opening: playing again does not raise this value.
        Assert.Equal(1, game.Store.GetInt(Keys.Palyall));

        LetOneEscape();
        game.Step(0.5);
        game.Tap("Home");
        Assert.Equal(SceneNames.MiniGameMenu, game.ActiveSceneName);
    }

    [Fact]
    public void The_back_button_leads_to_the_mini_game_menu_while_playing()
    {
        Open();
        game.Tap("Back");
        Assert.Equal(SceneNames.MiniGameMenu, game.ActiveSceneName);
    }

    [Fact]
    public void The_result_panels_confetti_flies_behind_the_panel_and_its_buttons()
    {
        Open();
        // One pop is needed, because a game without points plays no confetti and the list of
        // sprays would be empty.
        game.Tap(NextBalloon());
        LetOneEscape();
        game.Step(0.5);

        var veil = game.Get("GameOver").Transform;
        var body = veil.Find("Body")!;
        var sprays = game.FindObjectsOfType<UiSpray>().Where(s => s.IsPlaying).ToList();
        Assert.NotEmpty(sprays);
        // Sibling indexes compare only between children of one parent, so each spray is traced up
        // to its ancestor directly under the veil. A spray hanging anywhere else runs out of
        // parents and throws.
        foreach (var spray in sprays)
        {
            // The veil's child holding the spray is drawn before the panel, so no drop lands on it.
            var branch = spray.Transform;
            while (branch.Parent != veil) branch = branch.Parent ?? throw new Xunit.Sdk.XunitException($"{spray.GameObject.Name} is not on the result panel's veil");
            Assert.True(branch.GetSiblingIndex() < body.GetSiblingIndex(), $"{spray.GameObject.Name} is drawn over the panel");
        }
    }
}
