using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Core;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>A row of choice buttons of which the one matching the stored value is green, the others orange.</summary>
public sealed class ChoiceButtons : Component
{
    public string key = "";
    public int missingValue;
    public List<(int Value, UiImage Image)> buttons = new();

    protected override void Start() => Refresh();

    public void Refresh()
    {
        var chosen = Progress.GetInt(key, missingValue);
        foreach (var (value, image) in buttons) image.Sprite = value == chosen ? SpriteNames.Panels.ButtonGreen : SpriteNames.Panels.ButtonOrange;
    }
}
