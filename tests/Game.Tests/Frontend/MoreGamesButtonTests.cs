/*
 * Opens the front page through ParentsStage with cross promotion on or off and follows the
 * more-games button past the parents' gate. With promotion on, it leads to the MoreApps scene and
 * opens no page; with it off, the front page stays and one address is opened.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Services.Ads;
using ZoomHills.Game.Tests.Parents;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The front page's more-games button leads a grown-up where the parents' corner's does, and is left out when it would lead nowhere.</summary>
public sealed class MoreGamesButtonTests
{
    private static ParentsStage FrontPage(bool promotion)
    {
        var stage = ParentsStage.Open(c => c with { CrossPromotion = promotion });
        // Stored before the scene loads, so the privacy notice does not cover the button.
        stage.Harness.Store.SetInt(Keys.PrivacyPolicy, 1);
        stage.Harness.LoadScene(SceneNames.MainPage);
        stage.Harness.Step(1.0);
        return stage;
    }

    [Theory]
    [InlineData(true, SceneNames.MoreApps, 0)]
    [InlineData(false, SceneNames.MainPage, 1)]
    public void Past_the_gate_it_opens_the_games_page_while_promotion_is_on_else_the_makers_page(bool promotion, string lands, int pagesOpened)
    {
        using var stage = FrontPage(promotion);
        var game = stage.Harness;

        FrontDoor.TapAndSettle(game, "MoreGames");
        Assert.True(GateSteps.IsShowing(game));
        Assert.Equal(SceneNames.MainPage, game.ActiveSceneName);
        GateSteps.Pass(game);
        game.Step(1.0);

        Assert.Equal(lands, game.ActiveSceneName);
        Assert.Equal(pagesOpened, stage.Links.Opened.Count);
        if (pagesOpened == 1) Assert.Equal(StorePages.DeveloperPage, stage.Links.Opened[0]);
    }

    [Fact]
    public void With_promotion_off_and_no_usable_address_the_button_is_left_out()
    {
        using var stage = FrontPage(promotion: false);
        var game = stage.Harness;
        Assert.True(FrontDoor.Shows(game, "MoreGames"));

        Assert.NotNull(AssignAdIds_CB.instance);
        // A file address stands for one the button must not offer. The page is loaded again
        // afterwards so that the button is judged by the new value.
        AssignAdIds_CB.instance!.moreGames = "file:///etc/passwd";
        game.LoadScene(SceneNames.MainPage);
        game.Step(1.0);

        Assert.False(FrontDoor.Shows(game, "MoreGames"));
        // Being hidden and being out of reach are checked separately, the second through the hit
        // test.
        Assert.DoesNotContain(game.ReachableButtons(), b => b.Name == "MoreGames");
    }
}
