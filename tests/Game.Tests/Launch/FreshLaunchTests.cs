using System.Collections;
using System.Collections.Concurrent;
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

    /// <summary>Class-wide state the launch fills in after the reset: the data folder, the gameplay screen's extra panels.</summary>
    private static readonly HashSet<string> CarriedAcrossGames = new(SetByLaunch, StringComparer.Ordinal)
    {
        "ZoomHills.Game.Core.PersistentData.<Path>k__BackingField",
        "ZoomHills.Game.Scenes.Gameplay.Ui.GameplayUiBuilder.PanelBuilders",
    };

    [Fact]
    public void Every_class_wide_field_is_reset_by_its_class()
    {
        // Settable auto-properties count too: their hidden backing fields are class-wide state.
        var offenders = ClassWideFields()
            .Where(f => !f.IsInitOnly)
            .Where(f => !SetByLaunch.Contains(NameOf(f)))
            .Where(f => GameStatics.Resetters.All(m => m.DeclaringType != f.DeclaringType))
            .Select(NameOf)
            .ToList();

        Assert.Empty(offenders);
    }

    /// <summary>
    /// A read-only field (or get-only property) still carries the run's state when what it holds
    /// can change: a list, set or dictionary that is filled as the game runs. Those need their
    /// class's reset too. Arrays are fixed tables here and do not count.
    /// </summary>
    [Fact]
    public void Every_changeable_collection_held_class_wide_is_reset_by_its_class()
    {
        var offenders = ClassWideFields()
            .Where(f => f.IsInitOnly && !f.DeclaringType!.ContainsGenericParameters)
            .Where(f => GameStatics.Resetters.All(m => m.DeclaringType != f.DeclaringType))
            .Where(f => IsChangeableCollection(f.GetValue(null)))
            .Select(NameOf)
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
        var written = SavedKeyNames().Where(game.Store.HasKey).ToList();
        Assert.True(written.Count == 0, "a fresh game starts with saved keys: " + string.Join(", ", written));
    }

    /// <summary>
    /// The reset is checked by what it leaves, not only by its being there: after a game that went
    /// through every screen, a fresh game's class-wide fields hold exactly what an untouched copy
    /// of the game's code holds at program start.
    /// </summary>
    [Fact]
    public void After_a_game_through_every_screen_a_fresh_game_holds_the_program_start_values()
    {
        using (var played = GameHarness.CreateFresh())
        {
            played.Runtime.RethrowErrors = false;
            foreach (var scene in SceneNames.BuildOrder)
            {
                played.LoadScene(scene);
                played.Step(0.5);
            }
        }

        using var fresh = GameHarness.CreateFresh();
        using var pristine = new PristineGame();
        var differences = ClassWideFields()
            .Where(f => !f.DeclaringType!.ContainsGenericParameters)
            .Where(f => !f.IsInitOnly || IsChangeableCollection(f.GetValue(null)))
            .Where(f => !CarriedAcrossGames.Contains(NameOf(f)))
            .Select(f => (Field: NameOf(f), Now: PristineGame.Describe(f.GetValue(null)), AtStart: pristine.StartValueOf(f)))
            .Where(d => d.Now != d.AtStart)
            .Select(d => $"{d.Field} is {d.Now}, at program start {d.AtStart}")
            .ToList();

        Assert.True(differences.Count == 0, string.Join(Environment.NewLine, differences));
    }

    /// <summary>Every saved key the game names: the text constants of <see cref="Keys"/>.</summary>
    private static IEnumerable<string> SavedKeyNames() =>
        typeof(Keys).GetFields(BindingFlags.Static | BindingFlags.Public)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);

    private static IEnumerable<FieldInfo> ClassWideFields() =>
        typeof(GameStatics).Assembly.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral);

    private static string NameOf(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";

    private static bool IsChangeableCollection(object? value)
    {
        if (value is null or Array or string) return false;
        if (value is IDictionary dictionary) return !dictionary.IsReadOnly;
        if (value is IList list) return !list.IsReadOnly && !list.IsFixedSize;
        foreach (var contract in value.GetType().GetInterfaces().Where(i => i.IsGenericType))
        {
            var definition = contract.GetGenericTypeDefinition();
            if (definition == typeof(IProducerConsumerCollection<>)) return true;
            if (definition == typeof(ICollection<>) && contract.GetProperty(nameof(ICollection<int>.IsReadOnly))?.GetValue(value) is false) return true;
        }

        return false;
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
