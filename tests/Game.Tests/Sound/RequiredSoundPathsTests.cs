/*
 * Checks that the sound paths the game relies on are registered, and that map numbers lead to the
 * right music. The path tests fill a new AudioLibrary through GameSounds.RegisterAll and ask only
 * whether it contains each path. The map tests query MapTable directly, at valid numbers and just
 * outside them.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Game.Core;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Sound;

public class RequiredSoundPathsTests
{
    /// <summary>Written out by hand on purpose: a typo in a path constant must fail here.</summary>
    public static TheoryData<string> RequiredPaths()
    {
        var data = new TheoryData<string>();
        // These four loops include their upper bound, so the families hold 18, 5, 9 and 6 clips,
        // numbered from 1.
        for (int n = 1; n <= 18; n++) data.Add($"Sound/{n}");
        for (int n = 1; n <= 5; n++) data.Add($"Sound/click{n}");
        for (int n = 1; n <= 9; n++) data.Add($"Sound/effect{n}");
        for (int n = 1; n <= 6; n++) data.Add($"Sound/move{n}");
        foreach (string name in new[]
        {
            "Engine", "Coin", "Key", "Fuel", "Booster", "Jump", "Landing", "Crash", "DrumExplosion", "CrateCrack",
            "CrateBurst", "StoneThump", "CarSmash", "CountdownBeep", "Go", "Horn", "BrakeSqueak", "CrowdCheer",
            "BalloonPop", "PrizeFanfare", "LevelComplete", "StarDing", "Lost", "ButtonLocked", "Purchase",
        })
            data.Add("Sound/Game/" + name);
        foreach (string name in new[]
        {
            "Water_Pour", "Machine_Pour", "Drinking_Eating", "Slush_Pour", "LevelComplete", "StrawAdd",
            "OvenStart", "OvenComplete", "Blender", "Fruite_Cutting1", "Fruite_Cutting2", "Fruite_Cutting3",
        })
            data.Add("Sound/Kitchen/" + name);
        foreach (string name in new[] { "Menu", "City", "Country", "Beach", "Mountain", "Snow", "Racing", "Forest", "Candy", "IceCream" })
            data.Add("Music/" + name);
        return data;
    }

    [Theory]
    [MemberData(nameof(RequiredPaths))]
    public void Every_required_path_is_registered(string path)
    {
        var library = new AudioLibrary();
        GameSounds.RegisterAll(library);
        Assert.True(library.Contains(path), $"\"{path}\" is not registered");
    }

    [Fact]
    public void The_random_pick_ranges_land_on_registered_clips()
    {
        // The menus draw n from half-open ranges: 1..19, 1..6, 1..10, 1..7.
        var library = new AudioLibrary();
        GameSounds.RegisterAll(library);
        // Enumerable.Range takes a start and a count, so (1, 18) yields 1 to 18, the same numbers
        // as a draw from 1..19 with its end left out.
        Assert.All(Enumerable.Range(1, 18), n => Assert.True(library.Contains(SoundPaths.AppreciationPrefix + n)));
        Assert.All(Enumerable.Range(1, 5), n => Assert.True(library.Contains(SoundPaths.ClickPrefix + n)));
        Assert.All(Enumerable.Range(1, 9), n => Assert.True(library.Contains(SoundPaths.EffectPrefix + n)));
        Assert.All(Enumerable.Range(1, 6), n => Assert.True(library.Contains(SoundPaths.MovePrefix + n)));
        // The excluded end of the first range must have no clip. If a nineteenth were added, this
        // fails as a reminder that the draw would not reach it.
        Assert.False(library.Contains("Sound/19"));
    }

    /// <summary>
    /// Map numbers start at 1. The cases take the first, a middle one and the last, since 0 and 10
    /// already fall back.
    /// </summary>
    [Theory]
    [InlineData(1, "Music/City")]
    [InlineData(5, "Music/Snow")]
    [InlineData(9, "Music/IceCream")]
    public void Each_map_has_its_tune(int map, string path) => Assert.Equal(path, MapTable.ForMapNumber(map).Music);

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_map_number_out_of_range_logs_and_falls_back(int map)
    {
        var lines = new List<string>();
        // The log sink is static and shared, so the old one is kept and put back in the finally
        // block, even when the assertion fails.
        var previous = ZoomHills.Engine.Diagnostics.Log.Sink;
        ZoomHills.Engine.Diagnostics.Log.Sink = (_, line) => lines.Add(line);
        try
        {
            Assert.Equal(SoundPaths.CityMusic, MapTable.ForMapNumber(map).Music);
        }
        finally
        {
            ZoomHills.Engine.Diagnostics.Log.Sink = previous;
        }
        // The fallback must be reported, and only once per lookup.
        Assert.Single(lines);
    }
}
