/*
 * Drives the loading screen on the harness clock, from the gameplay scene towards the exit page.
 * Loading opens it and runs a few frames; the tests then step to just before and just after each
 * time limit and check which scene is active. The limits come from LoadingHandeler_CB, so the
 * steps follow if those constants change.
 */
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;
using ZoomHills.Game.Services.Menu;
using ZoomHills.Game.Tests.Frontend;

namespace ZoomHills.Game.Tests.Parents;

/// <summary>The loading screen prepares the next scene while it shows; a tap lets it in from 5 s after it is ready, and it goes on by itself 15 s later.</summary>
public sealed class LoadingScreenTests
{
    private static ParentsStage Loading()
    {
        var stage = ParentsStage.Open();
        stage.Harness.LoadScene(SceneNames.CityGamePlay);
        PreloadScreen.Open(SceneNames.ExitPage);
        stage.Harness.StepFrames(3);
        Assert.Equal(SceneNames.PreloadScreen, stage.Harness.ActiveSceneName);
        return stage;
    }

    [Fact]
    public void A_tap_goes_on_only_once_it_says_tap_to_go()
    {
        using var stage = Loading();
        var game = stage.Harness;
        game.Step(0.5);
        Assert.Equal("100%", game.Get("Percent").GetComponent<UiText>()!.Text);
        Assert.Equal(1f, game.Get("Ring").GetComponent<UiImage>()!.FillAmount);

        // This tap comes too early and must be ignored, not remembered: the scene is still the
        // loading screen after the next step.
        game.TapAt(640f, 650f);
        // With the 0.5 s already stepped, this stops about 1 s short of the tap limit; the 1.5 s
        // step below ends about 0.5 s past it.
        game.Step(LoadingHandeler_CB.TapAfterSeconds - 1.5);
        Assert.Equal(SceneNames.PreloadScreen, game.ActiveSceneName);
        Assert.False(FrontDoor.Shows(game, "TapToContinue"));

        game.Step(1.5);
        Assert.True(FrontDoor.Shows(game, "TapToContinue"));
        Assert.False(FrontDoor.Shows(game, "Loading"));
        game.TapAt(640f, 650f);
        game.StepFrames(2);
        Assert.Equal(SceneNames.ExitPage, game.ActiveSceneName);
    }

    [Fact]
    public void Left_alone_it_goes_on_by_itself_fifteen_seconds_after_it_said_tap_to_go()
    {
        using var stage = Loading();
        var game = stage.Harness;
        // Stops about 1 s before both waits have run out; the next 1.5 s crosses the limit with no
        // tap at all.
        game.Step(LoadingHandeler_CB.TapAfterSeconds + LoadingHandeler_CB.GoOnAfterSeconds - 1.0);
        Assert.Equal(SceneNames.PreloadScreen, game.ActiveSceneName);

        game.Step(1.5);
        Assert.Equal(SceneNames.ExitPage, game.ActiveSceneName);
    }
}
