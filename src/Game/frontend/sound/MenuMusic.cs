using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Frontend.Sound;

/// <summary>
/// The menus' music: one tune that carries on from menu screen to menu screen (it lives on the
/// kept music object of <see cref="BgSoundController"/>), following stored "Music".
/// </summary>
public static class MenuMusic
{
    public const string ObjectName = "MenuMusic";
    public const float Volume = 0.55f;

    /// <summary>Asks for the menu music on the screen being built (<paramref name="wanted"/> false keeps it silent there).</summary>
    public static void Request(bool wanted = true)
    {
        if (GameObject.Find(MenuMusicRequest.ObjectName)?.GetComponent<MenuMusicRequest>() is { } request)
        {
            request.wanted = wanted;
        }
        else
        {
            new GameObject(MenuMusicRequest.ObjectName).AddComponent<MenuMusicRequest>(r => r.wanted = wanted);
        }

        if (wanted) EnsurePlayer();
    }

    /// <summary>Whether the active screen asked for the menu music.</summary>
    public static bool IsWantedHere() =>
        EngineRuntime.Require().Objects.FindObjectOfType<MenuMusicRequest>(includeInactive: true) is { wanted: true };

    /// <summary>The kept music object, made the first time a screen asks for the music.</summary>
    private static void EnsurePlayer()
    {
        if (BgSoundController.Instance is not null) return;
        var player = new GameObject(ObjectName);
        var source = player.AddComponent<AudioSource>();
        source.Clip = AudioSystem.Find()?.LoadClip(SoundPaths.MenuMusic);
        source.Loop = true;
        source.Volume = Volume * Settings.PlaySettings.MusicVolume;
        player.AddComponent<BgSoundController>();
        player.AddComponent<MenuMusicFollower>();
        player.AddComponent<UiBgSound_Controll>();
    }
}
