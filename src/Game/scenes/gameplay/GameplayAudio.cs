/*
 * Build creates the scene's sound objects and returns their components in one Sources record, from
 * which GameplaySceneBuilder supplies the game manager, the start line, the race controller and
 * the GameplayWorld.
 */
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
        var track = SoundSources.On(musicObject, map.Music, MusicVolume, loop: true);
        // The track exists before its controller, so bgPlay can hold it; GameplayScreen later
        // copies that list into the settings loader's musicVolume.
        var music = musicObject.AddComponent<GamePlayBgSound_Controll>(m => m.bgPlay = [track]);

        var countdownObject = new GameObject("Countdown Sounds");
        var beeps = new List<AudioSource>();
        // With i from 0 to 2 the children are named Beep 1, Beep 2 and Beep 3, and the list keeps
        // that order.
        for (var i = 0; i < 3; i++) beeps.Add(SoundSources.Child($"Beep {i + 1}", countdownObject, SoundPaths.CountdownBeep));
        var go = SoundSources.Child("Go Beep", countdownObject, SoundPaths.Go);
        var countdown = countdownObject.AddComponent<StartSound_Controller>(c =>
        {
            c.startSound = beeps;
            // Both fields hold the same Go Beep source, so a change made through one also affects
            // the other.
            c.beepSoundEnd = go;
            c.beepMergeSound = go;
        });

        var race = new GameObject("Race Sounds");
        // Arguments go by position, and the last six are all AudioSource, so swapping two would
        // still compile but put the wrong sound in each.
        return new Sources(
            effects,
            music,
            countdown,
            SoundSources.Child("Horn", race, SoundPaths.Horn),
            SoundSources.Child("Brake", race, SoundPaths.BrakeSqueak),
            SoundSources.Child("Crowd", race, SoundPaths.CrowdCheer),
            SoundSources.Child("Coin", race, SoundPaths.Coin),
            SoundSources.Child("Key", race, SoundPaths.Key),
            SoundSources.Child("Car Coming", race, SoundPaths.CarComing));
    }
}
