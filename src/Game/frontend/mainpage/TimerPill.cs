using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Frontend.MainPage;

/// <summary>
/// The dark pill behind a treat's countdown: it shows only while the countdown does, so when the
/// gift comes due and its timer goes, no empty pill is left under the box.
/// </summary>
public sealed class TimerPill : Component
{
    public UiText? timer;

    private UiImage? pill;

    protected override void LateUpdate()
    {
        pill ??= GetComponent<UiImage>();
        if (pill is null || timer is null) return;
        pill.Enabled = timer.GameObject.ActiveSelf && timer.Text.Length > 0;
    }
}
