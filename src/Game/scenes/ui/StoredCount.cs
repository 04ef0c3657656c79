using System.Globalization;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Scenes.Ui;

/// <summary>Shows a stored whole number (the player's keys) and keeps showing the stored value as it changes.</summary>
public sealed class StoredCount : Component
{
    public string key = "";
    public UiText? text;

    private int? shown;

    protected override void OnEnable() => Show();

    protected override void LateUpdate() => Show();

    private void Show()
    {
        if (text is null || key.Length == 0) return;
        var count = Progress.GetInt(key, 0);
        if (count == shown) return;
        shown = count;
        text.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
