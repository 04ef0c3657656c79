/*
 * Each named kind of foreign save file is built in a temp folder, and a game is then started on
 * that folder. The bytes of the main file and its companions are read before the start, so they
 * can be compared with the moved-aside copies after the game is disposed. In between, the game
 * must report a working save, hold no coins and drive a race. The folder is finally opened again
 * to show that the fresh store persisted.
 */
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Tests.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;
using ZoomHills.Game.Tests.Core;

namespace ZoomHills.Game.Tests.Saving;

/// <summary>
/// The game on a saved file that is not exactly its own: it starts, a race loads and drives,
/// nothing throws, and the files are kept aside byte for byte, main file and companions together.
/// </summary>
public sealed class HostileSaveFileGameTests : IDisposable
{
    /// <summary>
    /// The empty entry stands for the main file and must stay first, because the name folding in
    /// the test skips one entry to get the companions.
    /// </summary>
    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(HostileProgressFiles.Names), MemberType = typeof(HostileProgressFiles))]
    public void The_game_starts_fresh_on_a_foreign_file_drives_a_race_and_keeps_every_byte_of_it_aside(string hostile)
    {
        HostileProgressFiles.Build(hostile, _folder.Path);
        // Only files that exist are recorded, so a kind built without companions is not expected
        // to leave any aside.
        var originals = Suffixes.Where(s => File.Exists(_folder.DatabasePath + s))
            .ToDictionary(s => s, s => File.ReadAllBytes(_folder.DatabasePath + s));

        // Capture starts before the game is created, since the move is logged while the store
        // opens.
        using var log = new LogCapture();
        using (var game = GameHarness.Create(_folder.Path))
        {
            Assert.Equal(ProgressSaveStatus.Saved, game.Store.Status);
            Assert.False(game.Store.HasKey(Keys.Coins));
            DriveOneSecondAfterGo(game);
            Assert.Equal(ProgressSaveStatus.Saved, game.Store.Status);
        }

        Assert.Contains(log.Lines, line => line.Level == LogLevel.Error && line.Message.Contains("moved it to", StringComparison.Ordinal));
        // Companion endings are cut so a set folds to one name: "progress.db.corrupt-X-wal" and
        // "progress.db.corrupt-X" both give the latter. Single then fails if nothing was moved or
        // if the set was split under different names.
        string movedAside = Directory.GetFiles(_folder.Path, "progress.db.corrupt-*")
            .Select(f => Suffixes.Skip(1).Aggregate(f, (name, suffix) => name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name))
            .Distinct().Single();
        foreach (var (suffix, bytes) in originals) Assert.Equal(bytes, File.ReadAllBytes(movedAside + suffix));

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(ProgressSaveStatus.Saved, reopened.Status);
        // The default of -1 tells a stored 0 from a missing key, so this passes only if the run's
        // value reached the disk.
        Assert.Equal(0, reopened.GetInt(Keys.NextGamePlay, -1));
    }

    /// <summary>The first city race from its countdown: the car moves off once the controls open.</summary>
    internal static void DriveOneSecondAfterGo(GameHarness game)
    {
        game.Store.SetInt(Keys.SelectedLevel, 0);
        game.Store.SetInt(Keys.NextGamePlay, 1);
        game.LoadScene(SceneNames.CityGamePlay);
        Assert.True(game.StepUntil(() => MultiPlayer_Controller.instance is { isRace: true }, 15), "the race never started");
        var race = MultiPlayer_Controller.instance!;
        var car = race.playerCar!;
        float start = car.Transform.Position.X;
        for (int frame = 0; frame < 60; frame++)
        {
            // Gas is pressed only while it is not already held, and a frame without car input is
            // skipped.
            if (race.CarInput is { isSpeedUp: false } input) input.Gas();
            game.StepFrames(1);
        }

        Assert.True(car.Transform.Position.X > start + 1f, $"the car stood at x {car.Transform.Position.X:0.0}");
    }
}
