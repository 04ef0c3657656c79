using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiToggleAndSliderTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly GameObject canvas = UiTestBed.Canvas();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Toggle_flips_on_click_shows_its_graphics_and_tells_listeners()
    {
        var go = UiTestBed.Box(canvas, "Music", UiAnchor.Center, new Vector2(120, 120));
        var on = UiTestBed.Box(go, "On", UiAnchor.Stretch, Vector2.Zero);
        var off = UiTestBed.Box(go, "Off", UiAnchor.Stretch, Vector2.Zero);
        var toggle = go.AddComponent<UiToggle>();
        toggle.OnGraphic = on;
        toggle.OffGraphic = off;
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);

        bed.Tap(new Vector2(640, 360)); // lands on a child graphic; the toggle above takes it
        Assert.True(toggle.IsOn);
        Assert.True(on.ActiveSelf);
        Assert.False(off.ActiveSelf);

        toggle.SetIsOnWithoutNotify(false);
        Assert.True(off.ActiveSelf);
        toggle.Interactable = false;
        bed.Harness.Tap(go);
        Assert.False(toggle.IsOn);

        Assert.Equal(new[] { true }, heard);
    }

    [Fact]
    public void Slider_jumps_to_the_finger_on_the_track_and_follows_the_drag()
    {
        var (slider, handle, fill) = MakeSlider();
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);

        bed.Press(new Vector2(540, 360)); // a quarter along the 400-unit track from 440
        Assert.Equal(0.25f, slider.Value, 3);
        bed.DragTo(new Vector2(900, 380), frames: 4); // past the end
        Assert.Equal(1f, slider.Value, 3);
        bed.Release();

        Assert.Equal(0.25f, heard[0], 3);
        Assert.Equal(1f, heard[^1], 3);
        Assert.Equal(new Vector2(1f, 0.5f), handle.AnchorMin);
        Assert.Equal(new Vector2(1f, 1f), fill.AnchorMax);
    }

    [Fact]
    public void Grabbing_the_handle_keeps_the_grab_point()
    {
        var (slider, handle, _) = MakeSlider();
        slider.Value = 0.5f;
        var handleCentre = handle.ScreenBounds.Center;

        bed.Press(handleCentre + new Vector2(15, 0));
        Assert.Equal(0.5f, slider.Value, 3);
        bed.DragTo(handleCentre + new Vector2(115, 0), frames: 2);

        Assert.Equal(0.75f, slider.Value, 3);
    }

    [Theory]
    [InlineData(UiSliderDirection.LeftToRight, 10f, 20f, true, 0.33f, 13f)]
    [InlineData(UiSliderDirection.RightToLeft, 0f, 1f, false, 0.25f, 0.75f)]
    [InlineData(UiSliderDirection.BottomToTop, 0f, 100f, false, 0.8f, 80f)]
    public void Slider_range_direction_and_whole_numbers(UiSliderDirection direction, float min, float max, bool whole, float along, float expected)
    {
        var (slider, _, _) = MakeSlider();
        slider.Direction = direction;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = whole;
        var track = slider.GetComponent<UiRect>()!.ScreenBounds;
        var point = direction == UiSliderDirection.BottomToTop
            ? new Vector2(track.Center.X, track.Max.Y - along * track.Height)
            : new Vector2(track.Min.X + along * track.Width, track.Center.Y);

        bed.Press(point);

        Assert.Equal(expected, slider.Value, 3);
    }

    [Fact]
    public void Slider_refuses_values_that_are_not_numbers()
    {
        var (slider, _, _) = MakeSlider();
        slider.Value = 0.4f;

        slider.Value = float.NaN;
        slider.Value = 7f;

        Assert.Equal(1f, slider.Value);
        slider.Value = float.PositiveInfinity;
        Assert.Equal(1f, slider.Value);
    }

    private (UiSlider Slider, UiRect Handle, UiRect Fill) MakeSlider()
    {
        var go = UiTestBed.Box(canvas, "Volume", UiAnchor.Center, new Vector2(400, 60));
        var fill = UiTestBed.Box(go, "Fill", UiAnchor.Stretch, Vector2.Zero).GetComponent<UiRect>()!;
        var handle = UiTestBed.Box(go, "Handle", UiAnchor.Left, new Vector2(60, 80)).GetComponent<UiRect>()!;
        handle.Pivot = new Vector2(0.5f);
        var slider = go.AddComponent<UiSlider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return (slider, handle, fill);
    }
}
