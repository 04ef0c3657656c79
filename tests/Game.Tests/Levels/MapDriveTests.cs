/*
 * Plays levels of every map number from start to finish with the hands-free driver, to prove that
 * the generated tracks can be completed. MapScene supplies the running scene; the test first
 * compares the built hazards with the planned ones, then drives until the race is finished or
 * lost, and last reads the stored level pointer.
 */
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Tests.Levels;

public sealed class MapDriveTests
{
    public static TheoryData<int, int> FirstMiddleLast()
    {
        var data = new TheoryData<int, int>();
        for (var map = MapTable.FirstMap; map <= MapTable.LastMap; map++)
            foreach (var level in new[] { 0, 30, 59 }) data.Add(map, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(FirstMiddleLast))]
    public void A_level_can_be_driven_to_its_finish_holding_gas_and_jumping_when_stuck(int map, int level)
    {
        using var scene = MapScene.Open(map, level);
        var car = scene.SpawnAndGo();
        var target = scene.Manager.targetDistance;
        Assert.Equal(scene.SetUp.LevelDistance[level], target);
        var planned = MapTable.ForMapNumber(map).Levels[level].HazardList;
        var hazards = Descendants(scene.Track.Transform)
            .Where(t => t.GameObject.Name.StartsWith(HazardFactory.NamePrefix, StringComparison.Ordinal)).ToArray();
        Assert.Equal(planned.Select(h => HazardFactory.NamePrefix + h.Kind), hazards.Select(h => h.GameObject.Name));
        Assert.All(hazards, h => Assert.True(h.ChildCount > 0, $"{h.GameObject.Name} was built empty"));

        // A loss also ends the drive and makes this true, which is why Lost is checked first
        // below. A 300 long level gets 300 / 5 + 30 = 90 seconds.
        var finished = scene.DriveUntil(() => scene.Manager.IsFinish || scene.Lost.ActiveSelf, maxSeconds: target / 5f + 30f);

        Assert.False(scene.Lost.ActiveSelf, $"the car crashed at x = {car.Transform.Position.X:0}");
        Assert.True(finished, $"the car got to x = {car.Transform.Position.X:0} of {target}");
        // The pointer moves on, and stays on the map's last level once that is done.
        Assert.Equal(Math.Min(level + 1, MapLevels.Count - 1), scene.Harness.Store.GetInt(Keys.SelectedLevel));
    }

    /// <summary>
    /// Walks depth first, a parent before its children and without the root, which gives the stable
    /// order the hazard comparison relies on.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform root) =>
        root.Children.SelectMany(child => Descendants(child).Prepend(child));
}
