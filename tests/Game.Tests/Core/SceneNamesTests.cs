/*
 * Checks the scene lists and name lookups of SceneNames. A scene's build index is its position in
 * BuildOrder, with the startup screen at 0 and the gameplay scenes of maps 1 to 9 right after it.
 * Lookups are case-sensitive, and an unknown or null name gives -1.
 */
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class SceneNamesTests
{
    [Fact]
    public void The_build_list_starts_with_the_startup_screen_and_holds_each_scene_once()
    {
        Assert.Equal(SceneNames.StartupLoading, SceneNames.StartupScene);
        Assert.Equal(0, SceneNames.BuildIndexOf(SceneNames.StartupLoading));
        Assert.Equal(SceneNames.BuildOrder.Count, SceneNames.BuildOrder.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// The startup screen takes index 0, so map n has build index n but sits at n - 1 in
    /// GameplayScenes. A scene inserted before these nine would shift the numbers that the
    /// best-distance keys are built from.
    /// </summary>
    [Fact]
    public void Gameplay_scene_of_map_n_has_build_index_n_so_best_distance_keys_follow_map_order()
    {
        for (int map = 1; map <= 9; map++)
            Assert.Equal(map, SceneNames.BuildIndexOf(SceneNames.GameplayScenes[map - 1]));
    }

    [Fact]
    public void Every_scene_with_a_name_constant_is_in_the_build_list()
    {
        // GetFields without flags returns the public fields, so a new public name constant is
        // checked here without a new row.
        var named = typeof(SceneNames).GetFields()
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!);

        Assert.All(named, name => Assert.NotEqual(-1, SceneNames.BuildIndexOf(name)));
    }

    [Fact]
    public void Gameplay_scenes_are_the_nine_map_scenes_in_map_order()
    {
        Assert.Equal(
            ["City_GamePlay", "Country_GamePlay", "Beach_GamePlay", "Mountain_GamePlay", "Snow_GamePlay",
             "Racing_GamePlay", "Forest_GamePlay", "Candy_GamePlay", "IcCream_GamePlay"],
            SceneNames.GameplayScenes);
    }

    /// <summary>
    /// The name must match exactly: "IcCream" is the spelling that counts, and Demo_GamePlay shows
    /// that the ending alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("Beach_GamePlay", true)]
    [InlineData("IcCream_GamePlay", true)]
    [InlineData("IceCream_GamePlay", false)]
    [InlineData("beach_gameplay", false)]
    [InlineData("Demo_GamePlay", false)]
    [InlineData("Main_Page", false)]
    [InlineData(null, false)]
    public void Only_the_nine_map_scenes_count_as_gameplay_scenes(string? name, bool expected) =>
        Assert.Equal(expected, SceneNames.IsGameplayScene(name));

    [Theory]
    [InlineData(0, "Level0")]
    [InlineData(4, "Level4")]
    [InlineData(23, "Level23")]
    public void Level_scenes_are_level_followed_by_the_number(int n, string expected) =>
        Assert.Equal(expected, SceneNames.LevelScene(n));

    [Fact]
    public void Unknown_scenes_have_no_build_index()
    {
        // LevelScene can build this name, but the scene has no place in the build list.
        Assert.Equal(-1, SceneNames.BuildIndexOf("Level3"));
        Assert.Equal(-1, SceneNames.BuildIndexOf("main_page"));
        Assert.Equal(-1, SceneNames.BuildIndexOf(null));
    }
}
