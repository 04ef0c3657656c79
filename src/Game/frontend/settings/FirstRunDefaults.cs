using ZoomHills.Engine.Storage;
using ZoomHills.Game.Core;
using ZoomHills.Game.Progression.Cars;
using ZoomHills.Game.Progression.Coins;
using ZoomHills.Game.Progression.Upgrades;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// The first start's gifts and defaults: welcome coins, the first map and car owned, and the
/// settings menu's switches and resolution where none was chosen yet. Written once, at start-up,
/// whichever screen the child opens first; "FirstRun" says they were, so later starts (and the
/// settings menu, which asks too) write nothing. The volumes are left to the screen that shows
/// them first (<see cref="SettingsVolumes"/>): a missing volume plays at full, and the home
/// screen's sound switch reads it as on.
/// </summary>
public static class FirstRunDefaults
{
    public const string Done = "True";
    public const int WelcomeCoins = 200;
    public const float EngineVolume = 0.74f;
    public const int Resolution = 2;

    /// <summary>Writes the defaults unless an earlier start did; true when they were written now.</summary>
    public static bool Apply(ProgressStore store, int welcomeCoins = WelcomeCoins)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (store.GetString(Keys.FirstRun, "") == Done) return false;

        Default(store, Keys.Resolution, Resolution);
        Default(store, Keys.ShowDistance, PlaySettings.On);
        Default(store, Keys.CoinAudio, PlaySettings.On);
        CarOwnership.Grant(store, 0);
        HomeMapOwnership.Grant(store, 0, ownedValue: PlaySettings.On);
        // The mark before the gift: a stop between the two can cost the gift, never give it twice.
        store.SetString(Keys.FirstRun, Done);
        CoinBank.Add(store, welcomeCoins);
        return true;
    }

    /// <summary>The settings menu's slider defaults, for a volume nobody set yet (the home screen's switches write 1 or 0).</summary>
    public static void SettingsVolumes(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!store.HasKey(Keys.EngineVolume)) store.SetFloat(Keys.EngineVolume, EngineVolume);
        if (!store.HasKey(Keys.MusicVolume)) store.SetFloat(Keys.MusicVolume, 1f);
    }

    private static void Default(ProgressStore store, string key, int value)
    {
        if (!store.HasKey(key)) store.SetInt(key, value);
    }
}
