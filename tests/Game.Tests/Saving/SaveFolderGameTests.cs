/*
 * Two tests share a temp folder per run and look at how the save folder's state reaches the
 * player. The first stores progress, makes the folder read-only, and follows the coin counter and
 * the trouble badge across two screens until writing works again. The second disposes one game and
 * opens another on the same folder, which must get both write access and the stored coins.
 */
using System.Numerics;
using Xunit.Abstractions;
using ZoomHills.Engine.Storage;
using ZoomHills.Engine.Tests.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Saving;

/// <summary>The game on a data folder it cannot write, and on one it opens again after a restart.</summary>
public sealed class SaveFolderGameTests(ITestOutputHelper output) : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_game_on_a_read_only_folder_shows_the_saved_coins_and_the_cannot_save_badge_on_every_screen()
    {
        using (var store = ProgressStore.Open(_folder.Path))
        {
            // Stars cycle through 0, 1, 2, 3 over 27 levels. This has to be written before the
            // folder becomes read-only.
            for (int i = 0; i < 27; i++) store.SetInt(Keys.StarCount(i), i % 4);
            store.SetInt(Keys.Coins, 520);
        }

        // Null means the folder could not be made read-only; the test then returns early and
        // counts as passed, with only the output line to tell.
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

            // It stays over the next screen, and a tap on it goes to the screen underneath.
            game.LoadScene(SceneNames.MainPage);
            game.Step(0.2);
            Assert.True(badge.IsShowing);
            // Half the size added to both coordinates gives the badge's centre. The check accepts
            // a hit on nothing or on another object, but not one inside the badge.
            var onBadge = SaveTroubleBadge.Position + new Vector2(SaveTroubleBadge.Size / 2f);
            Assert.Null(game.Runtime.Pointer.TopmostAt(onBadge)?.GetComponentInParent<SaveTroubleBadge>());

            // Lifts the read-only state early so the retry can succeed. The enclosing using
            // disposes it a second time, so Dispose must tolerate repeated calls.
            readOnly.Dispose();
            Assert.True(game.Store.RetryNow());
            game.Step(0.1);
            Assert.False(badge.IsShowing);
        }
    }

    [Fact]
    public void A_game_opened_again_after_the_first_is_disposed_gets_the_folder_and_its_progress()
    {
        using (var first = GameHarness.Create(_folder.Path))
        {
            Assert.Equal(ProgressSaveStatus.Saved, first.Store.Status);
            // The folder starts empty, so adding 140 also makes the balance 140.
            first.Store.AddInt(Keys.Coins, 140);
        }

        using var second = GameHarness.Create(_folder.Path);
        Assert.Equal(ProgressSaveStatus.Saved, second.Store.Status);
        Assert.Equal(140, second.Store.GetInt(Keys.Coins));
    }
}
