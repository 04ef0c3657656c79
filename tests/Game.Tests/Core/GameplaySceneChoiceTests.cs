/*
 * Writes the three map keys to an in-memory store and checks which scene GameplaySceneChoice
 * returns. With MapChange at 1 the map number comes from SelectedMap; with the other values tried,
 * 0 and 2, it comes from SelectedMapLast. A number outside 1 to 9 gives null and one warning, and
 * a valid one gives no warning.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class GameplaySceneChoiceTests
{
    [Theory]
    // MapChange, SelectedMap, SelectedMapLast, scene (null: none, stay on the screen)
    [InlineData(1, 1, 0, "City_GamePlay")]
    [InlineData(1, 3, 0, "Beach_GamePlay")]
    [InlineData(1, 9, 0, "IcCream_GamePlay")]
    [InlineData(1, 3, 8, "Beach_GamePlay")]
    [InlineData(0, 3, 8, "Candy_GamePlay")]
    [InlineData(0, 3, 7, "Forest_GamePlay")]
    [InlineData(2, 3, 9, "IcCream_GamePlay")]
    [InlineData(1, 0, 0, null)]
    [InlineData(1, 10, 0, null)]
    [InlineData(1, -1, 0, null)]
    [InlineData(0, 3, 0, null)]
    [InlineData(0, 3, 10, null)]
    public void The_map_comes_from_selected_map_or_the_restricted_selection_by_map_change(
        int mapChange, int selectedMap, int selectedMapLast, string? expected)
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetInt(Keys.MapChange, mapChange);
        store.SetInt(Keys.SelectedMap, selectedMap);
        store.SetInt(Keys.SelectedMapLast, selectedMapLast);
        using var log = new LogCapture();

        Assert.Equal(expected, GameplaySceneChoice.SceneFor(store));
        Assert.Equal(expected is null ? 1 : 0, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    /// <summary>
    /// No key is written, so the unset values themselves must lead to null and a log line, not to a
    /// first map.
    /// </summary>
    [Fact]
    public void A_fresh_install_has_no_gameplay_scene_to_go_to()
    {
        using var store = ProgressStore.CreateInMemory();
        using var log = new LogCapture();

        Assert.Null(GameplaySceneChoice.SceneFor(store));
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// Map numbers start at 1 and list indexes at 0: map 3 takes index 2, "B", while map 4 would
    /// need index 3 in a list of three.
    /// </summary>
    [Theory]
    [InlineData(3, "B")]
    [InlineData(4, null)]
    public void A_screens_own_list_is_never_indexed_past_its_end(int map, string? expected)
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetInt(Keys.MapChange, 1);
        store.SetInt(Keys.SelectedMap, map);
        using var log = new LogCapture();

        Assert.Equal(expected, GameplaySceneChoice.SceneFor(store, ["C", "A", "B"]));
        // A null list gives no scene even for map 3, so it does not fall back to the built-in
        // scenes.
        Assert.Null(GameplaySceneChoice.SceneFor(store, null));
    }
}
