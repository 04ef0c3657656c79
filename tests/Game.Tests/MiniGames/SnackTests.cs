/*
 * Eats the snack bite by bite and checks where bites land, when the snack counts as finished and
 * which one comes next. The constructor opens the scene afresh for each test. A bite shows up as
 * an image named "DepthMask", so counting those counts the bites. One test adds bites directly to
 * probe the edges, and the others tap through the screen.
 */
using System.Numerics;
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.MiniGames.Snack;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.MiniGames;

/// <summary>The snack scene: bites taken by tapping the snack, through the real hit test.</summary>
public sealed class SnackTests : IDisposable
{
    private readonly GameHarness game = GameHarness.CreateFresh(seed: 4);

    public SnackTests()
    {
        game.LoadScene(SceneNames.SnackPlay);
        game.StepFrames(2);
    }

    public void Dispose() => game.Dispose();

    private FinalScene Table => game.FindObjectOfType<FinalScene>()!;

    private int Bites => game.FindObjectsOfType<UiImage>().Count(i => i.GameObject.Name == "DepthMask" && !i.IsDestroyed);

    private Vector2 ScreenPointOf(float x, float y) => Table.frame!.UnitsToScreen(new Vector2(x, y));

    /// <summary>
    /// The sides at 2.4 and -2.4 and the top at 0 are themselves outside. At the bottom -1.9 still
    /// counts and -1.91 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.5f, true)]
    [InlineData(-2.39f, -1.9f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(2.4f, -1f, false)]
    [InlineData(-2.4f, -1f, false)]
    [InlineData(0f, -1.91f, false)]
    [InlineData(0f, 0.5f, false)]
    public void A_bite_lands_only_strictly_inside_the_snacks_rectangle(float x, float y, bool bites)
    {
        var sound = game.Get("eatingsound").GetComponent<AudioSource>()!;
        // Skips the finger, so the rectangle test alone decides whether a bite and its sound
        // follow.
        Table.AddMask(x, y);
        game.StepFrames(1);

        Assert.Equal(bites, FinalScene.IsInside(x, y));
        Assert.Equal(bites ? 1 : 0, Bites);
        Assert.Equal(bites, sound.IsPlaying);
    }

    [Fact]
    public void A_tap_on_the_snack_takes_a_bite_right_under_the_finger()
    {
        var point = ScreenPointOf(1.2f, -0.8f);
        Assert.Equal("Food", game.ObjectAt(point)?.Name);
        game.TapAt(point);

        var bite = game.FindObjectsOfType<UiImage>().Single(i => i.GameObject.Name == "DepthMask");
        Assert.Equal(point.X, bite.Rect.ScreenCenter.X, 1);
        Assert.Equal(point.Y, bite.Rect.ScreenCenter.Y, 1);
        // The hand is put away once a bite has been taken.
        Assert.False(game.Get("Hand").ActiveSelf);
    }

    [Fact]
    public void Eating_the_whole_snack_ends_with_the_celebration_whose_next_button_brings_the_next_snack()
    {
        Assert.Equal(SpriteNames.Snack.Sandwich, game.Get("Food").GetComponent<UiImage>()!.Sprite);
        Assert.False(game.Get("next").ActiveSelf);
        var progress = game.FindObjectOfType<SnackProgress>()!;
        // Taps a grid of at most 4 rows by 8 columns, from -0.2 down to -1.7 and from -2.2 across
        // to 2.0. Both loops stop once the snack is finished, because it is then switched off and
        // cannot be tapped.
        for (var y = -0.2f; y > -1.9f && !progress.IsFinished; y -= 0.5f)
        for (var x = -2.2f; x < 2.4f && !progress.IsFinished; x += 0.6f)
            game.TapAt(ScreenPointOf(x, y));

        Assert.True(progress.IsFinished);
        Assert.True(progress.Share >= SnackProgress.FullShare);
        Assert.False(game.Get("Food").ActiveSelf);
        game.Step(1.5);
        Assert.Contains(game.ReachableButtons(), b => b.Name == "next");

        game.Tap("next");
        Assert.Equal(SceneNames.SnackPlay, game.ActiveSceneName);
        game.StepFrames(2);
        // The move from sandwich to cake must survive loading the scene again, so the turn is
        // remembered outside it.
        Assert.Equal(SpriteNames.Snack.Cake, game.Get("Food").GetComponent<UiImage>()!.Sprite);
        game.Tap("Back");
        Assert.Equal(SceneNames.MiniGameMenu, game.ActiveSceneName);
    }
}
