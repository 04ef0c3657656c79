/*
 * Writes the saved sound switches before a mini-game loads, or while it is open, and checks what
 * its audio sources do. The tune is judged by whether it plays and at what volume, and most
 * effects by the Mute flag of their source, without being played. Games are opened and audible
 * voices filtered by the helpers of MiniGameMusicTests, whose Open stores 1 for music and click
 * sound first. A test that wants another starting state must therefore overwrite or delete those
 * keys in the callback.
 */
using ZoomHills.Engine.Audio;
using ZoomHills.Game.Core;
using ZoomHills.Game.Frontend.Settings;
using ZoomHills.Game.MiniGames.Common;
using ZoomHills.Game.Sound;
using ZoomHills.Game.Testing;

namespace ZoomHills.Game.Tests.Sound;

/// <summary>The saved sound switches in a mini-game, as the menus and the race read them: when it opens and changed while it is open.</summary>
public sealed class MiniGameSoundSwitchTests
{
    private const double Settle = 0.5;
    /// <summary>
    /// Marks a key that must be absent from the store, which is a different case from a stored 0.
    /// </summary>
    private const int Missing = int.MinValue;
    /// <summary>
    /// Marks a volume that is not to be written. It lies below 0, the quietest volume in the table.
    /// </summary>
    private const float NoVolume = -1f;

    /// <summary>
    /// "Music" (missing = 0), the music volume, "ClickSound" (missing = 0) and the coin-sound
    /// switch (3 on); then whether the tune plays and how loud, and whether a pop and a coin are heard.
    /// </summary>
    public static TheoryData<int, float, int, int, bool, float, bool, bool> States => new()
    {
        { 1, NoVolume, 1, Missing, true, MiniGameAudio.MusicVolume, true, true },
        { 1, 0.5f, 1, PlaySettings.On, true, MiniGameAudio.MusicVolume * 0.5f, true, true },
        { 1, 0f, 1, PlaySettings.On, true, 0f, true, true },
        { 0, NoVolume, 1, Missing, false, 0f, true, true },
        { 3, NoVolume, 1, Missing, false, 0f, true, true },
        { 1, NoVolume, 0, Missing, true, MiniGameAudio.MusicVolume, false, false },
        { 1, NoVolume, 1, 0, true, MiniGameAudio.MusicVolume, true, false },
        { Missing, NoVolume, Missing, Missing, false, 0f, false, false },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_mini_game_opens_as_the_switches_say(int music, float musicVolume, int clickSound, int coinAudio,
        bool tunePlays, float tuneVolume, bool popHeard, bool coinHeard)
    {
        using var game = MiniGameMusicTests.Open(SceneNames.BalloonPop, g =>
        {
            Set(g, Keys.Music, music);
            Set(g, Keys.ClickSound, clickSound);
            Set(g, Keys.CoinAudio, coinAudio);
            if (musicVolume != NoVolume) g.Store.SetFloat(Keys.MusicVolume, musicVolume);
        });
        game.Step(Settle);

        var tune = Tune(game);
        Assert.Equal(tunePlays, tune.IsPlaying);
        // With a stored volume of 0.5 the source must stand at half of MiniGameAudio.MusicVolume;
        // with none stored, at the full constant.
        if (tunePlays) Assert.Equal(tuneVolume, tune.Volume, 1e-4f);
        // A volume of 0 leaves the source playing but gives no audible voice, so the count is 0
        // although IsPlaying is true.
        Assert.Equal(tunePlays && tuneVolume > 0f ? 1 : 0, MiniGameMusicTests.MusicVoices(game).Count);
        Assert.Equal(popHeard, Heard(game, "BaloonBlast"));
        // The coin needs both switches: ClickSound 0 silences it along with the pop, while a coin
        // switch of 0 silences it alone. A missing coin switch counts as on.
        Assert.Equal(coinHeard, Heard(game, "CoinSound"));
    }

    [Fact]
    public void A_switch_changed_while_a_mini_game_is_open_applies_at_once()
    {
        using var game = MiniGameMusicTests.Open(SceneNames.Machine4);
        game.Step(Settle);
        var tune = Tune(game);
        Assert.True(tune.IsPlaying);

        game.Store.SetInt(Keys.Music, 0);
        // A single frame is enough here, so switching off has no fade to wait for.
        game.StepFrames(1);
        Assert.False(tune.IsPlaying);
        Assert.Empty(MiniGameMusicTests.MusicVoices(game));

        // A nonzero value does not turn the music on by itself: 7 leaves it off, as 3 does in the
        // table.
        game.Store.SetInt(Keys.Music, 7);
        game.Step(Settle);
        Assert.False(tune.IsPlaying);

        game.Store.SetInt(Keys.Music, 1);
        game.Step(Settle);
        Assert.True(tune.IsPlaying);
        // Read after the wait, so the quarter volume below is compared with the settled level.
        var full = tune.Volume;

        game.Store.SetFloat(Keys.MusicVolume, 0.25f);
        game.StepFrames(1);
        Assert.Equal(full * 0.25f, tune.Volume, 1e-4f);

        Assert.True(Heard(game, "ClawMachineLeftRight"));
        game.Store.SetInt(Keys.ClickSound, 0);
        game.StepFrames(1);
        Assert.False(Heard(game, "ClawMachineLeftRight"));
        // The click switch silences effects only and must leave the tune running.
        Assert.True(tune.IsPlaying);
        game.Store.SetInt(Keys.ClickSound, 1);
        game.StepFrames(1);
        Assert.True(Heard(game, "ClawMachineLeftRight"));
    }

    /// <summary>A muted effect still runs its course (what waits for its end still hears it end), unheard.</summary>
    [Fact]
    public void A_silenced_effect_plays_unheard()
    {
        using var game = MiniGameMusicTests.Open(SceneNames.BalloonPop, g => g.Store.SetInt(Keys.ClickSound, 0));
        var pop = game.Get("BaloonBlast").GetComponent<AudioSource>()!;

        pop.Play();
        // A muted source still gets a voice, which is what lets the effect run to its end.
        var voice = MiniGameMusicTests.Output(game).ActiveVoices.Single(v => v.Clip.Name == SoundPaths.BalloonPop);
        Assert.True(pop.IsPlaying);
        Assert.Equal(0f, voice.Volume);

        game.Store.SetInt(Keys.ClickSound, 1);
        game.StepFrames(1);
        // The same voice becomes audible partway through, with no second Play.
        Assert.True(voice.Volume > 0f);
    }

    private static AudioSource Tune(GameHarness game) => game.Get(SceneTune.ObjectName).GetComponent<AudioSource>()!;

    /// <summary>
    /// Reads the mute flag only, so the effect need not be sounding.
    /// </summary>
    private static bool Heard(GameHarness game, string effect) => !game.Get(effect).GetComponent<AudioSource>()!.Mute;

    /// <summary>
    /// Deleting the key makes the game use its own default, which storing a 0 would not test.
    /// </summary>
    private static void Set(GameHarness game, string key, int value)
    {
        if (value == Missing) game.Store.DeleteKey(key);
        else game.Store.SetInt(key, value);
    }
}
