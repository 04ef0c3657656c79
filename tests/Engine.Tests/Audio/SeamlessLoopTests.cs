/*
 * Checks that audio loops can repeat without a click where the end meets the start. The tests
 * build a loop by wrapping a ringing tail, crossfading noise, filtering circularly or rendering a
 * sequence. All four then pass it to AssertSmoothSeam, which compares the jump at the seam with
 * the loop's own average step.
 */
using ZoomHills.Engine.Audio.Sequencing;
using ZoomHills.Engine.Audio.Synthesis;

namespace ZoomHills.Engine.Tests.Audio;

public class SeamlessLoopTests
{
    private const int Rate = 44100;

    [Fact]
    public void Wrapping_a_note_that_rings_over_the_end_continues_it_at_the_start()
    {
        // The tone starts at 0.8 s and the loop ends at 1 s, so the extra half second holds the
        // ringing that must be wrapped.
        var rendered = new SampleBuffer(Rate + Rate / 2);
        rendered.AddTone(0.8, Tone.Of(Waveform.Sine, 440, Envelope.Pluck(0.005, 0.6), 0.5f));

        var loop = SeamlessLoop.WrapTail(rendered, Rate);

        // A sine can cross zero on one sample, so either of the first two may prove the tail is
        // there.
        Assert.True(Math.Abs(loop[0]) > 0 || Math.Abs(loop[1]) > 0, "the tail should sound at the start");
        AssertSmoothSeam(loop.Span);
        // Nothing sounds before 0.8 s, so the start of the loop holds the wrapped tail alone and
        // the samples match exactly.
        Assert.Equal(rendered[Rate + 100], loop[100]);
    }

    [Fact]
    public void Crossfading_noise_leaves_no_jump_at_the_seam()
    {
        int loopLength = Rate / 2, fade = Rate / 20;
        var rendered = new SampleBuffer(loopLength + fade);
        var noise = new NoiseSource(9);
        var filter = new StateVariableFilter();
        for (int i = 0; i < rendered.Length; i++) rendered[i] = filter.Process(noise.White(), FilterMode.LowPass, 800, 0.7, Rate);

        var loop = SeamlessLoop.CrossfadeTail(rendered, loopLength, fade);

        Assert.Equal(loopLength, loop.Length);
        // The loop's end runs on into what the render had right after it.
        Assert.True(Math.Abs(loop[0] - rendered[loopLength]) < 1e-3f);
        AssertSmoothSeam(loop.Span);
    }

    [Fact]
    public void A_filter_run_circularly_keeps_a_periodic_loop_periodic()
    {
        // 4410 samples at 441 per cycle: a partial cycle would put a jump at the seam before the
        // filter even ran.
        var loop = new SampleBuffer(Rate / 10);
        var osc = new Oscillator(Waveform.Square);
        for (int i = 0; i < loop.Length; i++) loop[i] = osc.Next(100, Rate) * 0.5f; // 10 whole cycles

        SeamlessLoop.ProcessCircular(loop, (s, rate) => Filters.LowPass(s, 300, rate));

        AssertSmoothSeam(loop.Span);
    }

    [Fact]
    public void Sequencer_loops_have_no_seam_even_with_notes_across_the_bar_line()
    {
        var seq = new StepSequencer(120, 1);
        // At 0.25 s a step, C5 starts at 1.75 s of a 2 s loop; the E4 below is held to 2 s and
        // releases after it.
        seq.Add(new PluckedString(), ". . . . . . . C5", 2);
        seq.Add(new SynthInstrument { Release = 0.5 }, ". . . . . . E4 -", 2);
        var loop = seq.Render();

        Assert.Equal((int)Math.Round(2.0 * Rate), loop.Length);
        Assert.True(Math.Abs(loop[10]) > 1e-4f, "notes ringing over the bar line belong at the start");
        AssertSmoothSeam(loop.Span);
    }

    private static void AssertSmoothSeam(ReadOnlySpan<float> loop)
    {
        float seam = SeamlessLoop.SeamJump(loop);
        float typical = SeamlessLoop.MeanStep(loop);
        // The limit scales with the material: a mean step of 0.01 allows a jump of about 0.04.
        Assert.True(seam <= 4 * typical + 1e-6f, $"seam jump {seam} against a typical step of {typical}");
    }
}
