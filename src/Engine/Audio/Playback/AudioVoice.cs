namespace ZoomHills.Engine.Audio;

/// <summary>
/// One playing instance of a clip on an <see cref="IAudioOutput"/>. Ids are never reused by
/// an output, so a handle to a finished voice stays harmlessly dead.
/// </summary>
public readonly record struct AudioVoice(int Id)
{
    public static AudioVoice None => default;

    public bool IsNone => Id == 0;
}
