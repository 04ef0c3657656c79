using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Content.Levels;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Tests.Hazards;

namespace ZoomHills.Game.Tests.Levels;

/// <summary>The hazard table is the one place a kind of obstacle is described: it must cover every kind and tell the truth about it.</summary>
public sealed class HazardDefinitionTests
{
    public static TheoryData<HazardKind> Kinds => new(Enum.GetValues<HazardKind>());

    [Fact]
    public void Every_kind_has_exactly_one_row()
    {
        Assert.Equal(Enum.GetValues<HazardKind>(), HazardDefinitions.All.Select(d => d.Kind));
        Assert.All(Enum.GetValues<HazardKind>(), kind => Assert.Equal(kind, HazardDefinitions.For(kind).Kind));
        Assert.Throws<ArgumentOutOfRangeException>(() => HazardDefinitions.For((HazardKind)99));
    }

    /// <summary>A sound the table names but nobody registered would leave the obstacle silent; one it plays but does not name is a stale row.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_factory_builds_a_kind_that_plays_only_the_registered_sounds_its_row_names(HazardKind kind)
    {
        var definition = HazardDefinitions.For(kind);
        var library = new AudioLibrary();
        GameSounds.RegisterAll(library);
        Assert.All(definition.Sounds, path => Assert.True(library.Contains(path), $"{kind}: \"{path}\" is not registered"));

        using var stage = HazardStage.Open();
        var ground = new TerrainProfile(-50f, 1f, new float[200]);
        var built = HazardFactory.Place(new GameObject("Track"), new HazardPlacement(kind, 10f), ground);

        Assert.Equal(HazardFactory.NamePrefix + kind, built.Name);
        Assert.True(built.Transform.ChildCount > 0, $"{kind} was built empty");
        var played = built.GetComponentsInChildren<AudioSource>(includeInactive: true).Select(s => s.Clip?.Name).ToList();
        Assert.All(played, clip => Assert.Contains(clip, definition.Sounds));
    }
}
