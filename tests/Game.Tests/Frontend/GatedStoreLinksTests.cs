/*
 * Takes two rating links of the gameplay scene to the parents' gate and checks the recorded
 * addresses: none before a pass, exactly one after it.
 */
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Tests.Hud;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>The rating links that used to open at once now wait behind the parents' gate.</summary>
public sealed class GatedStoreLinksTests
{
    [Fact]
    public void The_level_end_rating_prompt_opens_the_store_only_after_the_gate()
    {
        using var scene = GameplayScene.Open();
        var game = scene.Harness;
        var links = game.Links;
        // The prompt is switched on directly rather than by finishing a level, and its Rate button
        // gets up to five seconds to become active.
        game.Get("RateUs").SetActive(true);
        Assert.True(game.StepUntil(() => game.Find("Rate") is { ActiveInHierarchy: true }, 5.0));

        game.Tap("Rate");
        game.Step(2.0);
        Assert.Empty(links.Opened);
        Assert.True(GateSteps.IsShowing(game));
        GateSteps.Hold(game);
        GateSteps.Answer(game, right: false);
        Assert.Empty(links.Opened);

        game.Step(2.0);
        game.Tap("Rate");
        GateSteps.Pass(game);

        Assert.Equal([StorePages.ThisGame], links.Opened);
    }

    [Fact]
    public void The_level_complete_rating_link_waits_for_the_gate_too()
    {
        using var scene = GameplayScene.Open();
        var game = scene.Harness;
        var links = game.Links;

        // The handler is called without a tap. This link expects RelatedApp, where the prompt
        // above expects ThisGame, so the two addresses must not be swapped.
        game.FindObjectOfType<LevelComplete_Controller>()!.RateUsLoad();
        game.StepFrames(2);
        Assert.Empty(links.Opened);
        GateSteps.Pass(game);

        Assert.Equal([StorePages.RelatedApp], links.Opened);
    }
}
