/*
 * Checks that the first-run values are granted once and never overwrite a choice. One test plays
 * two launches on the same data folder, so the second sees what the first saved; the other calls
 * FirstRunDefaults directly on a store in memory. The volumes are a separate step from Apply: they
 * are missing after the first launch and present once the settings menu has been opened.
 */
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Launch;

/// <summary>The welcome coins and first-run defaults come with the first start, once, whether or not the settings menu is ever opened.</summary>
public sealed class FirstRunDefaultsTests
{
    [Fact]
    public void The_first_start_gives_the_welcome_coins_and_defaults_once_and_later_starts_and_the_settings_menu_add_nothing()
    {
        // A fresh random name keeps this run's saved data apart from that of other runs.
        var folder = Path.Combine(Path.GetTempPath(), "zoomhills-firstrun-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The inner block closes the first game before the second opens the same folder.
            using (var first = GameHarness.Create(folder))
            {
                Assert.True(first.Runtime.Scenes.Load(0));
                first.StepFrames(3);
                Assert.Equal(SceneNames.StartupLoading, first.ActiveSceneName);
                Assert.Equal(FirstRunDefaults.WelcomeCoins, first.Store.GetInt(Keys.Coins));
                Assert.Equal(FirstRunDefaults.Done, first.Store.GetString(Keys.FirstRun));
                Assert.Equal((2, 3, 3), (first.Store.GetInt(Keys.Resolution), first.Store.GetInt(Keys.ShowDistance), first.Store.GetInt(Keys.CoinAudio)));
                // The volumes wait for the screen that shows them: full for now, the home screen's sound switch on.
                Assert.False(first.Store.HasKey(Keys.EngineVolume) || first.Store.HasKey(Keys.MusicVolume));
                Assert.Equal(3, first.Store.GetInt(Keys.Level(0)));
                Assert.True(CarOwnership.Owns(first.Store, 0));
                // The child spends some before the game closes.
                first.Store.AddInt(Keys.Coins, -150);
            }

            using var second = GameHarness.Create(folder);
            Assert.True(second.Runtime.Scenes.Load(0));
            second.StepFrames(3);
            second.LoadScene(SceneNames.SettingsMenu);
            second.Step(1);
            // The 50 is what remains of 200 welcome coins after 150 are spent; a second grant
            // would make it 250.
            Assert.Equal(50, second.Store.GetInt(Keys.Coins));
            Assert.Equal((0.74f, 1f), (second.Store.GetFloat(Keys.EngineVolume), second.Store.GetFloat(Keys.MusicVolume)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_volume_or_resolution_chosen_before_the_first_run_step_is_kept()
    {
        using var store = Engine.Storage.ProgressStore.CreateInMemory();
        // Zero is a real choice for both settings, so code that took 0 to mean "not set" would
        // fail here.
        store.SetFloat(Keys.EngineVolume, 0f);
        store.SetInt(Keys.Resolution, 0);

        Assert.True(FirstRunDefaults.Apply(store));
        // Apply returns true when it does the work and false once it has been done; the coin check
        // below shows that the second call added nothing.
        Assert.False(FirstRunDefaults.Apply(store));
        FirstRunDefaults.SettingsVolumes(store);

        Assert.Equal((0f, 0), (store.GetFloat(Keys.EngineVolume), store.GetInt(Keys.Resolution)));
        Assert.Equal(FirstRunDefaults.WelcomeCoins, store.GetInt(Keys.Coins));
    }
}
