/*
 * Names the driving controls' pictures as constants; only the two pedals have a pressed picture
 * here, while Jump and Pause share the "ui_button_" prefix with Buttons.
 */
namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The on-screen driving controls.</summary>
    public static class Controls
    {
        public const string GasPedal = "ui_pedal_gas";
        public const string GasPedalPressed = "ui_pedal_gas_pressed";
        public const string BrakePedal = "ui_pedal_brake";
        public const string BrakePedalPressed = "ui_pedal_brake_pressed";
        public const string Jump = "ui_button_jump";
        public const string Pause = "ui_button_pause";
    }
}
