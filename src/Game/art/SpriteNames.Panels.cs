namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>Rounded rectangles meant to be stretched with nine-slicing (borders in <see cref="NineSlices"/>).</summary>
    public static class Panels
    {
        public const string ButtonGreen = "ui_panel_button_green";
        public const string ButtonGreenPressed = "ui_panel_button_green_pressed";
        public const string ButtonBlue = "ui_panel_button_blue";
        public const string ButtonBluePressed = "ui_panel_button_blue_pressed";
        public const string ButtonOrange = "ui_panel_button_orange";
        public const string ButtonOrangePressed = "ui_panel_button_orange_pressed";
        public const string ButtonRed = "ui_panel_button_red";
        public const string ButtonRedPressed = "ui_panel_button_red_pressed";
        public const string ButtonGrey = "ui_panel_button_grey";

        /// <summary>A popup's body: cream inside, thick friendly border.</summary>
        public const string Popup = "ui_panel_popup";

        /// <summary>A popup's ribbon-like title bar.</summary>
        public const string PopupTitle = "ui_panel_popup_title";

        public const string Toast = "ui_panel_toast";
        public const string ProgressFrame = "ui_panel_progress_frame";
        public const string ProgressFill = "ui_panel_progress_fill";

        /// <summary>
        /// The keyboard's and pad's focus ring: a gold band between white and navy rims, so it reads
        /// on every sky and panel. Its quarter-circle corners make a circle round a round button, a
        /// pill round a word button, and a rounded square once the border is scaled down. The band
        /// grows with the corners, so there are three: the thick ring for small controls, the
        /// middle and the thin one for big buttons, and every ring looks about as bold.
        /// </summary>
        public const string FocusRing = "ui_panel_focus_ring";

        public const string FocusRingMiddle = "ui_panel_focus_ring_middle";
        public const string FocusRingThin = "ui_panel_focus_ring_thin";

        /// <summary>The dark veil behind popups; one pixel would do, a small square keeps filtering clean.</summary>
        public const string Dim = "ui_panel_dim";
    }
}
