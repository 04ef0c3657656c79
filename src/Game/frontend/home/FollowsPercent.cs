/*
 * Each frame, parses a percentage label and sets the progress bar on the same object to match, so
 * the label's writer needs no link to the bar.
 */
using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Scenes.Ui;

namespace ZoomHills.Game.Frontend.Home;

/// <summary>A bar that shows the percentage its <see cref="text"/> reads ("42%").</summary>
public sealed class FollowsPercent : Component
{
    public UiText? text;

    private ProgressBar? bar;

    protected override void LateUpdate()
    {
        bar ??= GetComponent<ProgressBar>();
        if (bar is null || text is null) return;
        var digits = text.Text.TrimEnd('%');
        // Text that is not a whole number leaves the bar unchanged; "42%" gives 0.42.
        if (int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var percent)) bar.Value = percent / 100f;
    }
}
