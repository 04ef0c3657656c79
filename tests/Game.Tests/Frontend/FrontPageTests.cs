/*
 * Drives the front page with taps and the Escape key, then reads back its panels, the stored keys,
 * the active scene and the quit request. Each test opens a fresh game and writes the stored keys
 * before the scene loads, because the page acts on them as it opens: an accepted notice stays
 * hidden. GameManager.IsEndless is static and lives outside the store, so the tests set or check
 * it directly.
 */
using ZoomHills.Engine.Rendering.Animation;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The front page as a child meets it: the leave panel, the privacy notice, the mode choice and the more-games button.</summary>
public sealed class FrontPageTests
{
    [Fact]
    public void The_back_key_opens_the_leave_panel_no_hides_it_and_yes_quits()
    {
        using var game = FrontDoor.Open(SceneNames.MainPage, g =>
        {
            // Leftovers of an earlier endless run are planted, a 5 and a true flag; opening the
            // front page must clear both.
            g.Store.SetInt(Keys.GamePlayNext, 5);
            GameManager.IsEndless = true;
        });
        Assert.Equal(0, game.Store.GetInt(Keys.GamePlayNext));
        Assert.False(GameManager.IsEndless);
        // No privacy flag was stored, so the notice is up and has to be accepted before the leave
        // panel is tried.
        game.Tap("Accept");

        FrontDoor.PressKey(game, "Escape");
        Assert.True(FrontDoor.Shows(game, "ExitPanel"));
        // The back key again stays, as no does.
        FrontDoor.PressKey(game, "Escape");
        Assert.False(FrontDoor.Shows(game, "ExitPanel"));
        FrontDoor.PressKey(game, "Escape");
        Assert.True(FrontDoor.Shows(game, "ExitPanel"));
        // The panel gets 0.4 seconds to settle before its button is tapped, since the tap has to
        // hit it where it stands.
        game.Step(0.4);
        game.Tap("No");
        Assert.False(FrontDoor.Shows(game, "ExitPanel"));
        Assert.False(game.Runtime.QuitRequested);

        game.Tap("Leave");
        game.Step(0.4);
        game.Tap("Yes");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void The_back_key_closes_an_open_mode_choice_before_it_offers_to_leave()
    {
        using var game = FrontDoor.Open(SceneNames.MainPage, g => g.Store.SetInt(Keys.PrivacyPolicy, 1));
        FrontDoor.TapAndSettle(game, "Play");
        Assert.True(FrontDoor.Shows(game, "ModeChoice"));

        // One press does one thing: it closes the mode choice, and the same press must not also
        // bring up the leave panel.
        FrontDoor.PressKey(game, "Escape");

        Assert.False(FrontDoor.Shows(game, "ModeChoice"));
        Assert.False(FrontDoor.Shows(game, "ExitPanel"));
    }

    [Fact]
    public void Accepted_privacy_stays_hidden_at_the_next_start_and_each_screen_keeps_its_own_flag()
    {
        // The block disposes this game before the second one opens, so the last check starts from
        // a new store. Inside it, the store carries the accepted flags from scene to scene.
        using (var game = FrontDoor.Open(SceneNames.MainPage))
        {
            Assert.True(FrontDoor.Shows(game, "PrivacyPanel"));
            game.Tap("Accept");
            Assert.False(FrontDoor.Shows(game, "PrivacyPanel"));
            Assert.Equal(1, game.Store.GetInt(Keys.PrivacyPolicy));
            Assert.Equal(0, game.Store.GetInt(Keys.ExitPagePrivacy));

            game.LoadScene(SceneNames.ExitPage);
            game.StepFrames(2);
            Assert.True(FrontDoor.Shows(game, "ExitPrivacyPanel"));
            game.Tap("Accept");
            Assert.Equal(1, game.Store.GetInt(Keys.ExitPagePrivacy));

            game.LoadScene(SceneNames.MainPage);
            game.StepFrames(2);
            Assert.False(FrontDoor.Shows(game, "PrivacyPanel"));
            // The stored flag only stops the notice from opening by itself; the Privacy button
            // still shows it.
            game.Tap("Privacy");
            Assert.True(FrontDoor.Shows(game, "PrivacyPanel"));
        }

        // "pp" alone does not hide the front page's notice.
        using var other = FrontDoor.Open(SceneNames.MainPage, g => g.Store.SetInt(Keys.ExitPagePrivacy, 1));
        Assert.True(FrontDoor.Shows(other, "PrivacyPanel"));
    }

    [Theory]
    [InlineData("Racing", SceneNames.CarSelection, false)]
    [InlineData("Endless", SceneNames.CarSelection, true)]
    [InlineData("MiniGames", SceneNames.MiniGameMenu, false)]
    public void The_mode_choice_goes_where_each_mode_plays_with_the_endless_flag_right(string mode, string scene, bool endless)
    {
        using var game = FrontDoor.Open(SceneNames.MainPage, g =>
        {
            g.Store.SetInt(Keys.PrivacyPolicy, 1);
            g.Store.SetInt(Keys.BigDistance, 734);
        });
        FrontDoor.TapAndSettle(game, "Play");
        Assert.Equal("734", game.Get("BigDistance").GetComponentInChildren<UiText>()!.Text);

        game.Tap(mode);
        // The change of scene is delayed: 0.2 seconds after the tap the front page is still
        // active, and by 0.4 the chosen scene has taken over.
        game.Step(0.2);
        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
        game.Step(0.2);

        Assert.Equal(scene, game.ActiveSceneName);
        Assert.Equal(endless, GameManager.IsEndless);
    }

    [Fact]
    public void The_more_games_button_twinkles_for_7_2_seconds_then_rests()
    {
        using var game = FrontDoor.Open(SceneNames.MainPage, g => g.Store.SetInt(Keys.PrivacyPolicy, 1));
        var more = game.Get("MoreGames").GetComponent<UiImage>()!;
        // A set keeps one entry per sprite name, so more than one entry after sixty frames shows
        // that the picture changed.
        var faces = new HashSet<string?>();
        for (var i = 0; i < 60; i++)
        {
            game.StepFrames(1);
            faces.Add(more.Sprite);
        }

        // The sixty frames above count as one second, so this step reaches about 7.0 seconds, just
        // short of the 7.2 limit. The 0.3 that follows goes past it.
        game.Step(7.0 - 1.0);
        Assert.True(game.Get("MoreGames").GetComponent<Animator>()!.Enabled);
        game.Step(0.3);

        Assert.True(faces.Count > 1, "it never twinkled");
        Assert.False(game.Get("MoreGames").GetComponent<Animator>()!.Enabled);
        // Stopping the animator alone is not enough: the button must end on the still picture, not
        // on whichever frame came last.
        Assert.Equal(SpriteNames.Front.MoreGamesStill, more.Sprite);
    }
}
