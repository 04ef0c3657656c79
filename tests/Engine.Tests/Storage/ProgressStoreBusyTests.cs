using System.Diagnostics;
using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Manager;
using ZoomHills.Game.Testing;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// Another program holds the progress file's write lock: writes neither freeze the game nor get
/// lost; they wait in memory and reach the file once it lets go.
/// </summary>
public sealed class ProgressStoreBusyTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Writes_while_another_program_holds_the_lock_stay_readable_and_are_all_saved_once_it_lets_go()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt("Coins", 100);
            using var holder = WriteLockHolder.Start(_folder.Path);
            using var log = new LogLines();

            for (int frame = 0; frame < 60; frame++)
            {
                store.AddInt("Coins", 1);
                store.SetInt("Frame", frame);
                store.SetFloat("FillImage", frame / 60f);
                store.SetString("UnlockedCars", "0,1,2," + frame);
                store.RetryIfDue();
            }

            Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
            Assert.True(store.HasSaveTrouble);
            Assert.Equal(160, store.GetInt("Coins"));
            Assert.InRange(store.PendingChangeCount, 1, 4);
            Assert.Single(log.Errors);

            holder.Release();
            Assert.True(store.RetryNow());
            Assert.Equal(ProgressSaveStatus.Saved, store.Status);
            Assert.Equal(1, log.Count(Diagnostics.LogLevel.Info, "takes writes again"));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(160, reopened.GetInt("Coins"));
        Assert.Equal(59, reopened.GetInt("Frame"));
        Assert.Equal(59 / 60f, reopened.GetFloat("FillImage"));
        Assert.Equal("0,1,2,59", reopened.GetString("UnlockedCars"));
    }

    [Fact]
    public void Closing_the_store_waits_a_moment_for_the_lock_to_save_what_is_queued()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            using var holder = WriteLockHolder.Start(_folder.Path);
            store.AddInt("Coins", 30);
            Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
            var release = new Thread(() =>
            {
                Thread.Sleep(200);
                holder.Release();
            });
            release.Start();
            store.Dispose();
            release.Join();
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(30, reopened.GetInt("Coins"));
    }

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
            Assert.True(game.StepUntil(() => Game.Gameplay.Race.MultiPlayer_Controller.instance is { isRace: true }, 15), "the race never started");
            var manager = game.FindObjectOfType<GameManager>()!;

            using (var holder = WriteLockHolder.Start(_folder.Path))
            {
                var wall = Stopwatch.StartNew();
                for (int frame = 0; frame < 60; frame++)
                {
                    if (frame % 6 == 0) manager.AddCoin(10);
                    Game.Gameplay.Race.MultiPlayer_Controller.instance!.CarInput!.Gas();
                    game.StepFrames(1);
                }

                wall.Stop();
                Assert.True(wall.Elapsed < TimeSpan.FromSeconds(3), $"the drive took {wall.Elapsed.TotalSeconds:0.0} s of wall time");
                Assert.Equal(140, game.Store.GetInt(Keys.Coins));
                Assert.True(game.Store.HasSaveTrouble);
            }

            // The retry comes on its own, between frames, once real time has passed.
            var waited = Stopwatch.StartNew();
            while (game.Store.Status != ProgressSaveStatus.Saved && waited.Elapsed < TimeSpan.FromSeconds(20))
            {
                game.StepFrames(1);
                Thread.Sleep(10);
            }

            Assert.Equal(ProgressSaveStatus.Saved, game.Store.Status);
            inMemory = game.Store.Entries.ToDictionary(e => e.Key, e => e.Value.ToString());
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(inMemory, reopened.Entries.ToDictionary(e => e.Key, e => e.Value.ToString()));
        Assert.Equal(140, reopened.GetInt(Keys.Coins));
    }

    [Fact]
    public void Changes_made_while_the_file_could_not_even_be_read_add_coins_but_never_overwrite_saved_values()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            store.SetInt(Keys.Coins, 520);
            store.SetString(Keys.UnlockedCars, "0,1,2,5");
        }

        using (var holder = WriteLockHolder.Start(_folder.Path, exclusive: true))
        using (var store = ProgressStore.Open(_folder.Path))
        {
            Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
            // Nothing could be read: the game sees a fresh start for now.
            Assert.Equal(0, store.GetInt(Keys.Coins));
            store.AddInt(Keys.Coins, 30);
            store.SetString(Keys.UnlockedCars, "0,1,2");
            store.SetInt(Keys.SelectedCar, 1);

            holder.Release();
            Assert.True(store.RetryNow());
            Assert.Equal(550, store.GetInt(Keys.Coins));
            Assert.Equal("0,1,2,5", store.GetString(Keys.UnlockedCars));
            Assert.Equal(1, store.GetInt(Keys.SelectedCar));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(550, reopened.GetInt(Keys.Coins));
        Assert.Equal("0,1,2,5", reopened.GetString(Keys.UnlockedCars));
        Assert.Equal(1, reopened.GetInt(Keys.SelectedCar));
    }
}
