using ZoomHills.Engine.Audio;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.Timing;

namespace ZoomHills.Game.Gameplay.Hud;

/// <summary>The background music of a driving scene: one of its tracks, drawn at random when the scene starts.</summary>
public sealed class GamePlayBgSound_Controll : Component
{
    public List<AudioSource> bgPlay = new();

    private AudioSource? playing;

    /// <summary>The track drawn at start, if any.</summary>
    public AudioSource? Playing => playing;

    protected override void Start()
    {
        if (bgPlay.Count == 0) return;
        playing = bgPlay[GameRandom.Range(0, bgPlay.Count)];
        playing.Play();
    }

    /// <summary>The in-game music switch: silences or brings back every track without stopping it.</summary>
    public void SetMusicOn(bool on)
    {
        foreach (var source in bgPlay) source.Mute = !on;
    }
}
