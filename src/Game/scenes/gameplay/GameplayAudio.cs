using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Game.Core;
using ZoomHills.Game.Gameplay.Hud;
using ZoomHills.Game.Gameplay.Race;
using ZoomHills.Game.Scenes.Ui;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Scenes.Gameplay;

/// <summary>The sounds of a gameplay scene: the shared effects player, the map's music, the countdown and the race's single sounds.</summary>
internal static class GameplayAudio
{
    public const float MusicVolume = 0.55f;

    public sealed record Sources(
        Sound_Effect Effects,
        GamePlayBgSound_Controll Music,
        StartSound_Controller Countdown,
        AudioSource Horn,
        AudioSource Brake,
        AudioSource Crowd,
        AudioSource Coin,
        AudioSource Key,
        AudioSource CarComing);

    public static Sources Build(MapInfo map)
    {
        var effects = ScreenSounds.Build();

        var musicObject = new GameObject("Music");
        var track = WorldPieces.Sound(musicObject, map.Music, MusicVolume, loop: true);
        var music = musicObject.AddComponent<GamePlayBgSound_Controll>(m => m.bgPlay = [track]);

        var countdownObject = new GameObject("Countdown Sounds");
        var beeps = new List<AudioSource>();
        for (var i = 0; i < 3; i++) beeps.Add(WorldPieces.SoundObject($"Beep {i + 1}", countdownObject, SoundPaths.CountdownBeep));
        var go = WorldPieces.SoundObject("Go Beep", countdownObject, SoundPaths.Go);
        var countdown = countdownObject.AddComponent<StartSound_Controller>(c =>
        {
            c.startSound = beeps;
            c.beepSoundEnd = go;
            c.beepMergeSound = go;
        });

        var race = new GameObject("Race Sounds");
        return new Sources(
            effects,
            music,
            countdown,
            WorldPieces.SoundObject("Horn", race, SoundPaths.Horn),
            WorldPieces.SoundObject("Brake", race, SoundPaths.BrakeSqueak),
            WorldPieces.SoundObject("Crowd", race, SoundPaths.CrowdCheer),
            WorldPieces.SoundObject("Coin", race, SoundPaths.Coin),
            WorldPieces.SoundObject("Key", race, SoundPaths.Key),
            WorldPieces.SoundObject("Car Coming", race, SoundPaths.CarComing));
    }
}
