using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Frontend.Sound;

/// <summary>
/// The menus' background music, played by the audio source on its own object. A refresh follows
/// stored "Music": 0 stops it, 1 plays it (carrying on where it is if it plays already, so
/// moving between menu screens does not start the tune over), any other value changes nothing.
/// </summary>
public sealed class UiBgSound_Controll : Component
{
    public static UiBgSound_Controll? instance;

    private AudioSource? source;

    protected override void Start()
    {
        instance = this;
        // The screen that made the player may have a tune of its own (a mini-game opened first).
        if (MenuMusic.IsWantedHere()) OnCheckSoundPlay();
    }

    public void OnCheckSoundPlay()
    {
        source ??= GetComponent<AudioSource>();
        if (source is null) return;
        switch (Progress.GetInt(Keys.Music, 0))
        {
            case 0:
                source.Stop();
                break;
            case 1:
                if (!source.IsPlaying) source.Play();
                break;
        }
    }

    /// <summary>Stops the music where a screen has tunes of its own.</summary>
    public void Silence()
    {
        source ??= GetComponent<AudioSource>();
        source?.Stop();
    }

    internal static void ResetStatics() => instance = null;
}
