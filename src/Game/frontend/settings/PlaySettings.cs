using ZoomHills.Game.Core;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>
/// What the settings menu's choices mean in play. A value never stored leaves the game as it is
/// made (full volume, the distance bar and coin sound on, every particle); the menu stores 3 for
/// "on" and 0 for "off", and anything but 3 counts as off, as the menu shows it.
/// </summary>
public static class PlaySettings
{
    public const int On = 3;

    /// <summary>"Quality": 0 low, 3 medium, 5 high.</summary>
    public const int QualityLow = 0;
    public const int QualityMedium = 3;
    public const int QualityHigh = 5;

    /// <summary>Music volume 0 … 1 ("MusicVolume"): the home screen's switch writes 1 or 0, the menu's slider any value.</summary>
    public static float MusicVolume => Volume(Keys.MusicVolume);

    /// <summary>Engine volume 0 … 1 ("EngineVolume").</summary>
    public static float EngineVolume => Volume(Keys.EngineVolume);

    public static bool ShowDistance => Switch(Keys.ShowDistance);

    public static bool CoinSound => Switch(Keys.CoinAudio);

    /// <summary>Share of the particles the effects emit at the chosen quality.</summary>
    public static float ParticleDensity => !Progress.HasKey(Keys.Quality) ? 1f : Progress.GetInt(Keys.Quality, QualityHigh) switch
    {
        <= QualityLow => 0.35f,
        < QualityHigh => 0.65f,
        _ => 1f,
    };

    private static float Volume(string key)
    {
        if (!Progress.HasKey(key)) return 1f;
        var value = Progress.GetFloat(key, 1f);
        return float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    private static bool Switch(string key) => !Progress.HasKey(key) || Progress.GetInt(key, On) == On;
}
