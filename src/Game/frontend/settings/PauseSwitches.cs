/*
 * Builds two switches, sound and vibration, each a pair of buttons laid on the same spot. Build
 * makes the row, puts one Toll_Controller on it, then hands that controller its four buttons,
 * whose presses call back into it.
 */
using System.Numerics;
using ZoomHills.Engine.Core;
using ZoomHills.Engine.UI;
using ZoomHills.Game.Art;
using ZoomHills.Game.Scenes.Ui;
using Widgets = ZoomHills.Engine.UI.Ui;

namespace ZoomHills.Game.Frontend.Settings;

/// <summary>The pause panel's sound and vibration switches (<see cref="Toll_Controller"/>), side by side under its buttons.</summary>
internal static class PauseSwitches
{
    public const float SwitchSize = 104f;

    public static Toll_Controller Build(GameObject body, UiAnchor anchor, Vector2 position)
    {
        // The width is 2 × 104 + 40 = 248, so the two spots lie 72 left and right of the centre
        // with a gap of 40.
        var row = Widgets.Rect(body, "Switches", anchor, new Vector2(2f * SwitchSize + 40f, SwitchSize), position);
        var toll = row.AddComponent<Toll_Controller>();
        var sound = new Vector2(-(SwitchSize + 40f) * 0.5f, 0f);
        var vibration = new Vector2((SwitchSize + 40f) * 0.5f, 0f);
        toll.Soundon = Switch(row, "SoundOn", SpriteNames.Buttons.SoundOn, sound, toll.OnCheckSoundOnFunction, ScreenKit.Blue);
        toll.Soundoff = Switch(row, "SoundOff", SpriteNames.Buttons.SoundOff, sound, toll.OnCheckSoundOffFunction, ScreenKit.Grey);
        // The vibration fields are crossed against the pictures: vibartoff holds the button with
        // the VibrationOn picture, and pressing it calls the Off handler.
        toll.vibartoff = Switch(row, "VibrationOn", SpriteNames.Buttons.VibrationOn, vibration, toll.OncheckVibertOffFunction, ScreenKit.Orange);
        toll.vibarton = Switch(row, "VibrationOff", SpriteNames.Buttons.VibrationOff, vibration, toll.OncheckVibertOnFunction, ScreenKit.Grey);
        return toll;
    }

    private static GameObject Switch(GameObject row, string name, string sprite, Vector2 at, Action onClick, Engine.Drawing.Painting.Rgba fallback)
    {
        var button = ScreenKit.IconButton(row, name, sprite, UiAnchor.Center, SwitchSize, at, onClick, fallback);
        // Time stands still under the pause panel; the press still shows.
        return button.GameObject;
    }
}
