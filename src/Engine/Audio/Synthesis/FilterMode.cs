/*
 * Selects which output StateVariableFilter.Process returns; None hands the input back unfiltered.
 */
namespace ZoomHills.Engine.Audio.Synthesis;

public enum FilterMode
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
