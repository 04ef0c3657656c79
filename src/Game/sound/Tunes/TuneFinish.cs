using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Game.Sound.Tunes;

/// <summary>Renders a tune's sequencer into its loop and puts the whole band in one small room.</summary>
internal static class TuneFinish
{
    public static SampleBuffer Render(StepSequencer sequencer, float roomSize = 0.5f, float wet = 0.18f)
    {
        var loop = sequencer.Render();
        // The room runs round the loop, so the reverb of the last bar rings into the first.
        SeamlessLoop.ProcessCircular(loop, (s, sr) =>
        {
            TinyReverb.Apply(s, sr, roomSize, 0.55f, wet);
            // Round off the very top: children's ears and small speakers both prefer it.
            Filters.LowPass(s, 10000, sr, 0.6);
        });
        return loop;
    }

    public static string Chords(string[] chords, int octave, string rhythm) => ChordPattern.Expand(chords, octave, rhythm);
}
