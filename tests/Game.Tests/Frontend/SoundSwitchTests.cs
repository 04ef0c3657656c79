/*
 * Runs one table of cases through one theory: each case names a scene, prepares the store, waits,
 * presses its switches and checks the outcome. The menu, home, title and pause screens use
 * different keys and different ways to go silent, so the checks look at the stored value, the
 * master volume, the tune itself and the picture on the button separately. AudioListener.Volume
 * and HomeManager.isLoad are static and not part of the harness's store, so a case that depends on
 * them has to set them or reach them through the scene.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using K = ZoomHills.Game.Core.Keys;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Home;
using ZoomHills.Game.Gameplay.Flow;
using ZoomHills.Game.Gameplay.Hazards;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Frontend;

/// <summary>Every sound, music and vibration switch, pressed where it is, against the stored keys and the master volume.</summary>
public sealed class SoundSwitchTests
{
    /// <summary>
    /// Wait is in game seconds and comes before the first of Taps, which are pressed in order.
    /// Check may press more switches itself when a case needs to look at the state between two
    /// presses.
    /// </summary>
    private sealed record Case(string Scene, Action<GameHarness> Arrange, double Wait, string[] Taps, Action<GameHarness> Check);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["menu sound off: master volume 0, music stays stored on"] = new(SceneNames.MainPage, g => Keys(g, (K.ClickSound, 1), (K.Music, 1)), 0,
            ["Settings", "SoundOffButton"], g =>
            {
                Assert.Equal(0, g.Store.GetInt(K.ClickSound));
                Assert.Equal(1, g.Store.GetInt(K.Music));
                // Silence comes from the master volume, which covers the tune too, so the music
                // key can stay at 1 and the music is back as soon as the sound is.
                Assert.Equal(0f, AudioListener.Volume);
                Assert.True(FrontDoor.Shows(g, "SoundOnButton") && FrontDoor.Shows(g, "SoundOffIcon") && !FrontDoor.Shows(g, "SoundOffButton"));
            }),
        ["menu sound on from a fresh install: the panel starts silent"] = new(SceneNames.MainPage, g => { }, 0, ["Settings"], g =>
        {
            // Nothing is stored for the click sound here, and the missing value counts as off once
            // the panel is open; the first press therefore switches the sound on.
            Assert.Equal(0f, AudioListener.Volume);
            Assert.True(FrontDoor.Shows(g, "SoundOnButton"));
            g.Tap("SoundOnButton");
            Assert.Equal(1, g.Store.GetInt(K.ClickSound));
            Assert.Equal(1f, AudioListener.Volume);
        }),
        ["menu music off stops the menu tune"] = new(SceneNames.MainPage, g => Keys(g, (K.ClickSound, 1), (K.Music, 1)), 0,
            ["Settings", "MusicOffButton"], g =>
            {
                Assert.Equal(0, g.Store.GetInt(K.Music));
                // The music switch stops the source itself, whereas the sound switch works on the
                // master volume.
                Assert.False(MenuTune(g).IsPlaying);
                Assert.True(FrontDoor.Shows(g, "MusicOnButton") && FrontDoor.Shows(g, "MusicOffIcon"));
            }),
        ["menu music on starts the menu tune"] = new(SceneNames.MainPage, g => Keys(g, (K.ClickSound, 1), (K.Music, 0)), 0,
            ["Settings", "MusicOnButton"], g =>
            {
                Assert.Equal(1, g.Store.GetInt(K.Music));
                Assert.True(MenuTune(g).IsPlaying);
            }),
        ["home music missing: written 1.0, then off mutes"] = new(SceneNames.HomeScreen, g => HomeManager.isLoad = true, 0, [], g =>
        {
            // The case stores no volume, so the 1.0 read here was written by the scene. The home
            // switch keeps a float and mutes the source rather than stopping it.
            Assert.Equal(1f, g.Store.GetFloat(K.MusicVolume));
            Assert.False(HomeTune(g).Mute);
            FrontDoor.TapAndSettle(g, "Settings");
            g.Tap("Music");
            Assert.Equal(0f, g.Store.GetFloat(K.MusicVolume));
            Assert.True(HomeTune(g).Mute);
            Assert.Equal(SpriteNames.Buttons.MusicOff, g.Get("Music").GetComponent<UiImage>()!.Sprite);
        }),
        ["home music 0.74 counts as off; pressing stores 1.0"] = new(SceneNames.HomeScreen, g =>
        {
            HomeManager.isLoad = true;
            g.Store.SetFloat(K.MusicVolume, 0.74f);
        }, 0, ["Settings"], g =>
        {
            // A stored 0.74 is shown and heard as off, so the press below switches on and stores a
            // full 1.0 instead of going back to 0.74.
            Assert.True(HomeTune(g).Mute);
            Assert.Equal(SpriteNames.Buttons.MusicOff, g.Get("Music").GetComponent<UiImage>()!.Sprite);
            g.Tap("Music");
            Assert.Equal(1f, g.Store.GetFloat(K.MusicVolume));
            Assert.False(HomeTune(g).Mute);
        }),
        ["home sound missing: written 1.0; off changes no sound at once"] = new(SceneNames.HomeScreen, g => HomeManager.isLoad = true, 0, ["Settings"], g =>
        {
            Assert.Equal(1f, g.Store.GetFloat(K.EngineVolume));
            g.Tap("Sound");
            Assert.Equal(0f, g.Store.GetFloat(K.EngineVolume));
            Assert.Equal(SpriteNames.Buttons.SoundOff, g.Get("Sound").GetComponent<UiImage>()!.Sprite);
            // The home sound switch only stores its value and changes its picture; the master
            // volume stays at 1.
            Assert.Equal(1f, AudioListener.Volume);
        }),
        ["title sound off then on"] = new(SceneNames.MainMenu, g => { }, 3.0, ["SBtnOn"], g =>
        {
            // The title screen keeps its choice under the Sound key, not under the ClickSound key
            // that the main menu writes.
            Assert.Equal(0, g.Store.GetInt(K.Sound));
            Assert.Equal(0f, AudioListener.Volume);
            g.Tap("SBtnOff");
            Assert.Equal(1, g.Store.GetInt(K.Sound));
            Assert.Equal(1f, AudioListener.Volume);
        }),
        ["pause sound mutes without saving"] = new(SceneNames.CityGamePlay, g => Keys(g, (K.ClickSound, 1)), 0, [], g =>
        {
            Pause(g);
            g.Tap("SoundOn");
            Assert.Equal(0f, AudioListener.Volume);
            // The pause switch touches only the master volume: the stored 1 survives, so muting
            // here does not change the choice made in the menu.
            Assert.Equal(1, g.Store.GetInt(K.ClickSound));
            g.Tap("SoundOff");
            Assert.Equal(1f, AudioListener.Volume);
        }),
        ["pause vibration off shakes once, then nothing shakes until it is on again"] = new(SceneNames.CityGamePlay, g => { }, 0, [], g =>
        {
            var shakes = ShakeCounter.Install(g);
            Pause(g);
            g.Tap("VibrationOn");
            // The key is stored the other way round from the sound keys: 1 means vibration is off
            // and 0 means it is on.
            Assert.Equal(1, g.Store.GetInt(K.Vibration));
            Assert.Equal(1, shakes.Shakes);
            HazardVibration.Vibrate();
            Assert.Equal(1, shakes.Shakes);
            g.Tap("VibrationOff");
            Assert.Equal(0, g.Store.GetInt(K.Vibration));
            HazardVibration.Vibrate();
            // The count goes 1 for the press that switches off, still 1 for the hazard while off,
            // and 2 for the hazard after switching on. The total of 2 also shows that switching
            // back on does not shake by itself.
            Assert.Equal(2, shakes.Shakes);
        }),
        ["pause switches start from the stored vibration and the master volume"] = new(SceneNames.CityGamePlay, g =>
        {
            Keys(g, (K.Vibration, 1));
            AudioListener.Volume = 0f;
        }, 0, [], g =>
        {
            // The stored 1 shows as VibrationOff, and the sound button follows the master volume
            // of 0, not a stored key.
            Pause(g);
            Assert.True(FrontDoor.Shows(g, "VibrationOff") && !FrontDoor.Shows(g, "VibrationOn"));
            Assert.True(FrontDoor.Shows(g, "SoundOff") && !FrontDoor.Shows(g, "SoundOn"));
        }),
    };

    /// <summary>
    /// Only the names travel as test data; the delegates stay in the table and are looked up by
    /// name, so each case shows up in the results under its own description.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_switch_writes_its_key_and_sets_the_sound_at_once(string name)
    {
        var @case = Cases[name];
        using var game = FrontDoor.Open(@case.Scene, g =>
        {
            // The policy key is written first, so the case's own Arrange has the last word on the
            // store.
            g.Store.SetInt(K.PrivacyPolicy, 1);
            @case.Arrange(g);
        });
        game.Step(@case.Wait);
        foreach (var tap in @case.Taps) FrontDoor.TapAndSettle(game, tap);

        @case.Check(game);
    }

    /// <summary>
    /// Inside this class the name Keys means this method, which is why the key constants are
    /// reached through the alias K.
    /// </summary>
    private static void Keys(GameHarness game, params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values) game.Store.SetInt(key, value);
    }

    private static AudioSource MenuTune(GameHarness game) => game.Get("MenuMusic").GetComponent<AudioSource>()!;

    private static AudioSource HomeTune(GameHarness game) => game.Get("HomeMusic").GetComponent<AudioSource>()!;

    /// <summary>
    /// Calls Pausing directly instead of pressing a button, then lets 0.4 seconds pass before the
    /// caller taps a switch.
    /// </summary>
    private static void Pause(GameHarness game)
    {
        game.FindObjectOfType<Pause>()!.Pausing();
        game.Step(0.4);
    }
}
