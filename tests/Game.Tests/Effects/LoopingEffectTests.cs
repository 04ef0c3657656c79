/*
 * Samples looping effects once per frame and checks how far they move, scale or turn, and that
 * they come back. Each test puts one effect by name on a world object at (1, 2, 0), or on a canvas
 * picture, and collects a transform value through EffectStage.Sample. Extremes or near matches in
 * those samples are then compared with the expected step, size or angle.
 */
using System.Numerics;
using ZoomHills.Game.Effects;

namespace ZoomHills.Game.Tests.Effects;

/// <summary>The looping tween family on the game clock: how far each goes, and that it comes back.</summary>
public sealed class LoopingEffectTests
{
    [Theory]
    [InlineData("arrowneweffect", -0.2f, -0.2f, 0f)]
    [InlineData("rightarrow", -0.2f, 0f, -1f)]
    [InlineData("LeftArrowEffect", 0.2f, 0f, -1f)]
    [InlineData("DownArrowEffect", 0f, -0.2f, -1f)]
    public void A_bobbing_effect_reaches_its_step_in_half_a_second_and_comes_back(string effect, float dx, float dy, float z)
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(effect);
        var start = new Vector3(1f, 2f, 0f);
        // The with expression binds before the plus, so z is added to the start depth of 0. For
        // rightarrow the target is (0.8, 2, -1).
        var target = start + new Vector3(dx, dy, 0f) with { Z = z };

        var positions = stage.Sample(1.1, () => thing.Transform.LocalPosition);
        var distances = positions.Select(p => Vector3.Distance(p, target)).ToList();
        var closest = distances.IndexOf(distances.Min());
        // The samples from index 50 on surround the one-second mark, where a half-second step out
        // and back ends. Only x and y are compared, so depth is left out of the return check.
        var back = positions.Skip(50).Min(p => Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(start.X, start.Y)));

        Assert.True(distances.Min() < 0.01f, $"{effect} came no closer than {distances.Min()}");
        // Index 0 is the reading after the first frame, so half a second at 60 frames a second is
        // index 29; the range leaves a few frames of slack.
        Assert.InRange(closest, 28, 33);
        Assert.True(back < 0.01f, $"{effect} did not come back");
    }

    [Fact]
    public void On_a_picture_the_step_is_in_canvas_units_with_y_down()
    {
        using var stage = new EffectStage();
        var picture = stage.UiWith(nameof(DownArrowEffect));

        // Canvas y grows downwards, so the lowest point on screen is the maximum, and the world
        // step of -0.2 turns positive.
        var lowest = stage.Sample(0.6, () => picture.Transform.LocalPosition.Y).Max();

        Assert.Equal(0.2f * StageSpace.CanvasUnitsPerUnit, lowest, 0.5f);
        Assert.Equal(0f, picture.Transform.LocalPosition.Z);
    }

    [Theory]
    [InlineData("hearteffect", 0.8f)]
    [InlineData("ScaleBtnEffect", 1.1f)]
    public void A_pulse_springs_to_its_size_and_back(string effect, float size)
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(effect);

        var widths = stage.Sample(1.1, () => thing.Transform.LocalScale.X);

        // The first 35 samples cover the way out and those after 50 the way back. One near match
        // is enough, as a springy motion may pass its size and return.
        Assert.Contains(widths.Take(35), w => MathF.Abs(w - size) < 0.01f);
        Assert.Contains(widths.Skip(50), w => MathF.Abs(w - 1f) < 0.02f);
        Assert.Equal(1f, thing.Transform.LocalScale.Z);
    }

    [Fact]
    public void Jelly_squeezes_once_quickly_then_stretches_slowly_for_ever()
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(nameof(jellyeffect));

        var first = stage.Sample(0.4, () => thing.Transform.LocalScale.X);
        // This sampling carries on where the first ended, covering 0.4 to 2.4 seconds. By then the
        // squeeze in x is over and must have settled at 1.
        var later = stage.Sample(2.0, () => thing.Transform.LocalScale.Y);

        Assert.Contains(first, w => MathF.Abs(w - 0.9f) < 0.01f);
        Assert.Contains(later, h => MathF.Abs(h - 0.9f) < 0.01f);
        Assert.Equal(1f, thing.Transform.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData("headEffect", -1f, 1f)]
    [InlineData("niddle", -5f, 5f)]
    [InlineData("niddleNew", -3f, 3f)]
    [InlineData("CranEffect", -3f, 3f)]
    [InlineData("ButtonEffect", -5f, 5f)]
    public void A_wobble_swings_between_its_two_angles(string effect, float low, float high)
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(effect);

        var angles = stage.Sample(2.5, () => thing.Transform.LocalRotation);

        Assert.Equal(low, angles.Min(), 0.1f);
        Assert.Equal(high, angles.Max(), 0.1f);
    }

    [Theory]
    [InlineData("LoopRotate", 2.0, -90f)]
    [InlineData("Rotation", 2.0, -35f)]
    public void A_spin_turns_at_its_speed(string effect, double seconds, float expected)
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(effect);

        stage.Game.Step(seconds);

        // Two seconds to -90 is -45 degrees a second, or 0.75 a frame, so the tolerance allows two
        // frames of drift.
        Assert.Equal(expected, thing.Transform.LocalRotation, 1.5f);
    }

    [Fact]
    public void A_hidden_effect_starts_over_from_where_it_began_when_shown_again()
    {
        using var stage = new EffectStage();
        var thing = stage.WorldWith(nameof(LeftArrowEffect));
        // Hidden partway, with x between 1 and 1.2. Had the restart taken that spot as its new
        // origin, the maximum would pass 1.2 and the minimum would stay above 1.
        stage.Game.Step(0.3);
        thing.SetActive(false);
        thing.SetActive(true);

        var xs = stage.Sample(1.0, () => thing.Transform.LocalPosition.X);

        Assert.Equal(1.2f, xs.Max(), 0.01f);
        Assert.Equal(1f, xs.Min(), 0.03f);
    }
}
