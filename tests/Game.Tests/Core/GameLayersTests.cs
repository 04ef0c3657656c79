/*
 * Starts a fresh game and checks its full layer list in drawing order, with the engine's default
 * layer between Background and Track.
 */
using ZoomHills.Engine.Rendering;
using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Core;

public sealed class GameLayersTests
{
    [Fact]
    public void The_game_sets_up_its_layers_back_to_front_around_the_engines_default()
    {
        using var game = GameHarness.CreateFresh();

        Assert.Equal([GameLayers.Background, SortingLayers.Default, GameLayers.Track, GameLayers.Pickups, GameLayers.Effects], SortingLayers.For(game.Runtime).All);
    }
}
