/*
 * Checks MapTable for the numbers 1 to 9 and for numbers outside that range, which give null or
 * false. Maps 7 to 9 are the restricted ones: each has the key of an opening flag, and
 * IsRestrictedMapOpen reads that flag from the store.
 */
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Core;

public sealed class MapTableTests
{
    /// <summary>
    /// Map 1 and maps 7 to 9 have no display name, so a caller must be ready for null even when the
    /// map exists.
    /// </summary>
    [Theory]
    [InlineData(1, null, "City_GamePlay", null)]
    [InlineData(2, "Country", "Country_GamePlay", null)]
    [InlineData(3, "Beach", "Beach_GamePlay", null)]
    [InlineData(4, "Mountain", "Mountain_GamePlay", null)]
    [InlineData(5, "Snow", "Snow_GamePlay", null)]
    [InlineData(6, "Racing", "Racing_GamePlay", null)]
    [InlineData(7, null, "Forest_GamePlay", "Animalcar")]
    [InlineData(8, null, "Candy_GamePlay", "candycar")]
    [InlineData(9, null, "IcCream_GamePlay", "iccreamcar")]
    public void Each_map_has_its_name_scene_and_opening_flag(int map, string? displayName, string scene, string? flag)
    {
        Assert.Equal(displayName, MapTable.DisplayName(map));
        Assert.Equal(scene, MapTable.GameplayScene(map));
        Assert.Equal(flag, MapTable.OpeningFlagKey(map));
        Assert.Equal(map >= 7, MapTable.IsRestricted(map));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Numbers_outside_one_to_nine_are_no_map(int number)
    {
        Assert.Null(MapTable.Find(number));
        Assert.Null(MapTable.GameplayScene(number));
        Assert.False(MapTable.IsRestricted(number));
        Assert.False(MapTable.IsRestrictedMapOpen(ProgressStore.CreateInMemory(), number));
    }

    /// <summary>
    /// Only the value 1 opens a map, so 2 leaves map 8 closed, and the flag of map 9 does not open
    /// it either. Map 3 is not restricted and gives false, so false does not by itself mean that a
    /// map is locked.
    /// </summary>
    [Theory]
    [InlineData(8, "candycar", 1, true)]
    [InlineData(8, "candycar", 0, false)]
    [InlineData(8, "candycar", 2, false)]
    [InlineData(8, "iccreamcar", 1, false)]
    [InlineData(9, "iccreamcar", 1, true)]
    [InlineData(3, "candycar", 1, false)]
    public void A_restricted_map_is_open_when_its_own_flag_is_one(int map, string flagWritten, int value, bool open)
    {
        using var store = ProgressStore.CreateInMemory();
        store.SetInt(flagWritten, value);

        Assert.Equal(open, MapTable.IsRestrictedMapOpen(store, map));
    }
}
