/*
 * Checks the keyboard side of the static Input class: the smoothed horizontal axis, the answer for
 * an unknown axis name, and the one-frame key edges. Keys are injected by name through the harness
 * and take effect in the frames stepped afterwards.
 */
using ZoomHills.Engine.Input;
using ZoomHills.Engine.Testing;

namespace ZoomHills.Engine.Tests.Core;

public sealed class InputAxisTests : IDisposable
{
    private readonly EngineHarness harness = new(seed: 1);

    public void Dispose() => harness.Dispose();

    [Theory]
    [InlineData("Right", 1f)]
    [InlineData("D", 1f)]
    [InlineData("Left", -1f)]
    [InlineData("A", -1f)]
    public void Horizontal_axis_ramps_to_the_held_direction_and_back(string key, float direction)
    {
        harness.KeyDown(key);
        harness.StepFrames(6);
        var partway = Input.Input.GetAxis("Horizontal");
        // Multiplying by the direction folds both sides into one range: -0.3 on a left key counts
        // as 0.3. After 6 frames, 0.1 s, the axis must have moved without having arrived.
        Assert.InRange(partway * direction, 0.1f, 0.5f);
        harness.Step(0.5);
        // The comparison is exact, so the ramp has to stop on its target and not overshoot or
        // merely approach it.
        Assert.Equal(direction, Input.Input.GetAxis("Horizontal"));
        harness.KeyUp(key);
        harness.Step(0.5);
        Assert.Equal(0f, Input.Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Unknown_axis_reads_zero_with_one_warning()
    {
        // Must be listening before the first read, since only that read logs the warning.
        using var log = new LogLines();
        harness.KeyDown("Right");
        harness.Step(0.5);

        Assert.Equal(0f, Input.Input.GetAxis("Vertical"));
        Assert.Equal(0f, Input.Input.GetAxis("Vertical"));
        Assert.Equal(1, log.Count(Diagnostics.LogLevel.Warning, "'Vertical'"));
    }

    [Fact]
    public void Key_edges_last_one_frame()
    {
        harness.KeyDown("space");
        harness.StepFrames(1);
        Assert.True(Input.Input.GetKeyDown(KeyCode.Space));
        harness.StepFrames(1);
        Assert.False(Input.Input.GetKeyDown(KeyCode.Space));
        // The edge is gone in the second frame while the held state lasts until the key is let go.
        Assert.True(Input.Input.GetKey(KeyCode.Space));
        harness.KeyUp("space");
        harness.StepFrames(1);
        Assert.True(Input.Input.GetKeyUp(KeyCode.Space));
    }
}
