namespace ZoomHills.Game.Core;

/// <summary>Sound, vibration and the settings menu.</summary>
public static partial class Keys
{
    /// <summary>1 = menu music plays.</summary>
    public const string Music = "Music";

    /// <summary>1 = click, drag and effect sounds play and the master volume is 1.</summary>
    public const string ClickSound = "ClickSound";

    /// <summary>1 = the title screen's sound button is on; written, never read.</summary>
    public const string Sound = "sound";

    /// <summary>Float; at least 1 = home-screen music on. Tested with HasKey.</summary>
    public const string MusicVolume = "MusicVolume";

    /// <summary>Float; at least 1 = home-screen sound icon on; also the settings menu's engine volume. Tested with HasKey.</summary>
    public const string EngineVolume = "EngineVolume";

    /// <summary>0 = vibration on, 1 = off.</summary>
    public const string Vibration = "Vibration";

    /// <summary>3 = the settings menu's show-distance switch is on.</summary>
    public const string ShowDistance = "ShowDistance";

    /// <summary>3 = the settings menu's coin-sound switch is on.</summary>
    public const string CoinAudio = "CoinAudio";

    /// <summary>Graphics quality: 0 low, 3 medium, 5 high.</summary>
    public const string Quality = "Quality";

    /// <summary>Resolution choice: 0 "500", 1 "720P", 2 "1080P".</summary>
    public const string Resolution = "Resolution";

    /// <summary>String: "True" once the settings menu's first-run defaults were written.</summary>
    public const string FirstRun = "FirstRun";

    /// <summary>The settings menu's reload counter (3, then 7).</summary>
    public const string Loaded = "Loaded";
}
