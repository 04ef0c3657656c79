using ZoomHills.Engine.Audio;

namespace ZoomHills.Engine.Raylib.Audio;

/// <summary>
/// One playing clip on the raylib output: either a slot of the clip's sound pool (one-shots)
/// or a stream fed from the clip's samples (loops). Pooled: reset before each use.
/// </summary>
internal sealed class RaylibVoice
{
    public int Id;
    public AudioClip Clip = null!;
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;
    public float Position;
    public long Order;
    public RaylibClipSounds? Sounds;
    public int Slot = -1;
    public RaylibLoopStream? Stream;

    public void Reset()
    {
        Id = 0;
        Clip = null!;
        Sounds = null;
        Slot = -1;
        Stream = null;
        Paused = false;
        Position = 0f;
    }

    /// <summary>Moves the play position on by real time, as fast as the pitch makes it run.</summary>
    public void Advance(float seconds)
    {
        var length = (float)Clip.LengthSeconds;
        if (length <= 0f) return;
        var position = Position + seconds * Pitch;
        Position = position < length ? position : Loop ? position % length : length;
    }
}
