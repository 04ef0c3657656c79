/*
 * A race is brought to its start, then a second holder takes the write lock on the save file for
 * sixty frames of driving and coin pickups. The test measures wall time, checks that memory has
 * the new balance and that the store admits its trouble. After the lock is released it keeps
 * stepping frames until the store saves by itself, then compares all values in memory with those
 * read back from disk.
 */
using System.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Tests.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Saving;

/// <summary>Another program holds the saved file's write lock while the child races: the game runs on, and nothing earned is lost.</summary>
public sealed class LockedSaveFileDriveTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>The measure: a one-second drive took two minutes when every write waited 30 s for the lock.</summary>
    [Fact]
    public void A_one_second_drive_with_coin_pickups_runs_on_while_the_file_is_locked_and_saves_everything_after()
    {
        Dictionary<string, string> inMemory;
        using (var game = GameHarness.Create(_folder.Path))
        {
            game.Store.SetInt(Keys.Coins, 40);
            game.Store.SetInt(Keys.SelectedLevel, 0);
            game.Store.SetInt(Keys.NextGamePlay, 1);
            game.LoadScene(SceneNames.CityGamePlay);
            Assert.True(game.StepUntil(() => MultiPlayer_Controller.instance is { isRace: true }, 15), "the race never started");
            var manager = game.FindObjectOfType<GameManager>()!;

            // The lock is taken only once the race is running, so loading and the countdown stay
            // outside the measured time.
            using (var holder = WriteLockHolder.Start(_folder.Path))
            {
                var wall = Stopwatch.StartNew();
                for (int frame = 0; frame < 60; frame++)
                {
                    // Frames 0, 6, up to 54 give ten pickups of 10 coins, which takes the balance
                    // from 40 to the 140 checked below.
                    if (frame % 6 == 0) manager.AddCoin(10);
                    MultiPlayer_Controller.instance!.CarInput!.Gas();
                    game.StepFrames(1);
                }

                wall.Stop();
                // Sixty frames are a second of game time; a write that blocked on the lock would
                // show up here as wall time.
                Assert.True(wall.Elapsed < TimeSpan.FromSeconds(3), $"the drive took {wall.Elapsed.TotalSeconds:0.0} s of wall time");
                Assert.Equal(140, game.Store.GetInt(Keys.Coins));
                Assert.True(game.Store.HasSaveTrouble);
            }

            // The retry comes on its own, between frames, once real time has passed.
            var waited = Stopwatch.StartNew();
            // The 20-second cap only ends the loop; the status check after it is what fails. The
            // sleep lets real time pass, which stepping frames alone would not.
            while (game.Store.Status != ProgressSaveStatus.Saved && waited.Elapsed < TimeSpan.FromSeconds(20))
            {
                game.StepFrames(1);
                Thread.Sleep(10);
            }

            Assert.Equal(ProgressSaveStatus.Saved, game.Store.Status);
            // Taken before the game is disposed, so it holds the values in memory rather than
            // those read from the file.
            inMemory = Snapshot(game.Store);
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(inMemory, Snapshot(reopened));
        Assert.Equal(140, reopened.GetInt(Keys.Coins));
    }

    private static Dictionary<string, string> Snapshot(ProgressStore store) =>
        store.DescribeValues();
}
