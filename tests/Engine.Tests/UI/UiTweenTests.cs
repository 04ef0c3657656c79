using System.Numerics;
using ZoomHills.Engine.Drawing.Painting;
using ZoomHills.Engine.Tweening;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.UI;

public sealed class UiTweenTests : IDisposable
{
    private readonly UiTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void UI_properties_tween_from_where_they_are_when_the_tween_begins()
    {
        var canvas = Ui.Canvas("HUD");
        var bar = Ui.Image(canvas, "Fuel", null, UiAnchor.TopLeft, new Vector2(300, 40), new Vector2(20, 20), Rgba.Black);
        bar.Type = UiImageType.Filled;
        bar.FillAmount = 1f;
        bar.FillTo(0f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        bar.Rect.MoveAnchoredTo(new Vector2(120, 20), 1f).SetEase(Ease.Linear);
        bar.ColorTo(Rgba.White, 1f).SetEase(Ease.Linear);

        bed.Harness.Step(0.3);
        bar.FillAmount = 0.8f; // changed during the delay: the fill starts from here
        bed.Harness.Step(0.7);

        Assert.Equal(0.4f, bar.FillAmount, 1);
        Assert.Equal(120f, bar.Rect.AnchoredPosition.X, 2);
        Assert.Equal(Rgba.White, bar.Color);
        bed.Harness.Step(0.6);
        Assert.Equal(0f, bar.FillAmount);
    }

    [Fact]
    public void Group_fade_in_a_paused_game_needs_real_time()
    {
        var canvas = Ui.Canvas("Pause");
        var group = Ui.Panel(canvas, "Menu", UiAnchor.Stretch, Vector2.Zero, Rgba.Black).AddComponent<UiGroup>();
        group.Alpha = 0f;
        bed.Harness.Runtime.Time.TimeScale = 0f;

        group.FadeTo(1f, 0.5f);
        bed.Harness.Step(1.0);
        Assert.Equal(0f, group.Alpha);

        Tweens.Stop(group.GameObject);
        group.FadeTo(1f, 0.5f).SetIgnoreTimeScale();
        bed.Harness.Step(1.0);
        Assert.Equal(1f, group.Alpha);
    }
}
