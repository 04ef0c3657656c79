using ZoomHills.Engine.Audio;
using ZoomHills.Game.Sound;

namespace ZoomHills.Game.Tests.Sound;

/// <summary>Every game clip, built once for all the sound tests (a couple of seconds of synthesis).</summary>
public sealed class SoundLibraryFixture
{
    public SoundLibraryFixture()
    {
        Library = new AudioLibrary();
        GameSounds.RegisterAll(Library);
        Library.Preload();
        Clips = Library.Paths.ToDictionary(p => p, p => Library.Load(p)!);
    }

    public AudioLibrary Library { get; }

    public IReadOnlyDictionary<string, AudioClip> Clips { get; }
}
