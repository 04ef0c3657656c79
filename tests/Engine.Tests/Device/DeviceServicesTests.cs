using ZoomHills.Engine.Device;
using ZoomHills.Engine.Testing;
using ZoomHills.Engine.UI;

namespace ZoomHills.Engine.Tests.Device;

/// <summary>Device hooks belong to one running engine: what a game or a test set ends with it.</summary>
public sealed class DeviceServicesTests
{
    [Fact]
    public void Hooks_set_on_one_engine_are_gone_in_the_next()
    {
        var shakes = 0;
        var toasts = new List<string>();
        using (var first = new EngineHarness(seed: 1))
        {
            first.Runtime.Device.Shaker = new Shaker(() => shakes++);
            first.Runtime.Device.Toasts = new Toasts(toasts);
            first.Runtime.Device.DefaultClickSound = () => { };
            first.Runtime.Device.LinkOpener = new SystemProcessStarter();
            TargetFrameRate.Value = 30;
            Vibration.Vibrate();
            Toast.Show("first");
        }

        using var second = new EngineHarness(seed: 1);
        Vibration.Vibrate();
        Toast.Show("second");

        Assert.Equal(1, shakes);
        Assert.Equal(new[] { "first" }, toasts);
        Assert.Equal(TargetFrameRate.Default, TargetFrameRate.Value);
        Assert.Null(second.Runtime.Device.DefaultClickSound);
        Assert.Null(second.Runtime.Device.Clipboard);
        // An engine opens links with the desktop's opener; a harness swaps in its recorder.
        Assert.IsType<SystemProcessStarter>(new DeviceServices().LinkOpener);
        Assert.Same(second.Links, second.Runtime.Device.LinkOpener);
    }

    [Fact]
    public void The_ui_shows_toasts_on_its_overlay_unless_a_presenter_was_there_first()
    {
        var shown = new List<string>();
        using (var plain = new EngineHarness(seed: 1))
        {
            plain.Runtime.AddSystem(new UiSystem(plain.Runtime));
            Toast.Show("Sorry,No Internet Connection");
            Assert.Equal("Sorry,No Internet Connection", Toast.Text);
            Assert.NotNull(plain.FindObjectOfType<UiToast>());
        }

        using var faked = new EngineHarness(seed: 1);
        faked.Runtime.Device.Toasts = new Toasts(shown);
        faked.Runtime.AddSystem(new UiSystem(faked.Runtime));
        Toast.Show("Sorry,No Video Available");

        Assert.Equal(new[] { "Sorry,No Video Available" }, shown);
        Assert.Null(faked.FindObjectOfType<UiToast>());
    }

    private sealed class Shaker(Action onShake) : IScreenShaker
    {
        public void Shake(float seconds, float strength) => onShake();
    }

    private sealed class Toasts(List<string> shown) : IToastPresenter
    {
        public void Show(string text, float seconds) => shown.Add(text);
    }
}
