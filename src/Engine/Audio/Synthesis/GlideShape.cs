namespace ZoomHills.Engine.Audio.Synthesis;

public enum GlideShape
{
    /// <summary>Even steps in pitch (musical): a slide whistle.</summary>
    Exponential,
    /// <summary>Even steps in hertz: faster at the low end.</summary>
    Linear,
    /// <summary>Eases out: most of the change happens early (drops, kicks).</summary>
    EaseOut,
}
