using Raylib_cs;
using ZoomHills.Engine.Audio;

namespace ZoomHills.Engine.Raylib.Audio;

/// <summary>
/// A raylib audio stream fed from a clip's samples, wrapping at the end for a gapless loop.
/// raylib keeps two sub-buffers and marks each as processed once played; every pump refills
/// the processed ones. When looping is switched off, the clip's end is written, then two
/// silent buffers: the second coming back processed means the end has been heard.
/// </summary>
internal sealed unsafe class RaylibLoopStream
{
    /// <summary>Frames per sub-buffer (about 93 ms): room for slow frames without a gap.</summary>
    public const int FramesPerBuffer = 4096;

    private readonly AudioStream stream;
    private AudioClip clip = null!;
    private int cursor;
    private bool endWritten;
    private int silentBuffers;

    private RaylibLoopStream(AudioStream stream, int sampleRate)
    {
        this.stream = stream;
        SampleRate = sampleRate;
    }

    /// <summary>A stream plays clips of this rate only.</summary>
    public int SampleRate { get; }

    public bool Loop { get; set; }

    public bool Finished { get; private set; }

    public static RaylibLoopStream? Create(int sampleRate)
    {
        var stream = Raylib_cs.Raylib.LoadAudioStream((uint)sampleRate, 32, 1);
        return Raylib_cs.Raylib.IsAudioStreamValid(stream) ? new RaylibLoopStream(stream, sampleRate) : null;
    }

    public void Start(AudioClip source, bool loop, float volume, float pitch, float[] scratch)
    {
        clip = source;
        cursor = 0;
        endWritten = false;
        silentBuffers = 0;
        Finished = false;
        Loop = loop;
        Raylib_cs.Raylib.SetAudioStreamVolume(stream, volume);
        Raylib_cs.Raylib.SetAudioStreamPitch(stream, pitch);
        Pump(scratch);
        Raylib_cs.Raylib.PlayAudioStream(stream);
    }

    public void SetVolume(float volume) => Raylib_cs.Raylib.SetAudioStreamVolume(stream, volume);

    public void SetPitch(float pitch) => Raylib_cs.Raylib.SetAudioStreamPitch(stream, pitch);

    public void Pause() => Raylib_cs.Raylib.PauseAudioStream(stream);

    public void Resume() => Raylib_cs.Raylib.ResumeAudioStream(stream);

    public void Stop()
    {
        Raylib_cs.Raylib.StopAudioStream(stream);
        Finished = true;
    }

    public void Unload() => Raylib_cs.Raylib.UnloadAudioStream(stream);

    /// <summary>Refills the sub-buffers raylib has finished playing (at most both per call).</summary>
    public void Pump(float[] scratch)
    {
        // Bounded: a device that drains instantly (a null sink) must not hold the frame.
        for (var refill = 0; refill < 2 && !Finished && Raylib_cs.Raylib.IsAudioStreamProcessed(stream); refill++)
        {
            var frames = endWritten ? 0 : Fill(scratch);
            fixed (float* data = scratch)
            {
                // Fewer frames than a sub-buffer holds are padded with silence by raylib.
                Raylib_cs.Raylib.UpdateAudioStream(stream, data, frames);
            }

            if (frames == 0 && endWritten && ++silentBuffers >= 2) Stop();
        }
    }

    private int Fill(float[] scratch)
    {
        var samples = clip.Samples;
        var written = 0;
        while (written < FramesPerBuffer)
        {
            var run = Math.Min(FramesPerBuffer - written, samples.Length - cursor);
            samples.Slice(cursor, run).CopyTo(scratch.AsSpan(written));
            written += run;
            cursor += run;
            if (cursor < samples.Length) continue;
            if (!Loop)
            {
                endWritten = true;
                break;
            }

            cursor = 0;
        }

        return written;
    }
}
