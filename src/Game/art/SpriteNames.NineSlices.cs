using ZoomHills.Engine.UI;

namespace ZoomHills.Game.Art;

public static partial class SpriteNames
{
    /// <summary>The nine-slice borders of the stretchable pictures: the rounded corners that must keep their size.</summary>
    public static class NineSlices
    {
        public static readonly UiBorder Button = UiBorder.All(40);
        public static readonly UiBorder Popup = UiBorder.All(60);
        public static readonly UiBorder PopupTitle = UiBorder.All(36);
        public static readonly UiBorder Toast = UiBorder.All(30);
        public static readonly UiBorder Progress = UiBorder.All(22);
        public static readonly UiBorder ProgressFill = UiBorder.All(14);

        /// <summary>The focus ring's corners: a quarter circle each, with a short straight piece between them.</summary>
        public static readonly UiBorder FocusRing = UiBorder.All(128);

        /// <summary>The border of any panel picture; a picture that is not a panel gives no border (stretched whole).</summary>
        public static UiBorder For(string sprite) => sprite switch
        {
            Panels.Popup => Popup,
            Panels.PopupTitle => PopupTitle,
            Panels.Toast => Toast,
            Panels.ProgressFrame => Progress,
            Panels.ProgressFill => ProgressFill,
            Panels.FocusRing or Panels.FocusRingMiddle or Panels.FocusRingThin => FocusRing,
            Panels.Dim => default,
            _ when sprite.StartsWith("ui_panel_button_", StringComparison.Ordinal) => Button,
            _ => default,
        };
    }
}
