using ZoomHills.Engine.Audio;

namespace ZoomHills.Game.Sound;

/// <summary>A resource path and the code that synthesizes its clip.</summary>
internal readonly record struct SoundRecipe(string Path, Func<AudioClip> Build);
