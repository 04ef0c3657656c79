using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Testing;
using Xunit.Abstractions;

namespace ZoomHills.Engine.Tests.Storage;

/// <summary>
/// A data folder that cannot be written (a read-only disk or folder): the saved progress is
/// still read and shown, the player sees that nothing is being saved, and once the folder can
/// be written again everything earned meanwhile goes into the file.
/// </summary>
public sealed class ProgressStoreReadOnlyTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_read_only_folder_shows_the_saved_progress_and_a_later_writable_folder_gets_what_was_earned(bool crashedBefore)
    {
        SaveTwentyEightKeys(newestInLogOnly: crashedBefore);
        using (var log = new LogLines())
        using (var store = OpenReadOnly(out var readOnly))
        {
            if (store is null) return;
            using (readOnly)
            {
                Assert.Equal(ProgressSaveStatus.Waiting, store.Status);
                Assert.False(store.IsPersistent);
                Assert.Equal(520, store.GetInt(Keys.Coins));
                Assert.Equal(28, store.Entries.Count);
                Assert.Contains("read 28 saved values", Assert.Single(log.Errors));

                Assert.Equal(530, store.AddInt(Keys.Coins, 10));
                store.SetString(Keys.UnlockedCars, "0,1,2,5,9");
                Assert.False(store.RetryNow());
                Assert.Equal(530, store.GetInt(Keys.Coins));
            }

            Assert.True(store.RetryNow());
            Assert.Equal(ProgressSaveStatus.Saved, store.Status);
            Assert.Equal(530, store.GetInt(Keys.Coins));
        }

        using var reopened = ProgressStore.Open(_folder.Path);
        Assert.Equal(530, reopened.GetInt(Keys.Coins));
        Assert.Equal("0,1,2,5,9", reopened.GetString(Keys.UnlockedCars));
        Assert.Equal(28, reopened.Entries.Count);
    }

    [Fact]
    public void The_game_on_a_read_only_folder_shows_the_saved_coins_and_the_cannot_save_badge()
    {
        SaveTwentyEightKeys(newestInLogOnly: false);
        var readOnly = ReadOnlyFolder.TryMake(_folder.Path);
        if (readOnly is null)
        {
            output.WriteLine("No way to make a read-only folder here; skipped.");
            return;
        }

        using (readOnly)
        using (var game = GameHarness.Create(_folder.Path))
        {
            game.LoadScene(SceneNames.CityGamePlay);
            game.Step(0.5);

            var counter = game.FindObjectsOfType<Coin_Update>().Single(c => c.GameObject.ActiveInHierarchy);
            Assert.Equal("520", counter.Coin_Text!.Text);
            var badge = game.Runtime.GetSystem<SaveTroubleNotice>()!.Badge;
            Assert.NotNull(badge);
            Assert.True(badge.IsShowing);

            // The badge stays over the next screen, and never takes a tap meant for the screen under it.
            game.LoadScene(SceneNames.MainPage);
            game.Step(0.2);
            Assert.True(badge.IsShowing);
            Assert.Null(game.Runtime.Pointer.HitTest(new System.Numerics.Vector2(SaveTroubleBadge.Position.X + 30, SaveTroubleBadge.Position.Y + 30))?.GetComponent<SaveTroubleBadge>());

            readOnly.Dispose();
            Assert.True(game.Store.RetryNow());
            game.Step(0.1);
            Assert.False(badge.IsShowing);
        }
    }

    private ProgressStore? OpenReadOnly(out ReadOnlyFolder readOnly)
    {
        readOnly = ReadOnlyFolder.TryMake(_folder.Path)!;
        if (readOnly is null)
        {
            output.WriteLine("No way to make a read-only folder here; skipped.");
            return null;
        }

        return ProgressStore.Open(_folder.Path);
    }

    /// <summary>28 keys, 520 coins among them; with <paramref name="newestInLogOnly"/> the last commits sit in the log, as a killed game leaves them.</summary>
    private void SaveTwentyEightKeys(bool newestInLogOnly)
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            for (int i = 0; i < 25; i++) store.SetInt("StarCount" + i, i % 4);
            store.SetString(Keys.UnlockedCars, "0,1,2,5");
            store.SetFloat(Keys.MusicVolume, 1f);
            store.SetInt(Keys.Coins, newestInLogOnly ? 500 : 520);
        }

        if (newestInLogOnly)
            HostileProgressFiles.Execute(_folder.DatabasePath, "PRAGMA wal_autocheckpoint = 0;", "UPDATE progress SET value = 520 WHERE key = 'Coins';");
    }
}
