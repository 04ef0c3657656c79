using System.Reflection;
using System.Runtime.CompilerServices;
using ZoomHills.Game.Core;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Launch;

public sealed class FreshLaunchTests
{
    /// <summary>Static fields the launch itself sets up rather than the game's run.</summary>
    private static readonly HashSet<string> SetByLaunch = new(StringComparer.Ordinal)
    {
        "ZoomHills.Game.Core.Progress.store",
    };

    [Fact]
    public void Every_class_wide_field_is_reset_by_its_class()
    {
        var offenders = typeof(GameStatics).Assembly.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsLiteral && !f.IsInitOnly && f.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
                .Where(f => !SetByLaunch.Contains($"{t.FullName}.{f.Name}"))
                .Where(_ => GameStatics.Resetters.All(m => m.DeclaringType != t))
                .Select(f => $"{t.FullName}.{f.Name}"))
            .ToList();

        Assert.Empty(offenders);
    }

    [Fact]
    public void A_fresh_game_reads_every_key_as_missing_and_knows_every_scene()
    {
        using var game = GameHarness.CreateFresh();

        Assert.Equal(0, game.Store.GetInt(Keys.Coins));
        Assert.False(game.Store.HasKey(Keys.SelectedLevel));
        foreach (var scene in SceneNames.BuildOrder) Assert.NotNull(game.Runtime.Scenes.Get(scene));
    }

    [Fact]
    public void Saved_progress_outlives_the_game_that_wrote_it()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zoomhills-relaunch-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = GameHarness.Create(folder))
            {
                Progress.SetInt(Keys.Coins, 140);
            }

            using var second = GameHarness.Create(folder);
            Assert.Equal(140, Progress.GetInt(Keys.Coins));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
